/*
 * Hears how initialization ended; LocalAdService calls one method per attempt, later.
 */
namespace Rubble.Game.Ads;

public interface IAdServiceInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdServiceError error, string message);
}
