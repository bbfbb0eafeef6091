/*
 * Loads two rewarded placements at start, shows the one a caller names and turns a completed show
 * into a reward. Awake picks the platform's pair of identifiers before Start loads them; loads and
 * shows pass this object as the listener, so the ad service answers through the overridden
 * callbacks. ShowAd sets the ad pause through AdsManager and OnShowComplete lifts it.
 */
namespace Rubble.Game.Ads;

/// <summary>
/// The two rewarded placements of the engine's ad service, shown by interface wiring through
/// <see cref="ShowAd"/>. A show watched to the end reports its placement as the reward identifier
/// through the ads facade, as the SDK's rewarded units do.
/// </summary>
public class RewardedAds : AdServiceAdapter
{
    /// <summary>
    /// Awake copies these into the instance, so a later change doesn't reach an instance that is
    /// already awake.
    /// </summary>
    public static string androidAdUnitId = "Rewarded_Android";
    public static string androidAdUnitIdSecond = "Rewarded_Android_Second";
    public static string iOSAdUnitId = "Rewarded_iOS";
    public static string iOSAdUnitIdSecond = "Rewarded_iOS_Second";

    private string _adUnitId = "";
    private string _adUnitIdSecond = "";

    /// <summary>
    /// The callback repeats the initial values above; change both together.
    /// </summary>
    static RewardedAds() => StaticState.Register(static () =>
    {
        Instance = null;
        androidAdUnitId = "Rewarded_Android";
        androidAdUnitIdSecond = "Rewarded_Android_Second";
        iOSAdUnitId = "Rewarded_iOS";
        iOSAdUnitIdSecond = "Rewarded_iOS_Second";
    });

    public static RewardedAds? Instance { get; private set; }

    public string AdUnitId => _adUnitId;

    public string AdUnitIdSecond => _adUnitIdSecond;

    protected override void Awake()
    {
        if (Instance.Alive() && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        var ios = OperatingSystem.IsIOS();
        _adUnitId = ios ? iOSAdUnitId : androidAdUnitId;
        _adUnitIdSecond = ios ? iOSAdUnitIdSecond : androidAdUnitIdSecond;
    }

    protected override void Start()
    {
        // A duplicate rejected in Awake has empty identifiers, so it must not load anything.
        if (Instance == this)
            LoadBoth();
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the reference to the surviving instance.
        if (Instance == this)
            Instance = null;
    }

    public void ShowAd(string id)
    {
        Log.Info("Try Show Rewarded Ad; ID: " + id);
        AdService.Current.Show(id, this);
        AdsManager.PauseGameAd(true);
    }

    public override void OnAdLoaded(string placementId) => Log.Info("Ad Loaded: " + placementId);

    public override void OnAdFailedToLoad(string placementId, AdServiceError error, string message) =>
        Log.Warning("Error loading Ad Unit " + placementId + ": " + error + " - " + message);

    public override void OnShowComplete(string placementId, AdServiceShowCompletionState state)
    {
        Log.Info("Show Complete Rewarded Ad; ID: " + placementId + "; State: " + state);
        // Both conditions must hold: on iOS with the default identifiers, "Rewarded_iOS" with
        // Completed earns the reward, while the same placement in another state, or
        // "Rewarded_Android", earns none.
        if ((placementId == _adUnitId || placementId == _adUnitIdSecond) && state == AdServiceShowCompletionState.Completed)
        {
            Log.Info("Rewarded ad completed: the reward " + placementId + " is granted");
            AdsManager.RewardAdClose(placementId);
            LoadBoth();
        }
        // Stays outside the condition, so a show that ends without a reward also lifts the pause
        // set by ShowAd.
        AdsManager.PauseGameAd(false);
    }

    private void LoadBoth()
    {
        Load(_adUnitId);
        Load(_adUnitIdSecond);
    }

    private void Load(string placementId)
    {
        Log.Info("Loading Ad: " + placementId);
        AdService.Current.Load(placementId, this);
    }
}
