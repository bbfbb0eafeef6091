namespace Rubble.Game.Ads;

/// <summary>
/// One advertisement object of an ad unit: loaded once, shown once, then replaced. An interstitial
/// never raises <see cref="Rewarded"/>.
/// </summary>
public interface IAdUnit
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? ReturnedToApplication;
    event Action? LeftApplication;
    event Action? Clicked;
    event Action? Shown;
    event Action? Dismissed;
    event Action<string>? Impression;
    event Action<string>? FailedToShow;
    event Action<double, string>? Rewarded;

    string AdUnitId { get; }

    void LoadAd(AdRequest request);

    bool IsLoaded();

    void Show();

    /// <summary>Releases the object; one that is showing stays up until the player closes it.</summary>
    void Destroy();
}
