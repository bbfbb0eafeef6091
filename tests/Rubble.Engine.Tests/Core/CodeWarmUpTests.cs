using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class CodeWarmUpTests
{
    [Fact]
    public async Task TheBlockPathCompilesToTheEndThoughSomeMethodsAreForOtherProcessors()
    {
        // The physics library carries paths for instruction sets this machine may lack; those must not stop the rest.
        var warm = CodeWarmUp.Start(CodeWarmUp.BlockEdits);
        await warm.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(TaskStatus.RanToCompletion, warm.Status);
    }
}
