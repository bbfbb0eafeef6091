using Reward;

namespace Rubble.Game.Ads;

/// <summary>
/// The two rewarded ad units. Each request loads a fresh advertisement that shows itself once loaded;
/// while one loads or shows, a new request is refused, so a reward is always reported under the
/// identifier of the request that asked for it.
/// </summary>
public partial class RewardedAdNetwork : MonoBehaviour
{
    public static RewardedAdNetwork? Instance { get; private set; }

    /// <summary>The rewarded ad unit that triples the level score, issued by the network for this game.</summary>
    public static string RewardedBlockIdTripleScore = DefaultTripleScoreBlockId;

    /// <summary>The rewarded ad unit of the menu's wallet offer, issued by the network for this game.</summary>
    public static string RewardedBlockIdMenu = DefaultMenuBlockId;

    private const string DefaultTripleScoreBlockId = "rubble-desktop-rewarded-triple-score";
    private const string DefaultMenuBlockId = "rubble-desktop-rewarded-menu";

    private IAdUnit? _rewardedAd;
    private string _blockId = "";
    private bool _busy;

    static RewardedAdNetwork() => StaticState.Register(static () =>
    {
        Instance = null;
        RewardedBlockIdTripleScore = DefaultTripleScoreBlockId;
        RewardedBlockIdMenu = DefaultMenuBlockId;
    });

    /// <summary>True from a request until its advertisement fails or is dismissed.</summary>
    public bool IsBusy => _busy;

    /// <summary>The ad unit of the latest request.</summary>
    public string BlockId => _blockId;

    protected override void Awake()
    {
        if (Instance.Alive() && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void LoadAndShow(RewardType rewardType)
    {
        if (_busy)
        {
            Log.Warning("Rewarded ad " + _blockId + " is still loading or showing: the request for " + rewardType + " is refused");
            return;
        }
        if (rewardType == RewardType.AddScoreMenu)
            _blockId = RewardedBlockIdMenu;
        else if (rewardType == RewardType.TripleScore)
            _blockId = RewardedBlockIdTripleScore;
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        var network = AdNetwork.Current;
        network.SetAgeRestrictedUser(true);
        _rewardedAd = network.CreateRewarded(_blockId);
        Subscribe(_rewardedAd);
        _busy = true;
        _rewardedAd.LoadAd(new AdRequest());
    }

    public void ShowRewardedAd()
    {
        Log.Info("Show " + _blockId);
        if (_rewardedAd is not null && _rewardedAd.IsLoaded())
            _rewardedAd.Show();
    }

    /// <summary>The reward identifier of the latest request's unit, or null for an unknown unit.</summary>
    private string? RewardId()
    {
        if (_blockId == RewardedBlockIdTripleScore)
            return AdsManager.TripleScoreRewardId;
        if (_blockId == RewardedBlockIdMenu)
            return AdsManager.MenuRewardId;
        return null;
    }

    // The request is over: a new one may start, and the offer that asked stops waiting.
    private void End()
    {
        if (!_busy)
            return;
        _busy = false;
        if (RewardId() is { } id)
            AdsManager.RewardAdEnd(id);
    }
}
