namespace Rubble.Engine.Rendering;

/// <summary>
/// What the chunk set keeps about one static block beside its renderer: its chunk and place in it, the
/// grid cell it fills, the faces it shows and where they sit, and how it has been moving. The renderer
/// itself carries none of it.
/// </summary>
internal sealed class MergedBlock(MeshRenderer renderer, BlockChunkSet set) : ITransformWatcher
{
    public MeshRenderer Renderer { get; } = renderer;

    /// <summary>The chunk drawing it, while it is merged.</summary>
    public BlockChunk? Chunk;

    /// <summary>Its place in the chunk's block list.</summary>
    public int ChunkSlot;

    /// <summary>The cell it fills for hidden-face removal, when it sits axis-aligned at unit scale.</summary>
    public BlockKey? Cell;

    /// <summary>Bits of the six cube faces in its chunk's mesh: the ones nothing covers, as last worked out.</summary>
    public byte Faces;

    /// <summary>The chunk batch holding its faces, and where in it each face sits.</summary>
    public ChunkBatch? Batch;

    public FaceSlots FaceSlots;

    /// <summary>Waiting for its faces to be worked out again, after it or a neighbour came or went.</summary>
    public bool FacesQueued;

    /// <summary>The frame of its last move while merged; a second move soon after sends it to the instanced path.</summary>
    public int LastMoveFrame;

    /// <summary>Transform version when it left the merged path for moving; once it rests, it returns.</summary>
    public int RestVersion;

    public int RestSince;

    void ITransformWatcher.TransformMoved(Transform transform) => set.Moved(this);
}
