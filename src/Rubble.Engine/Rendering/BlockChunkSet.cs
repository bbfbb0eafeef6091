using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// All merged static blocks, by chunk. A block that comes, goes or moves has its own faces and its
/// neighbours' worked out again before the next frame is drawn; a recoloured material rebuilds the
/// chunks that use it; a block that keeps moving leaves for the instanced path and comes back once it
/// has rested for <see cref="RestFrames"/> frames.
/// </summary>
internal sealed partial class BlockChunkSet
{
    public const float ChunkSize = 16f;
    public const int RestFrames = 120;
    private const int MovingWindow = 10;

    private readonly Dictionary<BlockKey, BlockChunk> _chunks = new();
    private readonly List<BlockChunk> _chunkList = new();
    private readonly Dictionary<BlockKey, MergedBlock> _occupied = new();
    private readonly HashSet<BlockChunk> _dirty = new();
    private readonly List<MergedBlock> _queued = new();
    private readonly List<MergedBlock> _resting = new();

    // Cells emptied since the chunks were last refreshed or read: their neighbours' faces are patched then,
    // once every removal of the batch is known.
    private readonly List<BlockKey> _uncovered = new();
    private readonly Action<MeshRenderer> _demote;

    /// <param name="demote">Hands a block that keeps moving over to the instanced path.</param>
    public BlockChunkSet(Action<MeshRenderer> demote) => _demote = demote;

    /// <summary>The chunks, with the faces around cells emptied since they were last read showing.</summary>
    public ReadOnlyItems<BlockChunk> Chunks
    {
        get
        {
            UncoverEmptied();
            return new(_chunkList);
        }
    }

    public int BlockCount { get; private set; }

    public void Add(MeshRenderer r) => Add(Known(r));

    public void Remove(MeshRenderer r)
    {
        if (Find(r) is { } b)
            Remove(b);
    }

    /// <summary>Lets go of everything it kept about a renderer that left the world.</summary>
    public void Forget(MeshRenderer r)
    {
        if (Find(r) is not { } b)
            return;
        Remove(b);
        _resting.Remove(b);
        r._merged = null;
    }

    /// <summary>What it keeps about a renderer's block, if anything.</summary>
    public MergedBlock? Find(MeshRenderer r) => r._merged is { } b && b.Set == this ? b : null;

    private MergedBlock Known(MeshRenderer r) => Find(r) ?? (r._merged = new MergedBlock(r, this));

    private void Add(MergedBlock b)
    {
        if (b.Chunk is not null)
            return;
        var r = b.Renderer;
        var world = r.transform.localToWorldMatrix;
        var position = world.Translation;
        var key = BlockKey.Chunk(position, ChunkSize);
        if (!_chunks.TryGetValue(key, out var chunk))
        {
            _chunks[key] = chunk = new BlockChunk(key) { Occupancy = _occupied };
            _chunkList.Add(chunk);
        }
        chunk.Add(b);
        b.Chunk = chunk;
        BlockCount++;
        b.Cell = null;
        if (IsAligned(world))
        {
            var cell = BlockKey.Cell(position);
            if (_occupied.TryAdd(cell, b))
                b.Cell = cell;
        }
        _dirty.Add(chunk);
        Touched(chunk);
        Queue(b);
        r.transform.Watch(b);
    }

    private void Remove(MergedBlock b)
    {
        var chunk = b.Chunk;
        if (chunk is null)
            return;
        chunk.Remove(b);
        b.Chunk = null;
        BlockCount--;
        _dirty.Add(chunk);
        Touched(chunk);
        if (b.Cell is { } cell && _occupied.TryGetValue(cell, out var at) && at == b)
        {
            _occupied.Remove(cell);
            _uncovered.Add(cell);
        }
        b.Cell = null;
        b.Renderer.transform.Unwatch(b);
    }

    /// <summary>Brings the faces up to date with what changed since the last frame and brings rested blocks back.</summary>
    public void Refresh()
    {
        ReturnRested();
        // A recoloured material, or one that turned to glass or back, changes every face of its blocks.
        foreach (var chunk in _chunkList)
        {
            if (chunk.MaterialsChanged())
            {
                chunk.Rebuild(_occupied);
                _dirty.Add(chunk);
            }
        }
        ReshadeOneSettled();
        UncoverEmptied();
        RefreshQueued();
        if (_dirty.Count == 0)
            return;
        foreach (var chunk in _dirty)
        {
            if (chunk.Blocks.Count == 0)
            {
                _chunks.Remove(chunk.Key);
                _chunkList.Remove(chunk);
            }
            else
                chunk.Commit();
        }
        _dirty.Clear();
    }

    /// <summary>Starts watching a block that left for moving; it returns when its transform stops changing.</summary>
    public void WatchResting(MeshRenderer r)
    {
        var b = Known(r);
        b.RestVersion = r.transform.version;
        b.RestSince = Time.frameCount;
        _resting.Add(b);
    }

    public void ForgetResting(MeshRenderer r)
    {
        if (Find(r) is { } b)
            _resting.Remove(b);
    }

    /// <summary>The block's transform changed while merged.</summary>
    public void Moved(MergedBlock b)
    {
        var frame = Time.frameCount;
        // Several moves within one frame (a builder setting position, then rotation) are one move.
        var movingAgain = b.LastMoveFrame != 0 && frame != b.LastMoveFrame && frame - b.LastMoveFrame <= MovingWindow;
        Remove(b);
        b.LastMoveFrame = frame;
        if (movingAgain)
            _demote(b.Renderer);
        else
            Add(b);
    }

    private void ReturnRested()
    {
        for (var i = _resting.Count - 1; i >= 0; i--)
        {
            var b = _resting[i];
            var version = b.Renderer.transform.version;
            if (version != b.RestVersion)
            {
                b.RestVersion = version;
                b.RestSince = Time.frameCount;
                continue;
            }
            if (Time.frameCount - b.RestSince < RestFrames)
                continue;
            _resting.RemoveAt(i);
            b.LastMoveFrame = 0;
            RenderRegistry.Current.Changed(b.Renderer);
        }
    }

    private void Queue(MergedBlock b)
    {
        if (b.FacesQueued)
            return;
        b.FacesQueued = true;
        _queued.Add(b);
    }

    /// <summary>Unit scale and a rotation that maps the axes onto axes: the block fills exactly one grid cell.</summary>
    private static bool IsAligned(Matrix4x4 m)
    {
        ReadOnlySpan<float> r = [m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32, m.M33];
        foreach (var v in r)
        {
            var a = MathF.Abs(v);
            if (a > 1e-3f && MathF.Abs(a - 1f) > 1e-3f)
                return false;
        }
        return true;
    }
}
