/*
 * Shows a block's icon and turns pointer events into a drop on another cell. The owning cell calls
 * SetDataItem, which stores the block and its picture. A drag lifts the icon into the drag layer,
 * moves it with the pointer, and on release raycasts the UI for a cell that accepts the block.
 * That cell is given the same block, while this icon keeps its own and returns to its cell whether
 * or not the drop was taken.
 */
using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Structures;

namespace Rubble.Game.Sandbox;

/// <summary>The icon of a block in an inventory cell; grid icons can be dragged onto hotbar cells.</summary>
public class InventoryItem : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public Image? imageItem;

    private InventoryCell? _inventoryCell;
    private Block? _blockData;
    private readonly List<RaycastResult> _hits = new();

    public InventoryCell? CurrentInventoryCell
    {
        get => _inventoryCell;
        set => _inventoryCell = value;
    }

    public Block? BlockData => _blockData;

    public void SetDataItem(Block block)
    {
        _blockData = block;
        SetImageItem(block.textureItem);
    }

    public void SetImageItem(Texture2D? texture)
    {
        // A missing texture leaves the earlier sprite in place; SetDataItem has already stored the
        // block by then.
        if (texture is null)
        {
            Log.Warning("Texture Item is NULL!!!");
            return;
        }
        if (imageItem is null)
            return;
        imageItem.sprite = Sprite.Create(texture, new Rect(0f, 0f, texture.width, texture.height), new Vector2(0.5f));
    }

    /// <summary>
    /// Also false while no cell owns the icon, which is what justifies the null-forgiving access in
    /// OnBeginDrag.
    /// </summary>
    private bool CanDrag => _inventoryCell is { canDragItem: true };

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (CanDrag)
            _inventoryCell!.DragItem();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (CanDrag)
            transform.position = new Vector3(eventData.position, 0f);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!CanDrag)
            return;
        CheckInventoryCell(eventData.position);
        SetDefaultPosition();
    }

    public void OnPointerClick(PointerEventData eventData) => _inventoryCell?.TrySelectCellHotbar();

    /// <summary>Drops the dragged block into the cell under the point, if that cell takes it.</summary>
    public void CheckInventoryCell(Vector2 point)
    {
        if (_blockData is not null && GetInventoryCell(point) is { } cell && cell.CanSetItem(_blockData))
            cell.SetItem(_blockData);
    }

    /// <summary>The frontmost cell under the point, or null.</summary>
    public InventoryCell? GetInventoryCell(Vector2 point)
    {
        var events = EventSystem.current;
        if (!events.Alive())
            return null;
        events.RaycastAll(point, _hits);
        // Only the hit object itself is asked for a cell, so a hit on an icon is passed over and
        // the search goes on to what lies behind it.
        foreach (var hit in _hits)
            if (hit.gameObject.GetComponent<InventoryCell>() is { } cell)
                return cell;
        return null;
    }

    /// <summary>Back under its own cell, in its middle.</summary>
    public void SetDefaultPosition()
    {
        if (_inventoryCell is null)
            return;
        // Undoes the reparenting done by DragItem; passing false drops the dragged world position.
        transform.SetParent(_inventoryCell.transform, false);
        if (transform is RectTransform rt)
            rt.anchoredPosition = Vector2.Zero;
        else
            transform.localPosition = Vector3.Zero;
    }
}
