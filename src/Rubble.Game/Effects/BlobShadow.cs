using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;
using Rubble.Game.Core;

namespace Rubble.Game.Effects;

/// <summary>
/// A soft round shadow on whatever lies under the object (the ground, a roof, a wall top), shrinking
/// and gone as the object rises, so the character, balls and barrels visibly stand on or fly over the
/// world. A held ball casts none; a falling piece of a structure casts one for all its blocks. One
/// shared soft-disc material, so every shadow in view is drawn together.
/// </summary>
public sealed class BlobShadow : MonoBehaviour
{
    private const float Reach = 12f;
    private const float Lift = 0.03f;
    private const float StillDistance = 0.002f;
    private const int RecastFrames = 20;
    private const float StackedDistance = 0.3f;

    private static Material? _material;
    private static Mesh? _disc;

    /// <summary>The shadow's width on the ground right under the object; under a falling piece, its share of the piece's width.</summary>
    public float size = 1f;

    /// <summary>For things carried by a parent while unused, such as a loaded ball: no shadow until let go.</summary>
    public bool hideWhileParented;

    private GameObject? _shadow;
    private FallingIsland? _piece;
    private Vector3 _castFrom = new(float.NaN);
    private int _castFrame;

    static BlobShadow() => StaticState.Register(static () => (_material, _disc) = (null, null));

    protected override void OnEnable()
    {
        if (_shadow.Alive())
            return;
        _piece = GetComponent<FallingIsland>();
        _castFrom = new Vector3(float.NaN);
        _shadow = new GameObject("Shadow");
        _shadow.AddComponent<MeshFilter>().sharedMesh = _disc ??= Disc();
        _shadow.AddComponent<MeshRenderer>().sharedMaterial = _material ??= new Material(new Color(0f, 0f, 0f, 0.7f), SoftDisc.Create(32), transparent: true) { name = "Shadow" };
        _shadow.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (_shadow.Alive())
            Destroy(_shadow);
        _shadow = null;
    }

    protected override void LateUpdate()
    {
        if (!_shadow.Alive())
            return;
        if (hideWhileParented && transform.parent is not null)
        {
            _shadow.SetActive(false);
            return;
        }
        var (from, width) = Source();
        // Something at rest keeps its shadow; it looks again now and then, in case what it stood on went.
        if (Vector3.DistanceSquared(from, _castFrom) < StillDistance * StillDistance && Time.frameCount - _castFrame < RecastFrames)
            return;
        _castFrom = from;
        _castFrame = Time.frameCount;
        if (!Ground(from, out var hit) || OnAnotherPiece(hit))
        {
            _shadow.SetActive(false);
            return;
        }
        var fade = 1f - hit.distance / Reach;
        width *= 0.4f + 0.6f * fade;
        _shadow.SetActive(true);
        _shadow.transform.SetPositionAndRotation(hit.point + hit.normal * Lift, Quat.FromToRotation(Vector3.UnitY, hit.normal));
        _shadow.transform.localScale = new Vector3(width, 1f, width);
    }

    /// <summary>Where the shadow's ray starts and how wide the shadow is: a falling piece casts one shadow across its whole footprint.</summary>
    private (Vector3 From, float Width) Source()
    {
        if (_piece is null)
            return (transform.position + new Vector3(0f, 0.05f, 0f), size);
        var box = _piece.WorldBounds;
        return (new Vector3(box.center.X, box.min.Y + 0.05f, box.center.Z), size * MathF.Max(box.size.X, box.size.Z));
    }

    // A piece lying on another one is shaded by the shadow of the one below; its own would be drawn unseen between them.
    private bool OnAnotherPiece(in RaycastHit hit) =>
        _piece is not null && hit.distance < StackedDistance && hit.collider.gameObject.TryGetComponent<FallingIsland>(out _);

    /// <summary>The first surface below <paramref name="from"/> that is not the object itself.</summary>
    private bool Ground(Vector3 from, out RaycastHit hit)
    {
        for (var tries = 0; tries < 4; tries++)
        {
            if (!Physics.Raycast(from, -Vector3.UnitY, out hit, Reach, GameLayers.World))
                return false;
            if (hit.collider.gameObject != gameObject)
                return true;
            from = hit.point - new Vector3(0f, 0.05f, 0f);
        }
        hit = default;
        return false;
    }

    /// <summary>A unit square lying flat, facing up.</summary>
    private static Mesh Disc()
    {
        var mesh = new Mesh { name = "Shadow disc", vertices = [new(-0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f)] };
        mesh.normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY];
        mesh.uv = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
        mesh.triangles = [0, 1, 2, 0, 2, 3];
        return mesh;
    }
}
