/*
 * Builds the block grid and the hotbar in Awake, then keeps the selected cell, the builder's block
 * and the open state in step. Key presses, clicks on cells and drops all end in SelectBlockHotbar
 * or TryUpdateItemBuilder, which hand the chosen prefab to the builder. OpenCloseInventory is the
 * one path for opening and closing: it switches the panel, cursor, time scale and builder, then
 * tells PauseGame's subscribers. Opening may also start an advertisement, whose events call back
 * into the same method.
 */
using Rubble.Engine.UI;
using Rubble.Game.Player;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;

namespace Rubble.Game.Sandbox;

/// <summary>
/// The sandbox's block choice: nine hotbar cells always on screen, one of them selected for the builder,
/// and behind them the paused inventory of every catalogue block, dragged onto a cell to put it there.
/// </summary>
public partial class InventoryLogic : MonoBehaviour
{
    public const int HotbarSize = 9;

    /// <summary>Layout units per row of nine grid cells.</summary>
    public const float RowHeight = 150f;

    public GameObject? objInventory;
    public RectTransform? parentInventoryCells;
    public RectTransform? parentHotbarCells;
    public RectTransform? parentDragItem;
    public GameObject? itemPrefab;
    public GameObject? cellPrefab;
    public PlayerBuilderLogic? playerBuilder;
    public Color colorDefault = new(1f, 1f, 1f, 0.25f);
    public Color colorSelected = new(1f, 0.66f, 0.23f, 1f);
    public GameObject?[] pauseObjectsActive = [];
    public Scrollbar? scrollbarInventory;

    private bool _opened;
    /// <summary>
    /// A cell's index here equals its numberHotbar. The list stays empty when a prefab or the
    /// hotbar parent is not assigned.
    /// </summary>
    private readonly List<InventoryCell> _hotbarCells = new();
    private bool _isMobile;
    private int _currentSelectedCell;

    /// <summary>True when the inventory opens (the game pauses), false when it closes.</summary>
    public static event Action<bool>? PauseGame;

    /// <summary>
    /// A static event keeps its subscribers beyond the life of a scene, so a reset that drops them
    /// is registered.
    /// </summary>
    static InventoryLogic() => StaticState.Register(static () => PauseGame = null);

    /// <summary>
    /// An event can be raised only from inside its own class, so other classes of the assembly go
    /// through this.
    /// </summary>
    internal static void RaisePauseGame(bool open) => PauseGame?.Invoke(open);

    public bool InventoryOpened => _opened;

    /// <summary>Desktop per-frame key handler.</summary>
    public Action? InputPCAction { get; private set; }

    public IReadOnlyList<InventoryCell> HotbarCells => _hotbarCells;

    public int CurrentSelectedCell => _currentSelectedCell;

    protected override void Awake()
    {
        _isMobile = ControlScheme.IsTouch;
        CreateGrid();
        CreateHotbar();
        // On touch devices the action stays null, and Update then reads no keys.
        if (!_isMobile)
            InputPCAction = InputPC;
        _nextTimeShowAd = Time.time + FirstAdDelay;
    }

    protected override void Start()
    {
        if (scrollbarInventory is not null)
            scrollbarInventory.value = 1f;
        SelectBlockHotbar(1);
        // The inventory already counts as closed here, so the time scale is left alone while the
        // panel, cursor and builder get their starting state.
        OpenCloseInventory(false);
    }

    protected override void Update()
    {
        if (!SceneTransition.SceneIsSwitching)
            InputPCAction?.Invoke();
    }

