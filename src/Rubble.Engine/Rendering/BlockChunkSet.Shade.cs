namespace Rubble.Engine.Rendering;

internal sealed partial class BlockChunkSet
{
    /// <summary>Frames a chunk stays unchanged before its corner shading is laid again.</summary>
    public const int ShadeFrames = 30;

    private readonly Dictionary<BlockChunk, int> _unshaded = new();

    /// <summary>
    /// Notes that blocks came into or left a chunk. A face's corner shade depends on blocks that arrive
    /// after it (a structure goes up block by block) or leave later, so once the chunk has been quiet for
    /// <see cref="ShadeFrames"/> frames its faces are laid again, one chunk a frame so a collapse never
    /// rebuilds many at once. A chunk filled in one go, before its first faces were published, is right already.
    /// </summary>
    private void Touched(BlockChunk chunk)
    {
        if (chunk.Version > 0)
            _unshaded[chunk] = Time.frameCount;
    }

    private void ReshadeOneSettled()
    {
        if (_unshaded.Count == 0)
            return;
        var now = Time.frameCount;
        foreach (var (chunk, frame) in _unshaded)
        {
            if (now - frame < ShadeFrames)
                continue;
            _unshaded.Remove(chunk);
            if (chunk.Blocks.Count == 0 || !_chunks.ContainsKey(chunk.Key))
                return;
            chunk.Rebuild(_occupied);
            _dirty.Add(chunk);
            return;
        }
    }
}
