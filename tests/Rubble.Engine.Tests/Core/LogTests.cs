/*
 * Checks that captured log lines are bounded by CaptureLimit, with the oldest dropped first.
 */
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class LogTests
{
    [Fact]
    public void A_full_capture_drops_its_oldest_lines_and_keeps_order()
    {
        _ = new HeadlessHost();
        // The limit is static, so it is put back in the finally block for other tests.
        var limit = Log.CaptureLimit;
        try
        {
            Log.Clear();
            Log.CaptureLimit = 3;
            for (var i = 0; i < 5; i++)
                Log.Info($"line {i}");
            Assert.Equal(["line 2", "line 3", "line 4"], Log.Captured.Select(e => e.Message));
        }
        finally
        {
            Log.CaptureLimit = limit;
            Log.Clear();
        }
    }
}
