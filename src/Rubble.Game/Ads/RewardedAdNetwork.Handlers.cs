namespace Rubble.Game.Ads;

public partial class RewardedAdNetwork
{
    private void Subscribe(IAdUnit ad)
    {
        ad.Loaded += HandleRewardedAdLoaded;
        ad.FailedToLoad += HandleRewardedAdFailedToLoad;
        ad.FailedToShow += HandleRewardedAdFailedToShow;
        ad.Shown += HandleRewardedAdShown;
        ad.Dismissed += HandleRewardedAdDismissed;
        ad.Rewarded += HandleUserEarnedReward;
        ad.Clicked += HandleAdClicked;
        ad.Impression += HandleImpression;
        ad.LeftApplication += HandleLeftApplication;
        ad.ReturnedToApplication += HandleReturnedToApplication;
    }

    // Shown as soon as it has loaded.
    private void HandleRewardedAdLoaded() => ShowRewardedAd();

    // The SDK's amount and type are not used: the offer decides what it grants.
    private void HandleUserEarnedReward(double amount, string type)
    {
        if (RewardId() is { } id)
            AdsManager.RewardAdClose(id);
    }

    // A failed advertisement gives nothing and tells the player nothing; the offer stays available.
    private void HandleRewardedAdFailedToLoad(string message)
    {
        Log.Warning("Rewarded ad " + _blockId + " failed to load: " + message);
        End();
    }

    private void HandleRewardedAdFailedToShow(string message)
    {
        Log.Warning("Rewarded ad " + _blockId + " failed to show: " + message);
        End();
    }

    private void HandleRewardedAdDismissed() => End();

    private void HandleLeftApplication() => AdsManager.PauseGameAd(true);

    private void HandleReturnedToApplication() => AdsManager.PauseGameAd(false);

    private void HandleRewardedAdShown()
    {
    }

    private void HandleAdClicked()
    {
    }

    private void HandleImpression(string data)
    {
    }
}
