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
    private readonly Dictionary<BlockKey, MeshRenderer> _occupied = new();
    private readonly HashSet<BlockChunk> _dirty = new();
    private readonly List<MeshRenderer> _queued = new();
    private readonly List<MeshRenderer> _resting = new();
    private readonly Action<MeshRenderer> _demote;

    /// <param name="demote">Hands a block that keeps moving over to the instanced path.</param>
    public BlockChunkSet(Action<MeshRenderer> demote) => _demote = demote;

    public ReadOnlyItems<BlockChunk> Chunks => new(_chunkList);

    public int BlockCount { get; private set; }

    public void Add(MeshRenderer r)
    {
        if (r._chunk is not null)
            return;
        var world = r.transform.localToWorldMatrix;
        var position = world.Translation;
        var key = BlockKey.Chunk(position, ChunkSize);
        if (!_chunks.TryGetValue(key, out var chunk))
        {
            _chunks[key] = chunk = new BlockChunk(key) { Occupancy = _occupied };
            _chunkList.Add(chunk);
        }
        chunk.Add(r);
        r._chunk = chunk;
        BlockCount++;
        r._cell = null;
        if (IsAligned(world))
        {
            var cell = BlockKey.Cell(position);
            if (_occupied.TryAdd(cell, r))
                r._cell = cell;
        }
        _dirty.Add(chunk);
        Touched(chunk);
        Queue(r);
        r._chunkWatch ??= _ => Moved(r);
        r.transform._moved += r._chunkWatch;
    }

    public void Remove(MeshRenderer r)
    {
        var chunk = r._chunk;
        if (chunk is null)
            return;
        chunk.Remove(r);
        r._chunk = null;
        BlockCount--;
        _dirty.Add(chunk);
        Touched(chunk);
        if (r._cell is { } cell && _occupied.TryGetValue(cell, out var at) && at == r)
        {
            _occupied.Remove(cell);
            Uncover(cell);
        }
        r._cell = null;
        r.transform._moved -= r._chunkWatch;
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
        r._restVersion = r.transform.version;
        r._restSince = Time.frameCount;
        _resting.Add(r);
    }

    public void ForgetResting(MeshRenderer r) => _resting.Remove(r);

    private void Moved(MeshRenderer r)
    {
        var frame = Time.frameCount;
        // Several moves within one frame (a builder setting position, then rotation) are one move.
        var movingAgain = r._lastMoveFrame != 0 && frame != r._lastMoveFrame && frame - r._lastMoveFrame <= MovingWindow;
        Remove(r);
        r._lastMoveFrame = frame;
        if (movingAgain)
            _demote(r);
        else
            Add(r);
    }

    private void ReturnRested()
    {
        for (var i = _resting.Count - 1; i >= 0; i--)
        {
            var r = _resting[i];
            var version = r.transform.version;
            if (version != r._restVersion)
            {
                r._restVersion = version;
                r._restSince = Time.frameCount;
                continue;
            }
            if (Time.frameCount - r._restSince < RestFrames)
                continue;
            _resting.RemoveAt(i);
            r._lastMoveFrame = 0;
            RenderRegistry.Current.Changed(r);
        }
    }

    private void Queue(MeshRenderer r)
    {
        if (r._facesQueued)
            return;
        r._facesQueued = true;
        _queued.Add(r);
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
