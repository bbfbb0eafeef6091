/*
 * Tests a world-space health bar that grows when shown, hides itself after ten seconds without an
 * update, and scales a fill to the health. Bar() builds one that starts hidden or shown, and the
 * tests advance the host's clock to look at scale, renderer and Shown at chosen moments.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Match;

namespace Rubble.Game.Tests.Match;

public sealed class HealthBarTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 50f);

    public void Dispose() => _host.Dispose();

    private static HealthBar Bar(bool hideAwake)
    {
        var go = new GameObject("Bar");
        // Inactive while the fields are set, so that start-up code sees hideAwake and the full
        // scales.
        go.SetActive(false);
        go.transform.localScale = new Vector3(2f);
        go.AddComponent<SpriteRenderer>();
        var fill = new GameObject("Fill");
        fill.transform.SetParent(go.transform, false);
        fill.transform.localScale = new Vector3(0.8f, 1f, 1f);
        var bar = go.AddComponent<HealthBar>();
        bar.progressRectTransform = fill.transform;
        bar.rotationTransform = go.transform;
        bar.hideAwake = hideAwake;
        go.SetActive(true);
        return bar;
    }

    [Fact]
    public void An_update_sets_the_fill_and_each_update_postpones_the_hiding_by_ten_seconds()
    {
        var bar = Bar(hideAwake: true);
        bar.HealthUpdate(0.25f);
        // The fill's own full width is 0.8, so a quarter of health gives 0.8 * 0.25 = 0.2. The
        // update alone does not show the bar.
        Assert.Equal(0.2f, bar.progressRectTransform!.localScale.X, 4);
        Assert.Equal(Vector3.Zero, bar.transform.localScale);

        bar.Show(true);
        _host.RunSeconds(0.6f);
        Assert.Equal(new Vector3(2f), bar.transform.localScale);
        _host.RunSeconds(6f);
        // Comes 6.6 s after the show and restarts the ten seconds: 6 s later the bar is still up,
        // 11 s later it is gone.
        bar.HealthUpdate(0.2f);
        _host.RunSeconds(6f);
        Assert.True(bar.Shown);
        _host.RunSeconds(5f);
        Assert.False(bar.Shown);
        Assert.Equal(Vector3.Zero, bar.transform.localScale);
        Assert.False(bar.GetComponent<SpriteRenderer>()!.enabled);
    }

    [Fact]
    public void Growing_takes_half_a_second_and_a_new_show_replaces_the_one_running()
    {
        var bar = Bar(hideAwake: true);
        bar.Show(true);
        _host.RunSeconds(0.2f);
        // Hiding and showing again in the middle of growth must leave one routine running; two
        // would pull the scale both ways.
        bar.Show(false);
        bar.Show(true);
        _host.RunSeconds(0.1f);
        var growing = bar.transform.localScale.X;
        _host.RunSeconds(0.1f);

        Assert.True(bar.transform.localScale.X > growing, "two routines pulled the bar against each other");
        _host.RunSeconds(0.5f);
        Assert.Equal(2f, bar.transform.localScale.X, 4);
    }

    [Fact]
    public void A_bar_shown_from_the_start_switches_off_at_once_and_show_on_a_shown_bar_does_nothing()
    {
        var bar = Bar(hideAwake: false);
        bar.Show(true);
        Assert.Equal(new Vector3(2f), bar.transform.localScale);

        // One frame is enough here, with no shrinking to wait for.
        bar.Show(false);
        _host.Step();
        Assert.False(bar.GetComponent<SpriteRenderer>()!.enabled);
    }
}
