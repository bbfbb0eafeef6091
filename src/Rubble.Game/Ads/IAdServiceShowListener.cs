/*
 * Follows one show: LocalAdService reports either a failure alone, or a start and then completion
 * at closing.
 */
namespace Rubble.Game.Ads;

public interface IAdServiceShowListener
{
    void OnShowFailure(string placementId, AdServiceError error, string message);

    void OnShowStart(string placementId);

    void OnShowClick(string placementId);

    void OnShowComplete(string placementId, AdServiceShowCompletionState state);
}