    private void CreateGrid()
    {
        if (cellPrefab is null || itemPrefab is null || parentInventoryCells is null)
            return;
        var templates = Blocks.GetPrefabsBlocks();
        foreach (var template in templates)
        {
            if (template.GetComponent<Block>() is not { } block)
                continue;
            var cell = Instantiate(cellPrefab, parentInventoryCells).GetComponent<InventoryCell>()!;
            cell.CurrentInventoryLogic = this;
            cell.CreateItem(block, itemPrefab);
            // Grid cells refuse drops but keep canDragItem, so they act as sources only. Their
            // numberHotbar stays at -1, so filling them never touches the hotbar.
            cell.canSetNewItem = false;
        }
        // Whole rows, so the last row can always be scrolled to.
        var rows = (templates.Length + HotbarSize - 1) / HotbarSize;
        // With 20 templates, (20 + 8) / 9 gives 3 rows and a height of 450 units.
        parentInventoryCells.sizeDelta = new System.Numerics.Vector2(0f, rows * RowHeight);
    }

    private void CreateHotbar()
    {
        if (cellPrefab is null || itemPrefab is null || parentHotbarCells is null)
            return;
        for (var i = 0; i < HotbarSize; i++)
        {
            var cell = Instantiate(cellPrefab, parentHotbarCells).GetComponent<InventoryCell>()!;
            cell.canSetNewItem = true;
            cell.canDragItem = false;
            // The item is created before the cell gets its logic and number. Otherwise SetItem
            // would call TryUpdateItemBuilder while this cell is not yet in _hotbarCells.
            if (HotbarStore.Block(i) is { } block)
                cell.CreateItem(block, itemPrefab);
            cell.CurrentInventoryLogic = this;
            cell.numberHotbar = i;
            _hotbarCells.Add(cell);
        }
    }

    /// <summary>After a hotbar cell changed: the builder takes it if it is the selected one, and the hotbar is stored.</summary>
    public void TryUpdateItemBuilder(int numberCell)
    {
        if (numberCell == _currentSelectedCell && playerBuilder is not null)
            playerBuilder.SetBlock(Blocks.GetPrefabBlock(_hotbarCells[numberCell].GetIDSelectedBlock()));
        HotbarStore.Save(_hotbarCells);
    }

    public void SelectBlockHotbar(int numberCell)
    {
        if (_hotbarCells.Count == 0)
            return;
        // Any overshoot lands on the opposite end instead of wrapping by its amount: 9 gives 0, -1
        // gives 8, and a fast wheel turn from cell 1 to -3 also gives 8.
        if (numberCell >= HotbarSize)
            numberCell = 0;
        else if (numberCell < 0)
            numberCell = HotbarSize - 1;
        playerBuilder?.SetBlock(Blocks.GetPrefabBlock(_hotbarCells[numberCell].GetIDSelectedBlock()));
        _currentSelectedCell = numberCell;
        foreach (var cell in _hotbarCells)
            cell.ImageColorSet(colorDefault);
        _hotbarCells[numberCell].ImageColorSet(colorSelected);
    }

    /// <summary>Toggles the inventory; for an on-screen button.</summary>
    public void OpenCloseInvetory() => OpenCloseInventory(!_opened);

    public void OpenCloseInventory(bool open)
    {
        objInventory?.SetActive(open);
        CamMain.CursorActive(open);
        var wasOpen = _opened;
        // Set before anything below can call back: when an advertisement starts, AdPause enters
        // this method again, finds it already open, and so SetTimeScale does not record the paused
        // scale of 0 as the one to restore.
        _opened = open;
        if (open != wasOpen)
            Log.Info(open ? "Inventory opened" : "Inventory closed");
        SetTimeScale(open, wasOpen);
        if (playerBuilder is not null)
        {
            playerBuilder._canWork = !open;
            playerBuilder.ChangeMode();
        }
        // Hands the selected block to the builder again, after its mode has been refreshed.
        if (!open)
            SelectBlockHotbar(_currentSelectedCell);
        RaisePauseGame(open);
        foreach (var obj in pauseObjectsActive)
            obj?.SetActive(!open);
        if (open)
        {
            // Drops a leftover fraction of wheel movement, so it cannot add to the first scroll
            // after closing.
            _wheel = 0f;
            TryShowAd();
        }
    }
}
