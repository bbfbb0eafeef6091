namespace Rubble.Engine.Rendering;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/> with its materials. Static unit cubes are
/// drawn from merged chunks (the chunk set keeps what it knows of each block in its own table);
/// everything else is instanced by mesh and material.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    [NonSerialized]
    private MeshFilter? _filter;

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
