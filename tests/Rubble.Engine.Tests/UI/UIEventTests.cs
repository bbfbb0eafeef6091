/*
 * Checks that one failing listener can't stop the others and that a listener may remove itself
 * while the event is being raised. The thrower is added first, so the second listener is reached
 * only if its exception is caught and logged.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class UIEventTests
{
    [Fact]
    public void A_listener_that_throws_is_logged_and_the_later_ones_still_run_and_may_remove_themselves()
    {
        var host = new HeadlessHost();
        var heard = new List<int>();
        var changed = new UIEvent<int>();
        // Declared before the lambda, which needs its own delegate to remove itself.
        Action<int>? once = null;
        once = v =>
        {
            heard.Add(v);
            changed.RemoveListener(once!);
        };
        changed.AddListener(_ => throw new InvalidOperationException("listener broke"));
        changed.AddListener(once);

        changed.Invoke(3);
        changed.Invoke(4);

        // The first call reaches both listeners; the second reaches only the thrower, giving one
        // value heard, one listener left and two errors.
        Assert.Equal([3], heard);
        Assert.Equal(1, changed.listenerCount);
        Assert.Equal(2, host.Errors.Count(static e => e.Contains("listener broke")));
    }
}
