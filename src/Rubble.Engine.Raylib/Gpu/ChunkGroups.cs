using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;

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

    // Room for about 1,400 faces: a structure going up doesn't have to grow its buffers in every one of its first frames.
    private const int MinimumCapacity = 8192;

    private readonly Dictionary<(BlockKey Region, Rendering.Texture2D Texture, bool Transparent), ChunkGroup> _groups = new();
    private readonly Dictionary<BlockChunk, (int Version, int Seen)> _chunks = new();
    private readonly List<BlockChunk> _gone = new();
    private int _frame;

    public IEnumerable<ChunkGroup> Groups => _groups.Values;

    /// <summary>Brings the groups up to date with the chunks as they are now.</summary>
    public void Update(ReadOnlyItems<BlockChunk> chunks)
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

    /// <summary>
    /// Writes the group's faces into its buffers, in place while they fit (a build changes a group every
    /// frame, and fresh buffers each time would cost the driver a new allocation per frame); buffers that
    /// are too small are replaced by ones with room to grow.
    /// </summary>
    private static void Upload(ChunkGroup group)
    {
        group.Dirty = false;
        var count = 0;
        var bounds = group.Chunks.Count == 0 ? default : group.Chunks[0].Bounds;
        foreach (var chunk in group.Chunks)
        {
            count += BatchOf(chunk, group).VertexCount;
            bounds = bounds.Encapsulate(chunk.Bounds);
        }
        group.Bounds = bounds;
        if (count > group.Capacity)
            Allocate(group, Math.Max(MinimumCapacity, count * 2));
        var m = group.Mesh;
        var at = 0;
        foreach (var chunk in group.Chunks)
        {
            var b = BatchOf(chunk, group);
            UpdateMeshBuffer(m, DynamicMesh.PositionBuffer, b.Positions, at * 3 * sizeof(float));
            UpdateMeshBuffer(m, DynamicMesh.UvBuffer, b.Uvs, at * 2 * sizeof(float));
            UpdateMeshBuffer(m, DynamicMesh.NormalBuffer, b.Normals, at * 3 * sizeof(float));
            UpdateMeshBuffer(m, DynamicMesh.ColorBuffer, b.Colors, at * 4);
            at += b.VertexCount;
        }
        m.VertexCount = count;
        m.TriangleCount = count / 3;
        group.Mesh = m;
    }

    private static ChunkBatch BatchOf(BlockChunk chunk, ChunkGroup group)
    {
        foreach (var b in chunk.Batches)
            if (b.Texture == group.Texture && b.Transparent == group.Transparent)
                return b;
        throw new InvalidOperationException("A chunk in a group lacks the group's batch.");
    }

    private static void Allocate(ChunkGroup group, int capacity)
    {
        group.Free();
        group.Mesh = DynamicMesh.Allocate(capacity);
        group.Capacity = capacity;
    }
}
