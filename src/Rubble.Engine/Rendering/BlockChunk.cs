using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// The static unit blocks inside one cube of space, merged into one triangle list per texture (glass
/// apart, for the blended pass) with the faces between neighbouring blocks left out. Rebuilt only when a block in it or next to it changes.
/// </summary>
internal sealed partial class BlockChunk
{
    private readonly SlotList<MeshRenderer> _blocks = new(static r => r._chunkSlot, static (r, s) => r._chunkSlot = s);
    private readonly List<(Material Material, int Version)> _materials = new();
    private readonly Dictionary<(Texture2D, bool), ChunkBatch> _byTexture = new();

    public BlockChunk(BlockKey key) => Key = key;

    public BlockKey Key { get; }

    public IReadOnlyList<MeshRenderer> Blocks => _blocks.Items;

    public bool Dirty { get; set; } = true;

    /// <summary>Grows on every rebuild; the backend re-uploads when it differs from what it holds.</summary>
    public int Version { get; private set; }

    public List<ChunkBatch> Batches { get; } = new();

    public Bounds Bounds { get; private set; }

    public int FaceCount { get; private set; }

    public bool Visible { get; private set; }

    public void Add(MeshRenderer r) => _blocks.Add(r);

    public void Remove(MeshRenderer r) => _blocks.Remove(r);

    /// <summary>True when a shared material of its blocks changed colour or texture since the build.</summary>
    public bool MaterialsChanged()
    {
        foreach (var (m, v) in _materials)
            if (m.version != v)
                return true;
        return false;
    }

    public void Rebuild(IReadOnlyDictionary<BlockKey, MeshRenderer> occupied)
    {
        foreach (var batch in _byTexture.Values)
            batch.Clear();
        Batches.Clear();
        _materials.Clear();
        FaceCount = 0;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        // Neighbouring blocks mostly share a material: look the batch up only when it changes.
        Material? last = null;
        ChunkBatch? current = null;
        foreach (var r in _blocks.Items)
        {
            var material = r.sharedMaterial!;
            if (!ReferenceEquals(material, last))
            {
                last = material;
                current = BatchFor(material);
            }
            var world = r.transform.localToWorldMatrix;
            var bounds = Meshes.UnitBounds.Transform(world);
            min = Vector3.Min(min, bounds.min);
            max = Vector3.Max(max, bounds.max);
            if (!r._facesKnown)
            {
                r._exposedFaces = ExposedFaces(current!.Transparent, r, world, occupied);
                r._facesKnown = true;
            }
            if (r._exposedFaces != 0)
                AddFaces(current!, r._exposedFaces, material, world);
        }
        foreach (var batch in _byTexture.Values)
            if (batch.VertexCount > 0)
                Batches.Add(batch);
        Bounds = _blocks.Count == 0 ? default : Bounds.FromMinMax(min, max);
        Dirty = false;
        Version++;
    }

    private ChunkBatch BatchFor(Material material)
    {
        var known = false;
        foreach (var (m, _) in _materials)
            known |= ReferenceEquals(m, material);
        if (!known)
            _materials.Add((material, material.version));
        var key = (material.mainTexture ?? Texture2D.whiteTexture, material.transparent);
        if (!_byTexture.TryGetValue(key, out var batch))
            _byTexture[key] = batch = new ChunkBatch(key.Item1, key.Item2);
        return batch;
    }

    /// <summary>Every block's faces are worked out again at the next rebuild.</summary>
    public void ForgetFaces()
    {
        foreach (var r in _blocks.Items)
            r._facesKnown = false;
    }

    /// <summary>Records whether a camera saw the chunk and passes flips on to its blocks.</summary>
    public void SetVisible(bool visible)
    {
        if (Visible == visible)
            return;
        Visible = visible;
        foreach (var r in _blocks.Items)
            r.SetVisible(visible);
    }
}
