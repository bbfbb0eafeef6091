using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Sandbox;

// The two markers: the preview where the selected block would go, and the marker on the block a click would remove.
public partial class PlayerBuilderLogic
{
    private static readonly Color PreviewColor = new(0f, 1f, 0f, 1f);

    /// <summary>The preview's colour where the block would be refused.</summary>
    public static readonly Color RefusedColor = new(1f, 0.18f, 0.14f, 1f);

    private Material[] _previewMaterials = [];
    private bool _previewRefused;

    private void CreateMarkerBlock()
    {
        if (_prefabBlock is null)
            return;
        var turn = _blockMarker.Alive() ? _blockMarker.transform.rotation : Quaternion.Identity;
        if (_blockMarker.Alive())
            Destroy(_blockMarker);
        _blockMarker = DormantCopy(_prefabBlock);
        _blockMarker.transform.rotation = turn;
        // The preview blocks nothing, and being moved every frame it is drawn on its own, not merged.
        foreach (var collider in _blockMarker.GetComponentsInChildren<Collider>(true))
            collider.enabled = false;
        foreach (var t in _blockMarker.GetComponentsInChildren<Transform>(true))
            t.gameObject.isStatic = false;
        _previewMaterials = _blockMarker.GetComponentInChildren<Renderer>(true)?.materials ?? [];
        foreach (var material in _previewMaterials)
            material.color = PreviewColor;
        _previewRefused = false;
        _blockMarker.name = "Block Preview";
    }

    private void CreateDeleteMarkerBlock()
    {
        if (prefabDeleteMarkerBlock is null)
            return;
        _deleteMarkerBlock = DormantCopy(prefabDeleteMarkerBlock);
        foreach (var collider in _deleteMarkerBlock.GetComponentsInChildren<Collider>(true))
            collider.enabled = false;
    }

    // A hidden copy at the scene root that has not woken yet, so what is changed on it counts from its first frame.
    private static GameObject DormantCopy(GameObject template)
    {
        var holder = new GameObject("Marker holder");
        holder.SetActive(false);
        var copy = Instantiate(template, holder.transform);
        copy.SetActive(false);
        copy.transform.SetParent(null, true);
        Destroy(holder);
        return copy;
    }

    /// <summary>Whether the preview shows the colour of a refused cell.</summary>
    public bool PreviewRefused => _previewRefused;

    private void TintPreview(bool refused)
    {
        if (refused == _previewRefused)
            return;
        _previewRefused = refused;
        foreach (var material in _previewMaterials)
            material.color = refused ? RefusedColor : PreviewColor;
    }

    /// <summary>The block of any kind under the pointer within reach, or null.</summary>
    public Block? LookedAtBlock()
    {
        var p = Input.mousePosition;
        if (!CastFromCamera(new Vector2(p.X, p.Y), out var hit))
            return null;
        var t = hit.transform;
        return PlacementGrid.IsBlockScale(t.localScale) ? t.GetComponentInParent<Block>() : null;
    }

    private bool CastFromCamera(Vector2 screenPoint, out RaycastHit hit)
    {
        hit = default;
        var camera = _camera.Alive() ? _camera : _camera = Camera.main;
        if (camera is null)
            return false;
        return Physics.Raycast(camera.ScreenPointToRay(new Vector3(screenPoint, 0f)), out hit, distanceCanPlaceBlock, layerMaskInteraction, QueryTriggerInteraction.Ignore);
    }

    private void PlaceMarkerBlock(Vector2 screenPoint)
    {
        if (!_canWork)
            return;
        if (!CastFromCamera(screenPoint, out var hit))
        {
            Hide(_blockMarker);
            _canPlace = false;
            return;
        }
        var t = hit.transform;
        var cell = PlacementGrid.Cell(t.position, t.localScale, hit.point);
        Show(_blockMarker);
        if (_blockMarker.Alive())
            _blockMarker.transform.position = cell;
        _canPlace = true;
        UpdateRefusal(cell);
    }

    private void PlaceDeleteMarkerBlock(Vector2 screenPoint)
    {
        if (!_canWork)
            return;
        if (!CastFromCamera(screenPoint, out var hit))
        {
            Hide(_deleteMarkerBlock);
            _canDelete = false;
            _selectBlockForDelete = null;
            return;
        }
        var t = hit.transform;
        // Only blocks of the building can be removed: the ground and anything else standing around stay.
        var block = PlacementGrid.IsBlockScale(t.localScale) ? t.GetComponentInParent<Block>() : null;
        if (block is null || !IsOfBuilding(block.transform))
        {
            Hide(_deleteMarkerBlock);
            _canDelete = false;
            return;
        }
        Show(_deleteMarkerBlock);
        _selectBlockForDelete = block.gameObject;
        if (_deleteMarkerBlock.Alive())
            _deleteMarkerBlock.transform.position = t.position;
        _canDelete = true;
    }

    private bool IsOfBuilding(Transform block)
    {
        var root = parentBlocks ?? transform;
        for (var p = block.parent; p is not null; p = p.parent)
            if (p == root)
                return true;
        return false;
    }
}
