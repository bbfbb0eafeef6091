using Rubble.Engine.Animation;
using Rubble.Engine.Audio;
using Rubble.Engine.UI;
using Rubble.Game.Pickups;
using Rubble.Engine.Inputs;
using Rubble.Engine.Storage;

namespace Rubble.Game.Match;

/// <summary>
/// The level's one panel for three purposes: the result screen (once, when the final character ends the
/// level), the pause menu (P, Escape, the continue button, or the window losing focus) and the
/// advertisement pause. It shows the score counting up and one icon per cat and chest; leaving the level
/// by any of its buttons hands the score to the wallet once.
/// </summary>
public partial class EndGameMenu : MonoBehaviour
{
    public GameObject? objMenu;
    public GameObject? mainUIBlock;

    /// <summary>Further in-game overlays hidden with <see cref="mainUIBlock"/> while the panel is open.</summary>
    public GameObject[] otherUIBlocks = [];

    public Text? textScore;
    public GridLayoutGroup? layoutGroupChests;
    public Image? prefabChestImage;
    public GridLayoutGroup? layoutGroupCats;
    public Image? prefabCatImage;
    public GameObject? buttonReward;
    public GameObject? buttonNextLevel;
    public GameObject? buttonAgainLevel;
    public GameObject? buttonContinue;

    /// <summary>Shown with the result screen and the pause menu; hidden during an advertisement pause.</summary>
    public GameObject? buttonMainMenu;

    /// <summary>Shown with the pause menu only.</summary>
    public GameObject? buttonSettings;

    /// <summary>The heading of the result screen, and the one of the pause menu and advertisement pause.</summary>
    public GameObject? titleResult;

    public GameObject? titlePause;

    /// <summary>Played when the result screen opens.</summary>
    public AudioClip? resultSound;

    public bool adAfterRespawn;

    /// <summary>A final character ends this scene; without one (the player's own building) there is no result screen.</summary>
    public bool endsByDialog = true;
    public GameObject? objAdText;

    private static bool _pause;
    private bool _win;
    private bool _first = true;
    private Animator? _animator;
    private float _timeNextCanAd;
    private readonly List<Image> _imagesCats = [];
    private readonly List<Image> _imagesChests = [];
    private Coroutine? _countUp;
    private DialogLogic? _dialog;

    /// <summary>The result screen opened.</summary>
    public static event Action? ActionEndGame;

    static EndGameMenu() => StaticState.Register(static () =>
    {
        ActionEndGame = null;
        _pause = false;
        Instance = null;
    });

    /// <summary>The menu of the current level; follows activation.</summary>
    public static EndGameMenu? Instance { get; private set; }

    /// <summary>A pause or advertisement pause is open.</summary>
    public static bool IsPause() => _pause;

    /// <summary>The result screen has opened: the level is over.</summary>
    public bool ResultShown => !_first;

    /// <summary>Tells the shooter and the characters that the level is over.</summary>
    internal static void RaiseActionEndGame() => ActionEndGame?.Invoke();

    protected override void OnEnable()
    {
        Instance = this;
        Application.focusChanged += FocusChanged;
    }

    protected override void OnDisable()
    {
        Application.focusChanged -= FocusChanged;
        if (Instance == this)
            Instance = null;
        _pause = false;
    }

    protected override void Start()
    {
        _dialog = DialogLogic.Instance;
        if (_dialog is not null)
            _dialog.ActionWinEndGame += OpenEndMenu;
        else if (endsByDialog)
            Log.Error("The end menu found no dialog logic: the level can't be won.");
        objMenu?.SetActive(false);
        mainUIBlock?.SetActive(true);
        _animator = objMenu?.GetComponent<Animator>();
        if (ScoreGameManager.Instance is { } score)
            score.ScoreChange += SetScoreAnimation;
    }

    protected override void OnDestroy()
    {
        if (_dialog is not null)
            _dialog.ActionWinEndGame -= OpenEndMenu;
        if (ScoreGameManager.Instance is { } score)
            score.ScoreChange -= SetScoreAnimation;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.P) || Input.GetKeyDown(KeyCode.Escape))
            PauseKey();
    }

    private void ShowPanel(bool adText)
    {
        objMenu?.SetActive(true);
        objAdText?.SetActive(adText);
        titleResult?.SetActive(!_first);
        titlePause?.SetActive(_first);
        _animator?.Play("Open");
        SetMainUI(false);
        LayoutCatsAndChests();
        SetScoreAnimation();
    }

    private void SetMainUI(bool shown)
    {
        mainUIBlock?.SetActive(shown);
        foreach (var block in otherUIBlocks)
            block.SetActive(shown);
    }

    private void SetButtons(bool reward, bool next, bool again, bool resume, bool mainMenu, bool settings)
    {
        buttonReward?.SetActive(reward);
        buttonNextLevel?.SetActive(next);
        buttonAgainLevel?.SetActive(again);
        buttonContinue?.SetActive(resume);
        buttonMainMenu?.SetActive(mainMenu);
        buttonSettings?.SetActive(settings);
    }
}
