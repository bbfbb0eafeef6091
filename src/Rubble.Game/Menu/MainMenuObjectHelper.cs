using Rubble.Engine.UI;
using Rubble.Game.Core;

namespace Rubble.Game.Menu;

/// <summary>
/// One element of a menu list, copied from its kind's template: the item's picture, its price badge while
/// locked, a selection mark for skins and balls. A click on its button plays or selects; a click on the
/// element while the item is locked tries to buy it.
/// </summary>
public partial class MainMenuObjectHelper : MonoBehaviour, IPointerClickHandler
{
    public const string SelectionImageName = "SelectionImage";

    public Image? imageObject;
    public GameObject? costObj;
    public Text? textCost;
    public Text? textUpgrade;

    private Button? _button;
    private LevelSO? _level;
    private UpgradeSO? _upgrade;
    private SkinSO? _skin;
    private BallSO? _ball;
    private MainMenuLogic? _mainMenuLogic;
    private string _objectID = "";
    private Image? _imageSelection;
    private bool _opened;

    public Button? ThisButton => _button ??= GetComponent<Button>();

    public LevelSO? Level => _level;

    public UpgradeSO? Upgrade => _upgrade;

    public SkinSO? Skin => _skin;

    public BallSO? Ball => _ball;

    /// <summary>The item is opened (for the upgrade: its chain has no further level).</summary>
    public bool IsOpened => _opened;

    public bool IsSelected => _imageSelection.Alive() && _imageSelection.gameObject.activeSelf;

    protected override void Awake()
    {
        _mainMenuLogic = GetComponentInParent<MainMenuLogic>();
        ThisButton?.onClick.AddListener(Click);
    }

    public string GetObjectID() => _objectID;

    /// <summary>The button's click: play a level, select a skin or a ball; the upgrade element only buys.</summary>
    public void Click()
    {
        if (Logic is not { } logic)
            return;
        if (_level is not null)
            MainMenuLogic.ClickPlay(_objectID);
        else if (_skin is not null)
            logic.ClickSetSkin(_objectID);
        else if (_ball is not null)
            logic.ClickSetBall(_objectID);
    }

    /// <summary>A click on the element, also while its button can't be pressed: buys what is still locked.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (_opened || Logic is not { } logic)
            return;
        if (_level is not null)
            logic.TryOpenObject(_level);
        else if (_upgrade?.nextUpgradeLevel is { } next)
            logic.TryOpenObject(next);
        else if (_skin is not null)
            logic.TryOpenObject(_skin);
        else if (_ball is not null)
            logic.TryOpenObject(_ball);
    }

    public void SetSelectionIcon(bool selected)
    {
        if (_imageSelection.Alive())
            _imageSelection.gameObject.SetActive(selected);
    }

    private MainMenuLogic? Logic => _mainMenuLogic.Alive() ? _mainMenuLogic : _mainMenuLogic = GetComponentInParent<MainMenuLogic>();
}
