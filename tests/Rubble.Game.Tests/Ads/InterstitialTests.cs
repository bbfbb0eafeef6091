/*
 * Checks how the interstitial unit loads, shows, retries and fails when the game asks through the
 * manager's ShowFullScreenAd. Each test starts on a fresh rig whose network fills requests, and
 * simulated time passes only while the test runs the host, so loads end inside the RunSeconds
 * calls. The network's Created list counts load attempts, and the rig's counters record the start
 * and close events. A show sets the global time scale and audio pause, which its end has to put
 * back.
 */
using Rubble.Engine.Audio;
using Rubble.Game.Ads;

namespace Rubble.Game.Tests.Ads;

public sealed class InterstitialTests : IDisposable
{
    private readonly AdsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Loads_from_creation_and_a_request_before_the_load_ends_shows_nothing_but_loads_anew()
    {
        Assert.True(_rig.Network.AgeRestrictedUser);
        _rig.Host.RunSeconds(0.3f);
        _rig.Manager.ShowFullScreenAd();
        Assert.Null(_rig.Showing);
        // One advertisement came from the component's creation and the second from the early
        // request, which found nothing loaded.
        Assert.Equal(2, _rig.Network.Created.Count);

        _rig.Host.RunSeconds(0.3f);
        // The first load would be done by now, 0.6 s after it began, but the new one is only 0.3 s
        // old. The early request therefore restarts the wait.
        Assert.False(_rig.Network.Created[^1].IsLoaded());
        _rig.Host.RunSeconds(0.3f);
        _rig.Manager.ShowFullScreenAd();

        Assert.NotNull(_rig.Showing);
        Assert.Equal(InterstitialAdNetwork.InterstitialBlockIDNetwork, _rig.Showing!.AdUnitId);
        Assert.Equal(1, _rig.FullScreenStarts);
    }

    /// <summary>
    /// The 0 row is a game already paused before the show: the close must put back 0, not 1.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    [InlineData(0f)]
    public void A_show_holds_the_game_and_its_end_restores_the_scale_and_sound_it_found(float before)
    {
        _rig.Host.RunSeconds(0.6f);
        Time.timeScale = before;

        _rig.Manager.ShowFullScreenAd();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(AudioListener.pause);
        _rig.Host.RunSeconds(1f);
        _rig.Close(watchedToEnd: false);

        Assert.Equal(before, Time.timeScale);
        Assert.False(AudioListener.pause);
        Assert.Equal(1, _rig.FullScreenCloses);
    }

    [Fact]
    public void The_reload_that_destroys_the_showing_ad_still_ends_the_pause_and_the_next_request_finds_one()
    {
        _rig.Host.RunSeconds(0.6f);
        _rig.Manager.ShowFullScreenAd();
        // Showing also starts the next load, and that destroys the unit on screen. Its close must
        // still arrive, or the time scale would stay at 0.
        var shown = _rig.Network.Created.Single(u => u.IsShowing);
        Assert.True(shown.IsDestroyed);

        _rig.Close(watchedToEnd: true);
        Assert.Equal(1f, Time.timeScale);
        _rig.Host.RunSeconds(0.6f);
        _rig.Manager.ShowFullScreenAd();

        Assert.NotNull(_rig.Showing);
        Assert.Equal(2, _rig.FullScreenStarts);
    }

    [Fact]
    public void No_fill_backs_off_from_two_seconds_doubling_to_a_minute()
    {
        using var rig = new AdsRig(AdFillMode.NoFill, loadSeconds: 0f);
        // Longer frames cover the 200 s in 4000 steps instead of 20000; rounding the gaps absorbs
        // the coarser timing.
        rig.Host.FrameTime = 0.05f;
        var tries = new List<float>();
        // The condition serves as a probe on each check: it notes the time whenever Created has
        // grown and returns false, so the run lasts the full 200 s. Tries fall at about 0, 2, 6,
        // 14, 30, 62, 122 and 182 s, which gives the seven gaps.
        rig.Host.RunUntil(() =>
        {
            if (rig.Network.Created.Count > tries.Count)
                tries.Add(Time.realtimeSinceStartup);
            return false;
        }, 200f);

        var gaps = tries.Zip(tries.Skip(1), static (a, b) => MathF.Round(b - a)).ToArray();
        Assert.Equal([2f, 4f, 8f, 16f, 32f, 60f, 60f], gaps);
        Assert.True(rig.Host.Logged("Interstitial failed to load: No fill; trying again in 60 s"));
    }

    [Fact]
    public void A_request_while_backing_off_waits_for_the_next_try()
    {
        _rig.Network.Mode = AdFillMode.NoFill;
        // The rig began its first load while the network still filled, so a load is started again
        // under NoFill.
        _rig.Interstitial.LoadInterstitial();
        _rig.Host.RunSeconds(0.6f);
        var made = _rig.Network.Created.Count;

        _rig.Manager.ShowFullScreenAd();
        _rig.Network.Mode = AdFillMode.Fill;
        _rig.Host.RunSeconds(1f);
        Assert.Equal(made, _rig.Network.Created.Count);
        // This makes 3.2 s since the failing load began, enough for the failure, the two-second
        // delay and the new load.
        _rig.Host.RunSeconds(1.6f);
        _rig.Manager.ShowFullScreenAd();

        Assert.NotNull(_rig.Showing);
        Assert.Equal(InterstitialAdNetwork.FirstRetryDelay, _rig.Interstitial.RetryDelay);
    }

    [Fact]
    public void A_failed_show_is_logged_leaves_the_game_running_and_loads_again()
    {
        _rig.Host.RunSeconds(0.6f);
        // The mode changes only after the advertisement has loaded, so the show fails and not the
        // load.
        _rig.Network.Mode = AdFillMode.FailToShow;
        var made = _rig.Network.Created.Count;

        _rig.Manager.ShowFullScreenAd();

        Assert.Null(_rig.Showing);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(made + 1, _rig.Network.Created.Count);
        Assert.True(_rig.Host.Logged("Interstitial failed to show: The advertisement could not be shown"));
    }
}
