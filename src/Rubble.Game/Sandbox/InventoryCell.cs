using Rubble.Engine.UI;
using Rubble.Game.Structures;

namespace Rubble.Game.Sandbox;

/// <summary>One cell of the inventory: a catalogue cell in the grid, or one of the nine hotbar cells.</summary>
public class InventoryCell : MonoBehaviour
{
    public bool canSetNewItem = true;
    public bool canDragItem = true;
    public int numberHotbar = -1;
    public InventoryItem? currentItem;

    private Image? _image;
    private InventoryLogic? _inventoryLogic;

    public InventoryLogic? CurrentInventoryLogic
    {
        get => _inventoryLogic;
        set => _inventoryLogic = value;
    }

    protected override void Awake() => _image = GetComponent<Image>();

    /// <summary>Makes the cell's icon from the icon template and puts the block into it.</summary>
    public void CreateItem(Block block, GameObject itemPrefab)
    {
        var copy = Instantiate(itemPrefab, transform);
        currentItem = copy.GetComponent<InventoryItem>();
        SetItem(block);
    }

    public void SetItem(Block block)
    {
        if (currentItem is null)
            return;
        currentItem.SetDataItem(block);
        currentItem.CurrentInventoryCell = this;
        if (numberHotbar != -1)
            _inventoryLogic?.TryUpdateItemBuilder(numberHotbar);
    }

    /// <summary>Lifts the icon above everything while it is dragged.</summary>
    public void DragItem()
    {
        if (currentItem is not null && _inventoryLogic?.parentDragItem is { } layer)
            currentItem.transform.SetParent(layer, true);
    }

    public bool CanSetItem(Block block) => canSetNewItem && GetIDSelectedBlock() != block.id;

    public void TrySelectCellHotbar()
    {
        if (numberHotbar != -1)
            _inventoryLogic?.SelectBlockHotbar(numberHotbar);
    }

    /// <summary>The id of the cell's block, or int.MinValue when it holds none.</summary>
    public int GetIDSelectedBlock() => currentItem?.BlockData is { } block ? block.id : int.MinValue;

    public void ImageColorSet(Color color)
    {
        _image ??= GetComponent<Image>();
        if (_image is not null)
            _image.color = color;
    }
}
