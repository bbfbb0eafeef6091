using Reward;
using Rubble.Engine.Animation;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Match;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Pickups;

/// <summary>
/// The level's dialog panel, shared by every character: portrait, line, and at most one button (an
/// advertisement offer or the end of the level). E presses the shown button while the panel is open.
/// </summary>
public class DialogLogic : MonoBehaviour
{
    public GameObject? dialogObj;
    public Image? avatar;
    public Text? textDialog;
    public GameObject? healthButton;
    public GameObject? diamondButton;
    public GameObject? engGameButton;

    private bool _dialogEndGame;
    private RewardedAd? _rewardedAd;
    private DialogInteraction? _dialogInteraction;
    private Animator? _animatorDialog;
    private bool _playerIsDead;

    static DialogLogic() => StaticState.Register(static () => Instance = null);

    /// <summary>The panel of the current level; set when it becomes active, cleared when it is destroyed.</summary>
    public static DialogLogic? Instance { get; private set; }

    /// <summary>Raised with true to finish the level as a win.</summary>
    public event Action<bool>? ActionWinEndGame;

    /// <summary>The character whose dialog is open, if any.</summary>
    public DialogInteraction? OpenCharacter => dialogObj is { activeSelf: true } ? _dialogInteraction : null;

    protected override void Awake()
    {
        OffDialog();
        _animatorDialog = dialogObj?.GetComponent<Animator>();
    }

    protected override void OnEnable()
    {
        Instance = this;
        EndGameMenu.ActionEndGame += OffDialog;
    }

    protected override void OnDisable() => EndGameMenu.ActionEndGame -= OffDialog;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.E) || dialogObj is not { activeSelf: true }
            || EndGameMenu.IsPause() || SceneTransition.SceneIsSwitching)
            return;
        if (_dialogEndGame)
            EndGameClick();
        else if (_rewardedAd.Alive())
            _rewardedAd!.ClickButtonShowAd();
    }

    /// <summary>Opens the panel for <paramref name="character"/>, replacing whatever it showed.</summary>
    public void SetDataDialog(Sprite? portrait, string text, TypeRewardDialog type, DialogInteraction character)
    {
        if (_playerIsDead)
            return;
        Unsubscribe();
        dialogObj?.SetActive(true);
        _animatorDialog?.Play("Open");
        if (avatar.Alive())
            avatar!.sprite = portrait;
        if (textDialog.Alive())
            textDialog!.text = text;
        healthButton?.SetActive(false);
        diamondButton?.SetActive(false);
        engGameButton?.SetActive(false);
        _dialogEndGame = false;
        _rewardedAd = type switch
        {
            TypeRewardDialog.Health => Offer(healthButton),
            TypeRewardDialog.Diamond => Offer(diamondButton),
            _ => null,
        };
        if (type == TypeRewardDialog.EndGame)
        {
            engGameButton?.SetActive(true);
            _dialogEndGame = true;
        }
        _dialogInteraction = character;
        if (_rewardedAd is not null)
            _rewardedAd.ActionRewarded += Rewarded;
    }

    public void OffDialog()
    {
        dialogObj?.SetActive(false);
        Unsubscribe();
        _dialogInteraction = null;
    }

    /// <summary>The shown offer paid out: that character says no more.</summary>
    public void Rewarded()
    {
        if (_dialogInteraction.Alive())
            _dialogInteraction!.DestroyDialog();
    }

    public void EndGameClick() => ActionWinEndGame?.Invoke(true);

    public void PlayerIsDead(bool dead)
    {
        _playerIsDead = dead;
        if (dead)
            OffDialog();
    }

    private static RewardedAd? Offer(GameObject? button)
    {
        if (button is null)
            return null;
        button.SetActive(true);
        return button.GetComponent<RewardedAd>();
    }

    private void Unsubscribe()
    {
        if (_rewardedAd is not null)
            _rewardedAd.ActionRewarded -= Rewarded;
    }
}
