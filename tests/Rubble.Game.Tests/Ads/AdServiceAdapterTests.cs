/*
 * Checks the components that connect the game to the advertisement service: starting it, loading
 * and showing placements, pausing time and reporting rewards. The constructor installs a local
 * service before any component is created, and its presenter holds an advertisement open until the
 * test closes it. Tests let time run so that loading finishes, show a placement, step a frame,
 * close it, and then read the log, the time scale and the collected rewards.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Ads;

namespace Rubble.Game.Tests.Ads;

public sealed class AdServiceAdapterTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.01f);
    /// <summary>
    /// Hold keeps the advertisement open, so a test can look at the paused game and choose how the
    /// show ends.
    /// </summary>
    private readonly InstantAdPresenter _presenter = new() { Hold = true };
    private readonly LocalAdService _service;
    private readonly List<string> _rewards = [];

    public AdServiceAdapterTests()
    {
        _service = new LocalAdService(AdFillMode.Fill, _presenter, 0.2f);
        AdService.Current = _service;
        // Collects the placement identifiers reported as rewarded, so an empty list means that no
        // reward was given.
        AdsManager.RewardAdCloseEvent += _rewards.Add;
    }

    public void Dispose() => _host.Dispose();

    private RewardedAds Rewarded()
    {
        var ads = new GameObject("Rewarded").AddComponent<RewardedAds>();
        // Long enough for both rewarded placements to load, so that a show right after it can
        // succeed.
        _host.RunSeconds(0.3f);
        return ads;
    }

    [Fact]
    public void The_initializer_starts_the_service_with_the_platforms_game_id_and_logs_the_outcome()
    {
        var initializer = new GameObject("Init").AddComponent<AdsInitializer>();
        _host.RunSeconds(0.3f);

        Assert.Equal((initializer.GameId, true), _service.Initialization);
        Assert.True(_service.IsInitialized);
        Assert.True(_host.Logged("Ads initialization complete."));
    }

    [Fact]
    public void Rewarded_placements_load_in_order_and_a_completed_show_reports_its_placement_and_reloads()
    {
        var ads = Rewarded();
        Assert.Equal(["Loading Ad: Rewarded_Android", "Loading Ad: Rewarded_Android_Second"],
            _host.LogLines.Select(static l => l.Message).Where(static m => m.StartsWith("Loading Ad: ", StringComparison.Ordinal)));
        Assert.True(_host.Logged("Ad Loaded: Rewarded_Android_Second"));

        ads.ShowAd(ads.AdUnitIdSecond);
        // Time stops as soon as the show is asked for; the frame after it lets the presenter
        // receive the advertisement.
        Assert.Equal(0f, Time.timeScale);
        _host.Step();
        _presenter.Last!.Close(watchedToEnd: true);

        Assert.Equal(["Rewarded_Android_Second"], _rewards);
        Assert.True(_host.Logged("Show Complete Rewarded Ad; ID: Rewarded_Android_Second; State: Completed"));
        Assert.Equal(1f, Time.timeScale);
        // Showing uses up the loaded placement, so it needs time to load again before both are
        // ready.
        _host.RunSeconds(0.3f);
        Assert.True(_service.IsLoaded("Rewarded_Android") && _service.IsLoaded("Rewarded_Android_Second"));
    }

    /// <summary>
    /// Two ways to miss the reward: closing early in a mode that would grant it, and watching to
    /// the end in a mode that never does. Both end as Skipped.
    /// </summary>
    [Theory]
    [InlineData(AdFillMode.Fill, false)]
    [InlineData(AdFillMode.NeverReward, true)]
    public void A_show_that_does_not_complete_reports_nothing_and_ends_the_pause(AdFillMode mode, bool watched)
    {
        var ads = Rewarded();
        // Changed only after loading, so the placement is ready and just the outcome of the show
        // differs.
        _service.Mode = mode;

        ads.ShowAd(ads.AdUnitId);
        _host.Step();
        _presenter.Last!.Close(watched);

        Assert.Empty(_rewards);
        Assert.True(_host.Logged("Show Complete Rewarded Ad; ID: Rewarded_Android; State: Skipped"));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Failures_are_logged_as_written_and_leave_the_game_running()
    {
        // Set before the component exists, so that its first load already fails.
        _service.Mode = AdFillMode.NoFill;
        var interstitial = new GameObject("Interstitial").AddComponent<InterstitialAd>();
        _host.RunSeconds(0.3f);
        Assert.True(_host.Logged("Error loading Ad Unit: Interstitial_Android - NoFill - No fill"));

        interstitial.ShowAd();
        Assert.True(_host.Logged("Showing Ad: Interstitial_Android"));
        // The refusal arrives a frame after the request, and time must be running at 1 again by
        // then.
        _host.Step();

        Assert.True(_host.Logged("Error showing Ad Unit Interstitial_Android: NotReady - The placement is not loaded"));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void An_interstitial_holds_the_game_until_its_show_completes_then_loads_again()
    {
        var interstitial = new GameObject("Interstitial").AddComponent<InterstitialAd>();
        _host.RunSeconds(0.3f);
        // A scale other than 1 shows that the value from before the show is restored, not simply
        // set to 1.
        Time.timeScale = 0.5f;

        interstitial.ShowAd();
        _host.Step();
        Assert.Equal(0f, Time.timeScale);
        _presenter.Last!.Close(watchedToEnd: false);

        Assert.Equal(0.5f, Time.timeScale);
        // One load comes from the start and one from the closing, even though the advertisement
        // wasn't watched to the end.
        Assert.Equal(2, _host.LogLines.Count(static l => l.Message == "Loading Ad: Interstitial_Android"));
        Assert.Empty(_rewards);
    }
}
