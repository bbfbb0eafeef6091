/*
 * Keeps one static GPU mesh per texture batch of each block chunk, stored with the chunk version
 * it was built from. Get returns the stored parts while the version matches, and otherwise frees
 * them and uploads the chunk's batches afresh. Sweep frees the entries of chunks that are gone,
 * and Dispose frees the rest. The parts handed out stay owned here, so callers must not unload
 * them or hold them past the next rebuild.
 */
using System.Runtime.InteropServices;
using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;
using RMesh = Raylib_cs.Mesh;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>The uploaded meshes of the merged block chunks, replaced whenever a chunk is rebuilt.</summary>
internal sealed unsafe class ChunkMeshes : IDisposable
{
    private readonly Dictionary<BlockChunk, (int Version, List<ChunkPart> Parts)> _uploaded = new();
    private readonly List<BlockChunk> _gone = new();

    /// <summary>The meshes for a chunk as it is now, uploading after a rebuild.</summary>
    public List<ChunkPart> Get(BlockChunk chunk)
    {
        if (_uploaded.TryGetValue(chunk, out var entry) && entry.Version == chunk.Version)
            return entry.Parts;
        // On a miss entry is default, so Parts is null and there is nothing to free; otherwise
        // these are the outdated meshes.
        if (entry.Parts is not null)
            Free(entry.Parts);
        var parts = chunk.Batches.Select(static b => new ChunkPart(Upload(b), b.Texture, b.Transparent)).ToList();
        _uploaded[chunk] = (chunk.Version, parts);
        return parts;
    }

    /// <summary>Frees meshes of chunks that no longer exist.</summary>
    public void Sweep(IEnumerable<BlockChunk> live)
    {
        // A lazy sequence would be walked again for each Contains, so it is gathered into a set
        // once.
        var keep = live as ICollection<BlockChunk> ?? live.ToHashSet();
        foreach (var chunk in _uploaded.Keys)
            if (!keep.Contains(chunk))
                _gone.Add(chunk);
        // Removal waits until the walk over the keys is done.
        foreach (var chunk in _gone)
        {
            Free(_uploaded[chunk].Parts);
            _uploaded.Remove(chunk);
        }
        _gone.Clear();
    }

    public void Dispose()
    {
        foreach (var (_, parts) in _uploaded.Values)
            Free(parts);
        _uploaded.Clear();
    }

    private static RMesh Upload(ChunkBatch batch)
    {
        var count = batch.VertexCount;
        // The allocations below size their buffers from VertexCount, so it must be set first.
        // Vertices aren't shared: 36 of them make 12 triangles.
        var m = new RMesh { VertexCount = count, TriangleCount = count / 3 };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        CollectionsMarshal.AsSpan(batch.Positions).CopyTo(m.VerticesAs<float>());
        CollectionsMarshal.AsSpan(batch.Normals).CopyTo(m.NormalsAs<float>());
        CollectionsMarshal.AsSpan(batch.Uvs).CopyTo(m.TexCoordsAs<float>());
        CollectionsMarshal.AsSpan(batch.Colors).CopyTo(m.ColorsAs<byte>());
        UploadMesh(ref m, false);
        return m;
    }

    private static void Free(List<ChunkPart> parts)
    {
        foreach (var part in parts)
            UnloadMesh(part.Mesh);
    }
}
