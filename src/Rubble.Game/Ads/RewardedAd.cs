using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Engine.Storage;

namespace Reward;

/// <summary>
/// The button of a reward offer: a tap asks for a rewarded advertisement, and when it reports its
/// reward the offer grants it (triples the level score, or adds the amount shown to the wallet), says
/// so through <see cref="ActionRewarded"/> and hides. Only the offer that asked pays, once.
/// </summary>
public partial class RewardedAd : MonoBehaviour
{
    /// <summary>The reward identifier of a web build; not read here.</summary>
    public string AdIDWebGL = "";

    /// <summary>The reward identifier: "Rewarded_Android" or "Rewarded_Android_Second".</summary>
    public string AdIDAndroid = "";

    public RewardType rewardType;

    private string _AdID = "";

    private int _randomScore;

    [SerializeField]
    private Text? _textScore;

    // This offer asked for the advertisement now running; cleared when it ends, with or without a reward.
    private bool _pending;

    /// <summary>Raised after the reward was granted.</summary>
    public event Action? ActionRewarded;

    /// <summary>The amount currently offered (wallet offers).</summary>
    public int RandomScoreValue => _randomScore;

    /// <summary>The reward identifier in use.</summary>
    public string AdID => _AdID;

    /// <summary>True while this offer's advertisement runs.</summary>
    public bool Pending => _pending;

    /// <summary>The label that shows the amount; when not set, the first label among the offer's children.</summary>
    public Text? TextScore
    {
        get => _textScore;
        set => _textScore = value;
    }

    protected override void Awake() => _AdID = AdIDAndroid;

    protected override void OnEnable()
    {
        // Content that adds the offer to an active object sets its identifier only after it woke.
        if (_AdID.Length == 0)
            _AdID = AdIDAndroid;
        AdsManager.RewardAdCloseEvent += Reward;
        AdsManager.RewardAdEndEvent += AdEnded;
        if (rewardType != RewardType.AddScoreMenu)
            return;
        StopAllCoroutines();
        StartCoroutine(AmountRoutine());
        DataManager.DataLoadedAction += RandomScore;
    }

    protected override void OnDisable()
    {
        AdsManager.RewardAdCloseEvent -= Reward;
        AdsManager.RewardAdEndEvent -= AdEnded;
        // A reward arriving while hidden is not heard, so a later one must not find this offer waiting.
        _pending = false;
        if (rewardType != RewardType.AddScoreMenu)
            return;
        StopAllCoroutines();
        DataManager.DataLoadedAction -= RandomScore;
    }

    /// <summary>The button's click; a dialog also calls it when the player presses its key.</summary>
    public void ClickButtonShowAd()
    {
        if (_AdID.Length == 0)
            _AdID = AdIDAndroid;
        if (rewardType == RewardType.AddScoreMenu)
            StopAllCoroutines();
        var ads = AdsManager.Instance;
        if (!ads.Alive())
        {
            Log.Warning("No ads manager: the reward offer " + _AdID + " can't ask for an advertisement");
            return;
        }
        // A request made while another rewarded advertisement runs is refused by the network.
        var accepted = !AdsManager.RewardAdBusy;
        ads!.ShowRewardAd(_AdID);
        if (accepted)
            _pending = true;
    }

    /// <summary>A rewarded advertisement earned <paramref name="id"/>'s reward.</summary>
    public void Reward(string id)
    {
        if (id != _AdID || !_pending)
            return;
        _pending = false;
        if (!Grant())
            return;
        ActionRewarded?.Invoke();
        // Hidden, not destroyed: a dialog that shares this button shows it again for its next offer.
        gameObject.SetActive(false);
    }

    private bool Grant()
    {
        if (rewardType == RewardType.AddScoreMenu)
        {
            var data = DataManager.Instance;
            if (!data.Alive())
            {
                Log.Warning("No data manager: the reward " + _AdID + " can't be added to the wallet");
                return false;
            }
            Log.Info("Reward " + _AdID + ": " + _randomScore + " into the wallet");
            data!.CurrentScore = ScoreGameManager.Saturate((long)data.CurrentScore + _randomScore);
            data.SaveProgress();
            return true;
        }
        var score = ScoreGameManager.Instance;
        if (!score.Alive())
        {
            Log.Warning("No score manager: the reward " + _AdID + " can't triple the score");
            return false;
        }
        Log.Info("Reward " + _AdID + ": the score is tripled");
        score!.TripleScore();
        return true;
    }

    private void AdEnded(string id)
    {
        if (id == _AdID)
            _pending = false;
    }
}
