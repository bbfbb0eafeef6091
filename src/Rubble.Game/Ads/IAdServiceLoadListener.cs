/*
 * Hears how a load ended; LocalAdService answers from its clock, never inside Load.
 */
namespace Rubble.Game.Ads;

public interface IAdServiceLoadListener
{
    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, AdServiceError error, string message);
}
