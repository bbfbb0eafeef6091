/*
 * Checks the reward offer from the changing amount on its button to the payout. ClickButtonShowAd
 * freezes the amount and asks the ads manager for an advertisement; the reward event with the
 * offer's identifier then pays, saves and hides it. AddScoreMenu pays into the DataManager's
 * wallet, and TripleScore multiplies the ScoreGameManager's score. Amounts are random, so tests
 * read RandomScoreValue from the offer, at or after the tap or with no frame between reading and
 * tapping. The rig loads without delay, but the host must still run until the advertisement shows.
 */
using Reward;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Core;
using Rubble.Game.Match;

namespace Rubble.Game.Tests.Ads;

public sealed class RewardedAdTests : IDisposable
{
    private readonly AdsRig _rig = new(loadSeconds: 0f);
    /// <summary>
    /// Field initialisers run in textual order, so the rig's host exists before this object is
    /// created. Keep it below the rig.
    /// </summary>
    private readonly DataManager _data = new GameObject("Data").AddComponent<DataManager>();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Builds the offer on an inactive object and activates it last, so the component wakes with
    /// its type, identifier and label child already in place.
    /// </summary>
    private static RewardedAd Offer(RewardType type, string id)
    {
        var go = new GameObject("Offer");
        go.SetActive(false);
        UIFactory.CreateText("Amount", go.transform, "");
        var offer = go.AddComponent<RewardedAd>();
        offer.rewardType = type;
        offer.AdIDAndroid = id;
        go.SetActive(true);
        return offer;
    }

    private static RewardedAd WalletOffer() => Offer(RewardType.AddScoreMenu, AdsManager.MenuRewardId);

    /// <summary>
    /// Counts saves by their log line since the host started, so tests compare it with an earlier
    /// reading.
    /// </summary>
    private int Saves => _rig.Host.LogLines.Count(static l => l.Message == "Data Saving...");

    /// <summary>
    /// The rows fit a lower bound of 15 % of the wallet but at least 2500, and an upper bound of 35
    /// % but at least 10000. For 20000 that gives 3000, while 35 % is only 7000, so 10000 stands.
    /// </summary>
    [Theory]
    [InlineData(0, 2500, 10000)]
    [InlineData(20000, 3000, 10000)]
    [InlineData(40000, 6000, 14000)]
    public void The_offered_range_grows_with_the_wallet(int wallet, int min, int max) =>
        Assert.Equal((min, max), RewardedAd.AmountRange(wallet));

