/*
 * Keeps the scene records that own root objects, along with the queue of loads that SceneManager
 * works through. A swap changes only the records and their flags, so the caller must destroy the
 * old roots and wake the new ones.
 */
namespace Rubble.Engine.Scenes;

/// <summary>The active scene, the scene of survivors, and the one being built while a load runs.</summary>
internal sealed class SceneRegistry
{
    public SceneData Active { get; private set; } = new("Untitled") { Loaded = true };
    public SceneData Persistent { get; } = new("DontDestroyOnLoad") { Loaded = true };
    public SceneData? BeingBuilt { get; set; }
    public readonly List<AsyncOperation> Pending = new();

    public SceneData SceneForNewObjects => BeingBuilt ?? Active;

    public IEnumerable<GameObject> AllRoots()
    {
        // Loops over a copy, so roots may be added or removed while a caller is still enumerating.
        foreach (var go in Active.Roots.ToArray())
            yield return go;
        foreach (var go in Persistent.Roots.ToArray())
            yield return go;
    }

    public void MoveToPersistent(GameObject root)
    {
        if (root._scene == Persistent || root._prototype)
            return;
        // Must come before AddRoot, which overwrites the _scene that tells where to remove the
        // root from.
        root._scene?.RemoveRoot(root);
        Persistent.AddRoot(root);
    }

    public SceneData SwapActive(SceneData next)
    {
        var old = Active;
        old.Loaded = false;
        next.Loaded = true;
        Active = next;
        return old;
    }
}
