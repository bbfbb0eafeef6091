using System.Runtime.InteropServices;
using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;
using RMesh = Raylib_cs.Mesh;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>
/// The merged chunks as the GPU draws them: the faces of every chunk in one region (128 units, the grid
/// centred on the origin where levels are laid out) that share a texture go into one mesh. Chunks stay
/// small so a rebuild is quick, while a structure costs one draw per texture, which is what a software
/// rasteriser pays for. A group is re-uploaded in the frame one of its chunks changed.
/// </summary>
internal sealed unsafe class ChunkGroups : IDisposable
{
    private const int ChunksPerRegion = 8;

    private readonly Dictionary<(BlockKey Region, Rendering.Texture2D Texture, bool Transparent), ChunkGroup> _groups = new();
    private readonly Dictionary<BlockChunk, (int Version, int Seen)> _chunks = new();
    private readonly List<BlockChunk> _gone = new();
    private int _frame;

    public IEnumerable<ChunkGroup> Groups => _groups.Values;

    /// <summary>Brings the groups up to date with the chunks as they are now.</summary>
    public void Update(IEnumerable<BlockChunk> chunks)
    {
        _frame++;
        foreach (var chunk in chunks)
        {
            var known = _chunks.TryGetValue(chunk, out var entry);
            _chunks[chunk] = (chunk.Version, _frame);
            if (known && entry.Version == chunk.Version)
                continue;
            Leave(chunk);
            var region = Region(chunk.Key);
            foreach (var batch in chunk.Batches)
            {
                var key = (region, batch.Texture, batch.Transparent);
                if (!_groups.TryGetValue(key, out var group))
                    _groups[key] = group = new ChunkGroup(batch.Texture, batch.Transparent);
                group.Chunks.Add(chunk);
                group.Dirty = true;
            }
        }
        foreach (var (chunk, entry) in _chunks)
            if (entry.Seen != _frame)
                _gone.Add(chunk);
        foreach (var chunk in _gone)
        {
            Leave(chunk);
            _chunks.Remove(chunk);
        }
        _gone.Clear();
        foreach (var group in _groups.Values)
            if (group.Dirty)
                Upload(group);
    }

    public void Dispose()
    {
        foreach (var group in _groups.Values)
            group.Free();
        _groups.Clear();
        _chunks.Clear();
    }

    private void Leave(BlockChunk chunk)
    {
        foreach (var group in _groups.Values)
            if (group.Chunks.Remove(chunk))
                group.Dirty = true;
    }

    private static BlockKey Region(BlockKey chunk) => new(Cell(chunk.X), Cell(chunk.Y), Cell(chunk.Z));

    private static int Cell(int chunk) => (int)MathF.Floor((chunk + ChunksPerRegion / 2) / (float)ChunksPerRegion);

    private static void Upload(ChunkGroup group)
    {
        group.Free();
        group.Dirty = false;
        var batches = group.Chunks.Select(c => c.Batches.First(b => b.Texture == group.Texture && b.Transparent == group.Transparent)).ToList();
        var count = batches.Sum(static b => b.VertexCount);
        if (count == 0)
            return;
        var m = new RMesh { VertexCount = count, TriangleCount = count / 3 };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        Span<float> v = m.VerticesAs<float>(), n = m.NormalsAs<float>(), uv = m.TexCoordsAs<float>();
        var c = m.ColorsAs<byte>();
        var at = 0;
        var bounds = group.Chunks[0].Bounds;
        for (var i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            CollectionsMarshal.AsSpan(b.Positions).CopyTo(v[(at * 3)..]);
            CollectionsMarshal.AsSpan(b.Normals).CopyTo(n[(at * 3)..]);
            CollectionsMarshal.AsSpan(b.Uvs).CopyTo(uv[(at * 2)..]);
            CollectionsMarshal.AsSpan(b.Colors).CopyTo(c[(at * 4)..]);
            at += b.VertexCount;
            bounds = bounds.Encapsulate(group.Chunks[i].Bounds);
        }
        UploadMesh(ref m, false);
        group.Mesh = m;
        group.Bounds = bounds;
    }
}
