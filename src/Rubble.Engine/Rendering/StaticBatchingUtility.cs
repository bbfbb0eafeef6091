namespace Rubble.Engine.Rendering;

/// <summary>Marks the mesh renderers under a root for the cached static path: unit blocks among them are merged into chunks.</summary>
public static class StaticBatchingUtility
{
    public static void Combine(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (r.isPartOfStaticBatch)
                continue;
            r.isPartOfStaticBatch = true;
            r.MaterialsChanged();
        }
    }
}
