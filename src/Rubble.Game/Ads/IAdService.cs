namespace Rubble.Game.Ads;

/// <summary>
/// The engine's own advertising service, reached only through <see cref="AdsInitializer"/>,
/// <see cref="InterstitialAd"/> and <see cref="RewardedAds"/>: placements are loaded and shown by
/// name, and every answer goes to the listener given with the call, on the main thread, never inside it.
/// </summary>
public interface IAdService
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IAdServiceInitializationListener listener);

    void Load(string placementId, IAdServiceLoadListener listener);

    void Show(string placementId, IAdServiceShowListener listener);
}
