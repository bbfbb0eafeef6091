/*
 * Checks the timed removal of an object and the narrowing of its trail before it goes. Helper
 * builds the prop, and the tests then run the host at 60 frames a second and look at whether the
 * object is still alive.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Player;

namespace Rubble.Game.Tests.Mechanics;

public sealed class DestroyHelpTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 60f);

    public void Dispose() => _host.Dispose();

    private static DestroyHelp Helper(Vector2 range)
    {
        var go = new GameObject("Prop");
        // The object stays inactive until its range is set, so the component wakes with the final
        // value and not the default.
        go.SetActive(false);
        var help = go.AddComponent<DestroyHelp>();
        help.timeToDestroy = range;
        go.SetActive(true);
        return help;
    }

    [Fact]
    public void No_range_keeps_the_object_and_a_fixed_range_removes_it_on_time()
    {
        var kept = Helper(Vector2.Zero);
        var timed = Helper(new Vector2(2f, 2f));
        _host.RunSeconds(1.9f);
        Assert.True(timed.gameObject.Alive());
        _host.RunSeconds(0.2f);
        Assert.False(timed.gameObject.Alive());
        _host.RunSeconds(10f);
        Assert.True(kept.gameObject.Alive());
    }

    [Fact]
    public void A_trail_narrows_by_a_sixtieth_each_step_and_goes_when_its_time_is_up()
    {
        var help = Helper(Vector2.Zero);
        var trail = help.gameObject.AddComponent<TrailRenderer>();
        trail.startWidth = 0.6f;
        // The first step happens inside the call: 0.6 / 60 is 0.01, hence 0.59 before any frame
        // has run. About 30 more steps in half a second bring it near 0.29.
        help.TrailDestroyWaitTime(1f);
        Assert.Equal(0.59f, trail.startWidth, 4);
        _host.RunSeconds(0.5f);
        Assert.InRange(trail.startWidth, 0.27f, 0.32f);
        _host.RunSeconds(0.55f);
        Assert.False(help.gameObject.Alive());
    }
}
