using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// The static unit blocks inside one cube of space, merged into one triangle list per texture (glass
/// apart, for the blended pass) with the faces between neighbouring blocks left out. Rebuilt only when a block in it or next to it changes.
/// </summary>
internal sealed class BlockChunk
{
    private readonly SlotList<MeshRenderer> _blocks = new(static r => r._chunkSlot, static (r, s) => r._chunkSlot = s);
    private readonly List<(Material Material, int Version)> _materials = new();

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
        Batches.Clear();
        _materials.Clear();
        FaceCount = 0;
        var byTexture = new Dictionary<(Texture2D, bool), ChunkBatch>();
        var seen = new HashSet<Material>();
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var r in _blocks.Items)
        {
            var material = r.sharedMaterial!;
            if (seen.Add(material))
                _materials.Add((material, material.version));
            var key = (material.mainTexture ?? Texture2D.whiteTexture, material.transparent);
            if (!byTexture.TryGetValue(key, out var batch))
                byTexture[key] = batch = new ChunkBatch(key.Item1, key.Item2);
            var world = r.transform.localToWorldMatrix;
            var bounds = Meshes.UnitBounds.Transform(world);
            min = Vector3.Min(min, bounds.min);
            max = Vector3.Max(max, bounds.max);
            AddBlock(batch, r, material, world, occupied);
        }
        Batches.AddRange(byTexture.Values.Where(static b => b.VertexCount > 0));
        Bounds = _blocks.Count == 0 ? default : Bounds.FromMinMax(min, max);
        Dirty = false;
        Version++;
    }

    /// <summary>
    /// The block's faces that nothing covers: an opaque neighbour covers any face, a glass neighbour
    /// only a glass face (so opaque blocks stay visible through windows).
    /// </summary>
    private void AddBlock(ChunkBatch batch, MeshRenderer r, Material material, Matrix4x4 world, IReadOnlyDictionary<BlockKey, MeshRenderer> occupied)
    {
        var c = material.color;
        byte cr = Texture2D.ToByte(c.r), cg = Texture2D.ToByte(c.g), cb = Texture2D.ToByte(c.b), ca = Texture2D.ToByte(c.a);
        var scale = material.mainTextureScale;
        var offset = material.mainTextureOffset;
        var plain = world.M11 == 1f && world.M22 == 1f && world.M33 == 1f;
        var centre = world.Translation;
        for (var f = 0; f < 6; f++)
        {
            var normal = plain ? CubeFaces.Normals[f] : Vector3.Normalize(Vector3.TransformNormal(CubeFaces.Normals[f], world));
            if (r._cell is { } cell && occupied.TryGetValue(cell.Step(normal), out var other) && other != r
                && (batch.Transparent || other.sharedMaterial is { transparent: false }))
                continue;
            FaceCount++;
            var corners = CubeFaces.Corners[f];
            foreach (var i in CubeFaces.QuadTriangles)
            {
                var p = plain ? centre + corners[i] : Vector3.Transform(corners[i], world);
                batch.Add(p, normal, CubeFaces.Uvs[i] * scale + offset, cr, cg, cb, ca);
            }
        }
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
