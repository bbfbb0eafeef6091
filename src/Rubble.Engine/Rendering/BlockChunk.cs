using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// The static unit blocks inside one cube of space, merged into one triangle list per texture (glass
/// apart, for the blended pass) with the faces between neighbouring blocks left out. A block that comes,
/// goes or loses a neighbour changes only its own faces; a material that changed rebuilds the chunk.
/// The backend reads its published faces; only the chunk set changes it.
/// </summary>
public sealed partial class BlockChunk
{
    private readonly SlotList<MergedBlock> _blocks = new(static b => b.ChunkSlot, static (b, s) => b.ChunkSlot = s);
    private readonly List<(Material Material, int Version)> _materials = new();
    private readonly Dictionary<(Texture2D, bool), ChunkBatch> _byTexture = new();
    private Vector3 _min = new(float.MaxValue), _max = new(float.MinValue);
    private readonly List<ChunkBatch> _batches = new();
    private bool _changed = true;

    internal BlockChunk(BlockKey key) => Key = key;

    public BlockKey Key { get; }

    internal ReadOnlyItems<MergedBlock> Blocks => _blocks.Items;

    /// <summary>Grows whenever the faces changed; the backend re-uploads when it differs from what it holds.</summary>
    public int Version { get; private set; }

    /// <summary>The batches that hold faces, as of the last <see cref="Commit"/>.</summary>
    public ReadOnlyItems<ChunkBatch> Batches => new(_batches);

    /// <summary>Covers every block since the last rebuild (a removed block's room is kept until then).</summary>
    public Bounds Bounds => _blocks.Count == 0 ? default : Bounds.FromMinMax(_min, _max);

    internal int FaceCount
    {
        get
        {
            var count = 0;
            foreach (var batch in _byTexture.Values)
                count += batch.FaceCount;
            return count;
        }
    }

    public bool Visible { get; private set; }

    internal void Add(MergedBlock b)
    {
        _blocks.Add(b);
        b.Faces = 0;
        b.Batch = null;
        Cover(b.Renderer.transform.localToWorldMatrix);
    }

    /// <summary>Takes the block and its faces out at once.</summary>
    internal void Remove(MergedBlock b)
    {
        // Faces only go, so the pose is not needed.
        SetFaces(b, 0, default);
        _blocks.Remove(b);
        _changed = true;
    }

    /// <summary>Whether the block's faces go to the blended pass; this settles which batch holds them.</summary>
    internal bool IsGlass(MergedBlock b) => (b.Batch ??= BatchFor(b.Renderer.sharedMaterial!)).Transparent;

    /// <summary>True when a shared material of its blocks changed colour or texture since it was taken in.</summary>
    internal bool MaterialsChanged()
    {
        foreach (var (m, v) in _materials)
            if (m.version != v)
                return true;
        return false;
    }

    /// <summary>Builds every face again from the blocks' materials as they are now.</summary>
    internal void Rebuild(Dictionary<BlockKey, MergedBlock> occupied)
    {
        foreach (var batch in _byTexture.Values)
            batch.Clear();
        _materials.Clear();
        _min = new Vector3(float.MaxValue);
        _max = new Vector3(float.MinValue);
        foreach (var b in _blocks.Items)
        {
            b.Faces = 0;
            b.Batch = null;
            Cover(b.Renderer.transform.localToWorldMatrix);
        }
        foreach (var b in _blocks.Items)
        {
            var world = b.Renderer.transform.localToWorldMatrix;
            SetFaces(b, ExposedFaces(IsGlass(b), b, world, occupied), world);
        }
        _changed = true;
    }

    /// <summary>Publishes the changes since the last commit as a new version; false when nothing changed.</summary>
    internal bool Commit()
    {
        if (!_changed)
            return false;
        _changed = false;
        _batches.Clear();
        foreach (var batch in _byTexture.Values)
            if (batch.FaceCount > 0)
                _batches.Add(batch);
        Version++;
        return true;
    }

    private void Cover(Matrix4x4 world)
    {
        var bounds = Meshes.UnitBounds.Transform(world);
        _min = Vector3.Min(_min, bounds.min);
        _max = Vector3.Max(_max, bounds.max);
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

    /// <summary>Records whether a camera saw the chunk and passes flips on to its blocks.</summary>
    internal void SetVisible(bool visible)
    {
        if (Visible == visible)
            return;
        Visible = visible;
        foreach (var b in _blocks.Items)
            b.Renderer.SetVisible(visible);
    }
}