    [Fact]
    public void The_amount_shown_changes_while_untouched_and_stays_from_the_tap_to_the_reward()
    {
        var offer = WalletOffer();
        var label = offer.GetComponentInChildren<Text>()!;
        var shown = new HashSet<string>();
        // Collecting the text is the condition's side effect; the "&& false" keeps the run going
        // for the full 3 s.
        _rig.Host.RunUntil(() => shown.Add(label.text) && false, 3f);
        Assert.True(shown.Count > 2);
        // The upper bound of the range is exclusive, so an empty wallet offers 9999 at most.
        Assert.All(shown, static s => Assert.InRange(int.Parse(s, System.Globalization.CultureInfo.InvariantCulture), 2500, 9999));

        offer.ClickButtonShowAd();
        var frozen = label.text;
        _rig.Host.RunSeconds(2f);
        // The advertisement is still open here, and a save in the meantime must not change the
        // promised amount.
        _data.SaveProgress();

        Assert.Equal(frozen, label.text);
        Assert.Equal(frozen, offer.RandomScoreValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Watched_to_the_end_it_pays_the_amount_shown_once_saves_twice_and_hides()
    {
        _data.CurrentScore = 1000;
        var offer = WalletOffer();
        var rewarded = 0;
        offer.ActionRewarded += () => rewarded++;
        _rig.Host.Step();
        // No frame runs between this reading and the tap, so the amount can't change in between
        // and the payout must equal it.
        var amount = offer.RandomScoreValue;
        var saves = Saves;

        offer.ClickButtonShowAd();
        Assert.True(_rig.RunUntilShowing());
        _rig.Close(watchedToEnd: true);
        // A repeated reward event with the same identifier must add nothing, since the offer has
        // already been paid.
        AdsManager.RewardAdClose(AdsManager.MenuRewardId);

        Assert.Equal(1000 + amount, _data.CurrentScore);
        Assert.Equal(saves + 2, Saves);
        Assert.Equal(1, rewarded);
        Assert.False(offer.gameObject.activeSelf);
        Assert.False(offer.IsDestroyed);
    }

    [Fact]
    public void Closed_early_it_pays_nothing_and_can_be_tapped_again()
    {
        var offer = WalletOffer();
        offer.ClickButtonShowAd();
        Assert.True(_rig.RunUntilShowing());
        _rig.Close(watchedToEnd: false);
        Assert.Equal(0, _data.CurrentScore);
        Assert.True(offer.gameObject.activeSelf);
        // An early close raises no reward event, so the pending mark has to be cleared without
        // one.
        Assert.False(offer.Pending);

        offer.ClickButtonShowAd();
        // The amount may have changed since the first tap, so it is read again after the second.
        var amount = offer.RandomScoreValue;
        Assert.True(_rig.RunUntilShowing());
        _rig.Close(watchedToEnd: true);

        Assert.Equal(amount, _data.CurrentScore);
    }

    [Fact]
    public void Of_two_offers_with_one_identifier_only_the_one_that_asked_pays()
    {
        var asking = WalletOffer();
        var other = WalletOffer();
        _rig.Host.Step();

        asking.ClickButtonShowAd();
        // Both offers listen for the same identifier, so that alone can't decide who is paid. This
        // tap comes while the first request runs and is refused, and the offer must not stay
        // pending.
        other.ClickButtonShowAd();
        var amount = asking.RandomScoreValue;
        Assert.True(_rig.RunUntilShowing());
        _rig.Close(watchedToEnd: true);

        Assert.Equal(amount, _data.CurrentScore);
        Assert.False(asking.gameObject.activeSelf);
        Assert.True(other.gameObject.activeSelf);
        Assert.False(other.Pending);
    }

    [Fact]
    public void A_hidden_offer_shown_again_works_for_the_next_reward()
    {
        var offer = WalletOffer();
        offer.ClickButtonShowAd();
        Assert.True(_rig.RunUntilShowing());
        _rig.Close(watchedToEnd: true);
        var first = _data.CurrentScore;

        // Hiding after a payout must not leave the offer spent: activation makes it ready for
        // another tap, and the second amount is added to the first.
        offer.gameObject.SetActive(true);
        _rig.Host.Step();
        offer.ClickButtonShowAd();
        var amount = offer.RandomScoreValue;
        Assert.True(_rig.RunUntilShowing());
        _rig.Close(watchedToEnd: true);

        Assert.Equal(first + amount, _data.CurrentScore);
    }

    [Fact]
    public void An_offer_added_to_an_active_button_takes_the_identifier_set_after_it_woke()
    {
        // Unlike Offer, this adds the component to an active object, so it wakes before its
        // identifier and type are set. Hiding and showing it must pick up the values assigned
        // since.
        var offer = new GameObject("Button").AddComponent<RewardedAd>();
        offer.AdIDAndroid = AdsManager.MenuRewardId;
        offer.rewardType = RewardType.AddScoreMenu;
        // A dialog hides its offer buttons and shows the one it offers.
        offer.gameObject.SetActive(false);
        offer.gameObject.SetActive(true);

        offer.ClickButtonShowAd();
        var amount = offer.RandomScoreValue;
        Assert.InRange(amount, RewardedAd.MinAmount, RewardedAd.MaxAmount - 1);
        Assert.True(_rig.RunUntilShowing());
        _rig.Close(watchedToEnd: true);

        Assert.Equal(AdsManager.MenuRewardId, offer.AdID);
        Assert.Equal(amount, _data.CurrentScore);
    }

    [Fact]
    public void A_wallet_at_its_ceiling_hides_the_offer()
    {
        // Any amount added to int.MaxValue would overflow, so there is nothing left to offer.
        _data.CurrentScore = int.MaxValue;
        var offer = WalletOffer();
        _rig.Host.Step(2);
        Assert.False(offer.gameObject.activeSelf);
    }

    [Fact]
    public void Triple_score_pays_only_its_own_identifier_and_hides()
    {
        var score = new GameObject("Score").AddComponent<ScoreGameManager>();
        score.CurrentScore = 120;
        var offer = Offer(RewardType.TripleScore, AdsManager.TripleScoreRewardId);
        offer.ClickButtonShowAd();

        // The offer is pending, yet a reward for another identifier must leave the score at 120.
        // Its own then makes 3 × 120 = 360.
        AdsManager.RewardAdClose(AdsManager.MenuRewardId);
        Assert.Equal(120, score.CurrentScore);
        Assert.True(_rig.RunUntilShowing());
        _rig.Close(watchedToEnd: true);

        Assert.Equal(360, score.CurrentScore);
        Assert.False(offer.gameObject.activeSelf);
    }

    [Fact]
    public void Missing_managers_are_logged_and_the_offer_does_nothing()
    {
        // No ScoreGameManager exists in this test, so the reward arrives but has nothing to
        // triple.
        var offer = Offer(RewardType.TripleScore, AdsManager.TripleScoreRewardId);
        var rewarded = 0;
        offer.ActionRewarded += () => rewarded++;
        offer.ClickButtonShowAd();
        Assert.True(_rig.RunUntilShowing());
        _rig.Close(watchedToEnd: true);
        Assert.True(_rig.Host.Logged("No score manager: the reward Rewarded_Android can't triple the score"));

        Object.Destroy(_rig.Manager.gameObject);
        // The step lets the destruction take effect before the offer looks for the manager.
        _rig.Host.Step();
        offer.ClickButtonShowAd();

        Assert.True(_rig.Host.Logged("No ads manager: the reward offer Rewarded_Android can't ask for an advertisement"));
        Assert.Equal(0, rewarded);
        Assert.True(offer.gameObject.activeSelf);
    }
}
