using Reward;
using Rubble.Game.Core;
using Rubble.Game.Match;

namespace Rubble.Game.Ads;

/// <summary>
/// The one way the game asks for advertisements. It lives for the whole run; a copy brought by a later
/// scene removes itself. Interstitials go to <see cref="InterstitialAdNetwork"/>, rewarded requests to
/// <see cref="RewardedAdNetwork"/>, both on this object; an earned reward comes back as
/// <see cref="RewardAdCloseEvent"/> with its reward identifier.
/// </summary>
public partial class AdsManager : MonoBehaviour
{
    /// <summary>The reward identifier of the offer that triples the level score.</summary>
    public const string TripleScoreRewardId = "Rewarded_Android";

    /// <summary>The reward identifier of the offer that adds a random amount to the wallet.</summary>
    public const string MenuRewardId = "Rewarded_Android_Second";

    public static AdsManager? Instance { get; private set; }

    /// <summary>A full-screen advertisement has started.</summary>
    public static event Action? FullScreenAdStartEvent;

    /// <summary>A full-screen advertisement has closed.</summary>
    public static event Action? FullScreenAdCloseEvent;

    /// <summary>A rewarded advertisement has started.</summary>
    public static event Action? RewardAdStartEvent;

    /// <summary>A rewarded advertisement earned its reward; the argument is the reward identifier.</summary>
    public static event Action<string>? RewardAdCloseEvent;

    /// <summary>A rewarded advertisement is over, with or without its reward (after the reward when there
    /// is one); the argument is the reward identifier. Offers use it to stop waiting.</summary>
    public static event Action<string>? RewardAdEndEvent;

    // Nothing moves it, so advertisements may interrupt play from the first moment on.
    private readonly float _nextTimeCanAD = 0f;

    static AdsManager() => StaticState.Register(static () =>
    {
        Instance = null;
        FullScreenAdStartEvent = null;
        FullScreenAdCloseEvent = null;
        RewardAdStartEvent = null;
        RewardAdCloseEvent = null;
        RewardAdEndEvent = null;
        ResetPause();
        ResetShowing();
    });

    /// <summary>True when game time has passed the moment before which no advertisement may interrupt play.</summary>
    public bool CanADGame => _nextTimeCanAD < Time.time;

    /// <summary>True while a rewarded advertisement loads or shows; a new rewarded request is then refused.</summary>
    public static bool RewardAdBusy => RewardedAdNetwork.Instance.Alive() && RewardedAdNetwork.Instance!.IsBusy;

    protected override void Awake()
    {
        if (!LongLived.Claim(this, Instance))
            return;
        Instance = this;
        FullScreenAdStartEvent += GamePauseAD;
        RewardAdStartEvent += GamePauseAD;
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        FullScreenAdStartEvent -= GamePauseAD;
        RewardAdStartEvent -= GamePauseAD;
        Instance = null;
    }

    public void ShowFullScreenAd()
    {
        var network = InterstitialAdNetwork.Instance;
        if (network.Alive())
            network!.ShowInterstitial();
        else
            Log.Warning("No interstitial ad network: the full screen ad is skipped");
    }

    /// <summary>Asks for the rewarded advertisement of a reward identifier; an unknown one does nothing.</summary>
    public void ShowRewardAd(string id)
    {
        RewardType type;
        if (id == TripleScoreRewardId)
            type = RewardType.TripleScore;
        else if (id == MenuRewardId)
            type = RewardType.AddScoreMenu;
        else
            return;
        var network = RewardedAdNetwork.Instance;
        if (network.Alive())
            network!.LoadAndShow(type);
        else
            Log.Warning("No rewarded ad network: the rewarded ad " + id + " is skipped");
    }

    /// <summary>Opens the end-of-level menu's advertisement pause, when a level has one.</summary>
    public void GamePauseAD()
    {
        var menu = EndGameMenu.Instance;
        if (menu.Alive())
            menu!.AdPause();
    }

    /// <summary>The same as <see cref="GamePauseAD()"/>, for wiring that passes a string.</summary>
    public void GamePauseAD(string ignored) => GamePauseAD();

    public static void FullScreenAdStart() => FullScreenAdStartEvent?.Invoke();

    public static void FullScreenAdClose() => FullScreenAdCloseEvent?.Invoke();

    public static void RewardAdStart() => RewardAdStartEvent?.Invoke();

    public static void RewardAdClose(string id) => RewardAdCloseEvent?.Invoke(id);

    internal static void RewardAdEnd(string id) => RewardAdEndEvent?.Invoke(id);
}
