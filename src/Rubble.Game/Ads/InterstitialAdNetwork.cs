using System.Collections;

namespace Rubble.Game.Ads;

/// <summary>
/// The interstitial ad unit. From creation on it keeps one interstitial loading or loaded, replacing it
/// after every show; a failed load is tried again after a wait that doubles up to a minute.
/// </summary>
public partial class InterstitialAdNetwork : MonoBehaviour
{
    public const float FirstRetryDelay = 2f;
    public const float MaxRetryDelay = 60f;

    public static InterstitialAdNetwork? Instance { get; private set; }

    /// <summary>The interstitial ad unit identifier issued by the network for this game.</summary>
    public static string InterstitialBlockIDNetwork = DefaultBlockId;

    private const string DefaultBlockId = "rubble-desktop-interstitial";

    private IAdUnit? _interstitial;
    private float _retryDelay = FirstRetryDelay;
    private Coroutine? _retry;

    static InterstitialAdNetwork() => StaticState.Register(static () =>
    {
        Instance = null;
        InterstitialBlockIDNetwork = DefaultBlockId;
    });

    /// <summary>The wait before the next try after a failed load.</summary>
    public float RetryDelay => _retryDelay;

    /// <summary>True while a failed load waits for its next try.</summary>
    public bool RetryPending => _retry is not null;

    protected override void Awake()
    {
        if (Instance.Alive() && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        LoadInterstitial();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        _interstitial?.Destroy();
        Instance = null;
    }

    public void LoadInterstitial()
    {
        CancelRetry();
        var network = AdNetwork.Current;
        network.SetAgeRestrictedUser(true);
        _interstitial?.Destroy();
        _interstitial = network.CreateInterstitial(InterstitialBlockIDNetwork);
        Subscribe(_interstitial);
        _interstitial.LoadAd(new AdRequest());
    }

    /// <summary>Shows the loaded interstitial; when none is loaded this request shows nothing and starts a
    /// load, unless a failed one is already waiting to try again.</summary>
    public void ShowInterstitial()
    {
        if (_interstitial is null)
            return;
        if (_interstitial.IsLoaded())
            _interstitial.Show();
        else if (_retry is null)
            LoadInterstitial();
    }

    private void RetryLater(string message)
    {
        Log.Warning("Interstitial failed to load: " + message + "; trying again in " + _retryDelay + " s");
        CancelRetry();
        _retry = StartCoroutine(Retry(_retryDelay));
        _retryDelay = Math.Min(_retryDelay * 2f, MaxRetryDelay);
    }

    private IEnumerator Retry(float delay)
    {
        yield return new WaitForSecondsRealtime(delay);
        _retry = null;
        LoadInterstitial();
    }

    private void CancelRetry()
    {
        if (_retry is null)
            return;
        StopCoroutine(_retry);
        _retry = null;
    }
}
