namespace Rubble.Engine.Rendering;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/> with its materials. Static unit cubes are
/// drawn from merged chunks; everything else is instanced by mesh and material.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    [NonSerialized]
    private MeshFilter? _filter;

    [NonSerialized]
    internal BlockChunk? _chunk;

    [NonSerialized]
    internal int _chunkSlot;

    /// <summary>The cell this block fills for hidden-face removal, when it sits axis-aligned at unit scale.</summary>
    [NonSerialized]
    internal BlockKey? _cell;

    /// <summary>Bits of the six cube faces in its chunk's mesh: the ones nothing covers, as last worked out.</summary>
    [NonSerialized]
    internal byte _faces;

    /// <summary>The chunk batch holding its faces, and where in it each face sits.</summary>
    [NonSerialized]
    internal ChunkBatch? _batch;

    [NonSerialized]
    internal FaceSlots _faceSlots;

    /// <summary>Waiting for its faces to be worked out again, after it or a neighbour came or went.</summary>
    [NonSerialized]
    internal bool _facesQueued;

    // Shares the transform's change notification with the physics, so it is added and removed, never assigned.
    [NonSerialized]
    internal Action<Transform>? _chunkWatch;

    /// <summary>The frame of its last move while merged; a second move soon after sends it to the instanced path.</summary>
    [NonSerialized]
    internal int _lastMoveFrame;

    /// <summary>Transform version when it left the merged path for moving; once it rests, it returns.</summary>
    [NonSerialized]
    internal int _restVersion;

    [NonSerialized]
    internal int _restSince;

    /// <summary>Set by <see cref="StaticBatchingUtility.Combine(GameObject)"/>: drawn from the cached merged path.</summary>
    public bool isPartOfStaticBatch { get; internal set; }

    public Mesh? mesh => (_filter is not null && !_filter.IsDestroyed ? _filter : _filter = GetComponent<MeshFilter>())?.sharedMesh;

    public override Bounds bounds
    {
        get
        {
            var m = mesh;
            return m is null ? new Bounds(transform.position, default) : m.bounds.Transform(transform.localToWorldMatrix);
        }
    }

    /// <summary>Whether this renderer may join a merged chunk of static blocks.</summary>
    internal bool IsBlockCandidate => (isPartOfStaticBatch || gameObject.isStatic) && mesh is { isUnitCube: true } && sharedMaterial is not null;

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _filter = null;
    }
}
