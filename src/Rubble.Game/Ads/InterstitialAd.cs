/*
 * Keeps one ad service placement loaded and pauses the game around its show. Awake settles the
 * single instance and its placement, Start requests the first load, and a completed show resumes
 * the game and loads again. This object passes itself as listener, so results come back through
 * the overrides.
 */
namespace Rubble.Game.Ads;

/// <summary>
/// An interstitial placement of the engine's ad service, shown by interface wiring through
/// <see cref="ShowAd"/>. It keeps its placement loaded and holds the game while a show runs.
/// </summary>
public class InterstitialAd : AdServiceAdapter
{
    public static string androidAdUnitId = "Interstitial_Android";
    public static string iOSAdUnitId = "Interstitial_iOS";

    private string _adUnitId = "";

    static InterstitialAd() => StaticState.Register(static () =>
    {
        Instance = null;
        androidAdUnitId = "Interstitial_Android";
        iOSAdUnitId = "Interstitial_iOS";
    });

    public static InterstitialAd? Instance { get; private set; }

    /// <summary>The placement chosen when created.</summary>
    public string AdUnitId => _adUnitId;

    protected override void Awake()
    {
        if (Instance.Alive() && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        // Copied once, so changing the static identifiers later does not affect this instance.
        _adUnitId = OperatingSystem.IsIOS() ? iOSAdUnitId : androidAdUnitId;
    }

    protected override void Start()
    {
        // A duplicate rejected in Awake never got a placement, so it must not load.
        if (Instance == this)
            LoadAd();
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too and must not clear the surviving instance.
        if (Instance == this)
            Instance = null;
    }

    public void LoadAd()
    {
        Log.Info("Loading Ad: " + _adUnitId);
        AdService.Current.Load(_adUnitId, this);
    }

    public void ShowAd()
    {
        AdsManager.PauseGameAd(true);
        Log.Info("Showing Ad: " + _adUnitId);
        AdService.Current.Show(_adUnitId, this);
    }

    public override void OnAdLoaded(string placementId)
    {
    }

    public override void OnAdFailedToLoad(string placementId, AdServiceError error, string message) =>
        Log.Warning("Error loading Ad Unit: " + placementId + " - " + error + " - " + message);

    public override void OnShowComplete(string placementId, AdServiceShowCompletionState state)
    {
        // Skipped and completed shows both resume the game, as the state is not read.
        AdsManager.PauseGameAd(false);
        LoadAd();
    }
}
