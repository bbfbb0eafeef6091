namespace Rubble.Engine.Rendering;

/// <summary>
/// Builds a chunk of template blocks while the game starts, so the frame that merges the first real
/// blocks does not also pay for compiling the chunk code (tens of milliseconds behind the curtain):
/// two neighbours come, one goes, which runs every path of hiding and showing faces.
/// </summary>
public static class BlockChunkWarmUp
{
    /// <summary>The one chunk left holding one block; the templates are never woken, so no registry sees them.</summary>
    public static ReadOnlyItems<BlockChunk> Run()
    {
        var material = new Material(Color.white);
        var set = new BlockChunkSet(static _ => { });
        var kept = Block(material, 0f);
        var gone = Block(material, 1f);
        set.Add(kept);
        set.Add(gone);
        set.Refresh();
        set.Remove(gone);
        set.Refresh();
        return set.Chunks;
    }

    private static MeshRenderer Block(Material material, float x)
    {
        var block = GameObject.CreateTemplate("Warm-up block");
        block.isStatic = true;
        block.transform.position = new System.Numerics.Vector3(x, 0f, 0f);
        block.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        var renderer = block.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = material;
        return renderer;
    }
}
