using Rubble.Engine.Audio;
using Rubble.Engine.UI;
using Rubble.Game.Core;

namespace Rubble.Game.Menu;

/// <summary>
/// The main menu's controller: the wallet, four tabbed lists (levels, the Reload upgrade, skins, balls)
/// rebuilt from the catalogue on every load and save, and buying, selecting and playing what they show.
/// </summary>
public partial class MainMenuLogic : MonoBehaviour
{
    public Text? textScore;
    public Button? levelsButton;
    public GameObject? levelsPanel;
    public Button? upgradesButton;
    public GameObject? upgradesPanel;
    public Button? skinsButton;
    public GameObject? skinsPanel;
    public Button? ballsButton;
    public GameObject? ballsPanel;
    public GameObject? prefabButtonLevel;
    public Transform? parentLevels;
    public GameObject? prefabButtonUpgrade;
    public Transform? parentUpgrades;
    public GameObject? prefabButtonSkin;
    public Transform? parentSkins;
    public GameObject? prefabButtonBall;
    public Transform? parentBalls;

    /// <summary>Played when a purchase goes through.</summary>
    public AudioClip? purchaseSound;

    private bool _needSaveOpenedObjects;
    private List<MainMenuObjectHelper> _levelObjects = [];
    private List<MainMenuObjectHelper> _skinObjects = [];
    private List<MainMenuObjectHelper> _ballObjects = [];

    /// <summary>The elements of the level and upgrade lists as last built.</summary>
    public IReadOnlyList<MainMenuObjectHelper> LevelObjects => _levelObjects;

    public IReadOnlyList<MainMenuObjectHelper> SkinObjects => _skinObjects;

    public IReadOnlyList<MainMenuObjectHelper> BallObjects => _ballObjects;

    protected override void Awake()
    {
        SetInteractable(levelsButton, false);
        SetInteractable(skinsButton, false);
        SetInteractable(ballsButton, false);
        Time.timeScale = 1f;
    }

    protected override void OnEnable() => DataManager.DataLoadedAction += UpdateData;

    protected override void OnDisable() => DataManager.DataLoadedAction -= UpdateData;

    protected override void Start()
    {
        if (DataManager.DataLoaded)
            UpdateData();
        OpenLevelsPanel();
    }

    public void OpenLevelsPanel() => OpenPanel(0);

    public void OpenUpgradesPanel() => OpenPanel(1);

    public void OpenSkinsPanel() => OpenPanel(2);

    public void OpenBallsPanel() => OpenPanel(3);

    /// <summary>Shows one tab's panel with its button pressed in; the other tabs can be chosen.</summary>
    private void OpenPanel(int index)
    {
        var tabs = Tabs;
        for (var i = 0; i < tabs.Length; i++)
        {
            if (tabs[i].Panel.Alive())
                tabs[i].Panel!.SetActive(i == index);
            SetInteractable(tabs[i].Button, i != index);
        }
    }

    private (Button? Button, GameObject? Panel)[] Tabs =>
        [(levelsButton, levelsPanel), (upgradesButton, upgradesPanel), (skinsButton, skinsPanel), (ballsButton, ballsPanel)];

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button.Alive())
            button.interactable = interactable;
    }
}
