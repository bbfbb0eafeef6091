namespace Rubble.Engine.Rendering;

/// <summary>
/// Builds a chunk of one template block while the game starts, so the frame that merges the first real
/// block does not also pay for compiling the chunk builder (tens of milliseconds behind the curtain).
/// </summary>
internal static class BlockChunkWarmUp
{
    /// <summary>A rebuilt chunk holding one block; the template is never woken, so no registry sees it.</summary>
    public static BlockChunk Run()
    {
        var block = GameObject.CreateTemplate("Warm-up block");
        block.isStatic = true;
        block.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        var renderer = block.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material(Color.white);
        var set = new BlockChunkSet(static _ => { });
        set.Add(renderer);
        set.Refresh();
        return set.Chunks.Single();
    }
}
