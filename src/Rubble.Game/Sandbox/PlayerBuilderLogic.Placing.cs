using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Game.Structures;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Sandbox;

// Placing and removing blocks, on the desktop and by tap.
public partial class PlayerBuilderLogic
{
    /// <summary>Why the preview's cell takes no block, or <see cref="PlacementRefusal.None"/>.</summary>
    public PlacementRefusal Refusal { get; private set; }

    /// <summary>Raised after a block was placed.</summary>
    public event Action<GameObject>? BlockPlaced;

    /// <summary>Raised just before a block of the building is removed.</summary>
    public event Action<GameObject>? BlockDeleting;

    private void InputPCPlaceBLock()
    {
        ModePlaceBlock?.Invoke(PointerPosition());
        if (Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1))
            TryPlaceBlock();
        var shift = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
        if (Input.GetKeyDown(KeyCode.Q))
        {
            if (shift)
                VerticalRotateLastBlock();
            else
                VerticalRotateBlock();
        }
        if (Input.GetKeyDown(KeyCode.E))
        {
            if (shift)
                HorizontalRotateLastBlock();
            else
                HorizontalRotateBlock();
        }
    }

    private void InputPCDeleteBLock()
    {
        ModePlaceBlock?.Invoke(PointerPosition());
        if (Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1))
            TryDeleteBlock();
    }

    private static Vector2 PointerPosition()
    {
        var p = Input.mousePosition;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>One tap of building: places or removes at the tapped point at once; the markers stay hidden.</summary>
    public void InputMobile(Vector3 screenPoint)
    {
        ModePlaceBlock?.Invoke(new Vector2(screenPoint.X, screenPoint.Y));
        TryPlaceBlock();
        TryDeleteBlock();
        Hide(_blockMarker);
        Hide(_deleteMarkerBlock);
    }

    public void TryPlaceBlock()
    {
        if (!_canPlace || _prefabBlock is null || !_blockMarker.Alive() || _blockCounter is null || !_blockCounter.CanPlaceBlock())
            return;
        var marker = _blockMarker.transform;
        if (RefusalAt(marker.position) != PlacementRefusal.None)
            return;
        PlaceBlock(_prefabBlock, marker.position, marker.rotation);
    }

    /// <summary>Places a copy of a block template in the building, counts it and makes it the last block.</summary>
    internal GameObject PlaceBlock(GameObject template, Vector3 position, Quaternion rotation)
    {
        var block = Instantiate(template, position, rotation, parentBlocks ?? transform);
        if (_blockCounter is not null)
            _blockCounter.CountBlocks++;
        _lastCreatedBlock = block;
        // The preview's cell is full now, whatever the physics world knows by the end of the frame.
        if (_blockMarker.Alive() && Vector3.DistanceSquared(_blockMarker.transform.position, position) < 0.01f)
        {
            Refusal = PlacementRefusal.FullCell;
            TintPreview(true);
        }
        BlockPlaced?.Invoke(block);
        return block;
    }

    public void TryDeleteBlock()
    {
        if (!_canDelete)
            return;
        if (!_selectBlockForDelete.Alive() || !_selectBlockForDelete.activeInHierarchy)
        {
            Log.Info("Selected Block for delete is NULL!");
            return;
        }
        DeleteBlock(_selectBlockForDelete);
        _selectBlockForDelete = null;
        _canDelete = false;
        Hide(_deleteMarkerBlock);
    }

    /// <summary>Removes a block of the building and uncounts it.</summary>
    internal void DeleteBlock(GameObject block)
    {
        BlockDeleting?.Invoke(block);
        // Gone from queries and the count at once; the object itself goes at the end of the frame.
        block.SetActive(false);
        Destroy(block);
        if (_blockCounter is not null)
            _blockCounter.CountBlocks--;
    }

    /// <summary>Why a block may not go into the cell centred at <paramref name="cell"/>.</summary>
    public PlacementRefusal RefusalAt(Vector3 cell)
    {
        if (_blockCounter is not null && !_blockCounter.CanPlaceBlock())
            return PlacementRefusal.Limit;
        if (character.Alive() && character.enabled && PlacementGrid.Overlaps(cell, character.bounds))
            return PlacementRefusal.Character;
        foreach (var collider in Physics.OverlapSphere(cell, 0.3f, layerMaskInteraction, QueryTriggerInteraction.Ignore))
        {
            var t = collider.transform;
            if (PlacementGrid.IsBlockScale(t.localScale) && t.GetComponentInParent<Block>() is not null)
                return PlacementRefusal.FullCell;
        }
        return PlacementRefusal.None;
    }

    private void UpdateRefusal(Vector3 cell)
    {
        Refusal = RefusalAt(cell);
        TintPreview(Refusal != PlacementRefusal.None);
    }
}
