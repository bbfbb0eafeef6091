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
            AddBlock(current!, r, material, world, occupied);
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
        Span<Vector3> points = stackalloc Vector3[CubeFaces.QuadTriangles.Length];
        Span<Vector2> uvs = stackalloc Vector2[CubeFaces.QuadTriangles.Length];
        for (var k = 0; k < uvs.Length; k++)
            uvs[k] = CubeFaces.Uvs[CubeFaces.QuadTriangles[k]] * scale + offset;
        for (var f = 0; f < 6; f++)
        {
            var normal = plain ? CubeFaces.Normals[f] : Vector3.Normalize(Vector3.TransformNormal(CubeFaces.Normals[f], world));
            if (r._cell is { } cell && occupied.TryGetValue(cell.Step(normal), out var other) && other != r
                && (batch.Transparent || other.sharedMaterial is { transparent: false }))
                continue;
            FaceCount++;
            var corners = CubeFaces.Corners[f];
            for (var k = 0; k < points.Length; k++)
            {
                var corner = corners[CubeFaces.QuadTriangles[k]];
                points[k] = plain ? centre + corner : Vector3.Transform(corner, world);
            }
            batch.AddFace(points, normal, uvs, cr, cg, cb, ca);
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
