namespace Rubble.Game.Ads;

/// <summary>What the engine ad service's placement adapters share: a failed show is logged and lets the game go on.</summary>
public abstract class AdServiceAdapter : MonoBehaviour, IAdServiceLoadListener, IAdServiceShowListener
{
    public abstract void OnAdLoaded(string placementId);

    public abstract void OnAdFailedToLoad(string placementId, AdServiceError error, string message);

    public abstract void OnShowComplete(string placementId, AdServiceShowCompletionState state);

    public void OnShowFailure(string placementId, AdServiceError error, string message)
    {
        Log.Warning("Error showing Ad Unit " + placementId + ": " + error + " - " + message);
        AdsManager.PauseGameAd(false);
    }

    public void OnShowStart(string placementId)
    {
    }

    public void OnShowClick(string placementId)
    {
    }
}
