namespace Rubble.Engine.Rendering;

/// <summary>Marks the mesh renderers under a root for the cached static path: unit blocks among them are merged into chunks.</summary>
public static class StaticBatchingUtility
{
    public static void Combine(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true))
            Mark(r);
    }

    /// <summary>Marks the mesh renderers of exactly these objects, not of their children; the root only names the batch.</summary>
    public static void Combine(GameObject[] gos, GameObject staticBatchRoot)
    {
        ArgumentNullException.ThrowIfNull(gos);
        ArgumentNullException.ThrowIfNull(staticBatchRoot);
        foreach (var go in gos)
            foreach (var r in go.GetComponents<MeshRenderer>())
                Mark(r);
    }

    /// <summary>Moves a renderer to the merged path (once): the registry sorts it again.</summary>
    private static void Mark(MeshRenderer r)
    {
        if (r.isPartOfStaticBatch)
            return;
        r.isPartOfStaticBatch = true;
        r.MaterialsChanged();
    }
}
