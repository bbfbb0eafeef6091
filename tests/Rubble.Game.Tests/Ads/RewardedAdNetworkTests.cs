/*
 * Checks a rewarded request from ShowRewardAd to its end: the identifier selects an ad unit, which
 * loads, shows itself once ready and, if the reward is earned, reports the same identifier through
 * the manager's close event. The rig collects those identifiers in Rewards, so an empty list means
 * nothing was granted. One request runs at a time, and IsBusy must be false again after success,
 * early close or failure. Tests run the host between the request and the close because loading
 * takes simulated time.
 */
using Rubble.Game.Ads;

namespace Rubble.Game.Tests.Ads;

public sealed class RewardedAdNetworkTests : IDisposable
{
    private readonly AdsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The game asks and is answered by identifier, while the network knows only the unit. Each
    /// pair checks both sides: the show carries the unit and the reward carries the identifier.
    /// </summary>
    public static TheoryData<string, string> Units => new()
    {
        { AdsManager.TripleScoreRewardId, RewardedAdNetwork.RewardedBlockIdTripleScore },
        { AdsManager.MenuRewardId, RewardedAdNetwork.RewardedBlockIdMenu },
    };

    [Theory]
    [MemberData(nameof(Units))]
    public void A_request_loads_its_unit_shows_itself_and_reports_the_reward_once_watched(string id, string unit)
    {
        _rig.Manager.ShowRewardAd(id);
        Assert.True(_rig.RunUntilShowing());

        Assert.Equal(unit, _rig.Showing!.AdUnitId);
        Assert.True(_rig.Host.Logged("Show " + unit));
        Assert.Equal(1, _rig.RewardStarts);
        Assert.Equal(0f, Time.timeScale);
        _rig.Close(watchedToEnd: true);

        Assert.Equal([id], _rig.Rewards);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(_rig.Rewarded.IsBusy);
    }

    [Fact]
    public void Closed_early_it_reports_no_reward()
    {
        _rig.Manager.ShowRewardAd(AdsManager.MenuRewardId);
        Assert.True(_rig.RunUntilShowing());

        _rig.Close(watchedToEnd: false);

        Assert.Empty(_rig.Rewards);
        Assert.False(_rig.Rewarded.IsBusy);
    }

    [Fact]
    public void A_second_request_while_one_runs_is_refused_so_the_reward_keeps_the_first_identifier()
    {
        _rig.Manager.ShowRewardAd(AdsManager.MenuRewardId);
        // This request arrives before the first is on screen and the later one during the show.
        // Both are refused, hence two log lines, and neither may replace the identifier that is
        // paid.
        _rig.Manager.ShowRewardAd(AdsManager.TripleScoreRewardId);
        Assert.True(_rig.RunUntilShowing());
        _rig.Manager.ShowRewardAd(AdsManager.TripleScoreRewardId);

        _rig.Close(watchedToEnd: true);

        Assert.Equal([AdsManager.MenuRewardId], _rig.Rewards);
        Assert.Equal(2, _rig.Host.LogLines.Count(l => l.Message.EndsWith("the request for TripleScore is refused", StringComparison.Ordinal)));
        // The filter is needed because the rig's interstitial unit creates its advertisements on
        // the same network.
        Assert.Single(_rig.Network.Created, u => u.IsRewarded);
    }

    [Fact]
    public void An_unknown_identifier_asks_for_nothing()
    {
        // The count already includes the interstitial's first load, so the test compares against
        // it and not against zero.
        var made = _rig.Network.Created.Count;
        _rig.Manager.ShowRewardAd("Rewarded_iOS");
        _rig.Host.RunSeconds(1f);
        Assert.Equal(made, _rig.Network.Created.Count);
        Assert.False(_rig.Rewarded.IsBusy);
    }

    /// <summary>
    /// The two modes fail at different stages, one in the load and one in the show, yet both must
    /// end with no reward, a running game and a free unit.
    /// </summary>
    [Theory]
    [InlineData(AdFillMode.NoFill, "failed to load: No fill")]
    [InlineData(AdFillMode.FailToShow, "failed to show: The advertisement could not be shown")]
    public void A_failed_advertisement_gives_nothing_logs_and_frees_the_offer(AdFillMode mode, string line)
    {
        _rig.Network.Mode = mode;
        _rig.Manager.ShowRewardAd(AdsManager.MenuRewardId);
        _rig.Host.RunSeconds(1f);

        Assert.Null(_rig.Showing);
        Assert.Empty(_rig.Rewards);
        Assert.False(_rig.Rewarded.IsBusy);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(_rig.Host.Logged("Rewarded ad " + RewardedAdNetwork.RewardedBlockIdMenu + " " + line));
    }

    [Fact]
    public void Never_reward_shows_to_the_end_and_grants_nothing()
    {
        // Watching to the end isn't enough by itself: here the network withholds the reward, so
        // the close must not be taken for one.
        _rig.Network.Mode = AdFillMode.NeverReward;
        _rig.Manager.ShowRewardAd(AdsManager.MenuRewardId);
        Assert.True(_rig.RunUntilShowing());

        _rig.Close(watchedToEnd: true);

        Assert.Empty(_rig.Rewards);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Slow_load_takes_seconds_and_then_shows()
    {
        _rig.Network.Mode = AdFillMode.SlowLoad;
        _rig.Manager.ShowRewardAd(AdsManager.MenuRewardId);

        // Running out of time returns false, so nothing may show up to half a second before the
        // slow load's end. The next line allows one more second, which places the show within half
        // a second of it on either side.
        Assert.False(_rig.RunUntilShowing(LocalAdNetwork.SlowLoadSeconds - 0.5f));
        Assert.True(_rig.RunUntilShowing(1f));
    }

    [Fact]
    public void Every_load_sets_the_age_restricted_flag_first()
    {
        // The rig's own network already has the flag set by the interstitial's load, so only a
        // fresh one can show that the rewarded load sets it. This also needs the unit to use the
        // current network at request time.
        var network = LocalAdNetwork.Instant();
        AdNetwork.Current = network;
        Assert.Null(network.AgeRestrictedUser);

        _rig.Manager.ShowRewardAd(AdsManager.TripleScoreRewardId);

        Assert.True(network.AgeRestrictedUser);
    }
}
