/*
 * Connects each new interstitial's events to loading and pausing. A fill resets the retry delay
 * and a failed load goes to RetryLater, while a show, impression, dismissal or failed show
 * replaces the unit through LoadInterstitial.
 */
namespace Rubble.Game.Ads;

public partial class InterstitialAdNetwork
{
    private void Subscribe(IAdUnit ad)
    {
        ad.Loaded += HandleOnAdLoaded;
        ad.FailedToLoad += HandleOnAdFailedToLoad;
        ad.ReturnedToApplication += HandleOnReturnedToApplication;
        ad.LeftApplication += HandleOnLeftApplication;
        ad.Clicked += HandleOnAdClicked;
        ad.Shown += HandleOnAdShown;
        ad.Dismissed += HandleOnAdDismissed;
        ad.Impression += HandleOnImpression;
        ad.FailedToShow += HandleOnAdFailedToShow;
    }

    // The ad waits for ShowInterstitial; a fill also ends any backing off.
    private void HandleOnAdLoaded() => _retryDelay = FirstRetryDelay;

    /// <summary>
    /// Failures in a row wait 2, 4, 8, 16, 32 and then 60 seconds, until a fill.
    /// </summary>
    private void HandleOnAdFailedToLoad(string message) => RetryLater(message);

    /// <summary>
    /// This destroys the unit now showing; a LocalAdUnit stays up and still delivers its dismissal
    /// and return.
    /// </summary>
    private void HandleOnAdShown() => LoadInterstitial();

    private void HandleOnAdDismissed() => LoadInterstitial();

    private void HandleOnImpression(string data) => LoadInterstitial();

    private void HandleOnAdFailedToShow(string message)
    {
        Log.Warning("Interstitial failed to show: " + message);
        LoadInterstitial();
    }

    private void HandleOnLeftApplication() => AdsManager.PauseGameAd(true);

    private void HandleOnReturnedToApplication() => AdsManager.PauseGameAd(false);

    private void HandleOnAdClicked()
    {
    }
}
