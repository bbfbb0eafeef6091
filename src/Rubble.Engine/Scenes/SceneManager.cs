using Rubble.Engine.Storage;

namespace Rubble.Engine.Scenes;

/// <summary>Loads scenes from the <see cref="SceneCatalog"/> and activates them.</summary>
public static class SceneManager
{
    /// <summary>Raised after a new scene is active and woken: (previous, new).</summary>
    public static event Action<Scene, Scene>? activeSceneChanged;

    /// <summary>Raised after a scene is built and woken, just before <see cref="activeSceneChanged"/>.</summary>
    public static event Action<Scene, LoadSceneMode>? sceneLoaded;

    static SceneManager() => StaticState.Register(() =>
    {
        activeSceneChanged = null;
        sceneLoaded = null;
    });

    private static SceneRegistry Scenes => World.Current.Scenes;

    public static Scene GetActiveScene() => new(Scenes.Active);

    public static int sceneCount => 1;

    /// <summary>Starts loading; the scene activates at the start of a later frame. Null for an unknown name.</summary>
    public static AsyncOperation? LoadSceneAsync(string sceneName)
    {
        if (!SceneCatalog.Contains(sceneName))
        {
            Log.Error($"Scene '{sceneName}' couldn't be loaded because it has not been added to the scene catalog.");
            return null;
        }
        var op = new AsyncOperation(sceneName);
        Scenes.Pending.Add(op);
        return op;
    }

    /// <summary>Loads and activates the scene at the start of the next frame.</summary>
    public static void LoadScene(string sceneName) => LoadSceneAsync(sceneName);

    /// <summary>
    /// Builds the requested scene now instead of at the start of the next frame, which then activates it at
    /// once: a host builds its first scene on a worker thread while its window opens. Nothing else may touch
    /// the world meanwhile.
    /// </summary>
    public static void BuildRequested()
    {
        if (Scenes.Pending is [var op, ..] && op.Built is null)
            BuildInto(op);
    }

    /// <summary>One frame of loading: builds requested scenes, activates those allowed to.</summary>
    internal static void Tick()
    {
        var pending = Scenes.Pending;
        if (pending.Count == 0)
            return;
        var op = pending[0];
        if (op.Built is null)
        {
            BuildInto(op);
            return;
        }
        if (!op.allowSceneActivation)
            return;
        pending.RemoveAt(0);
        Activate(op);
    }

    private static void BuildInto(AsyncOperation op)
    {
        op.Built = Build(op.SceneName);
        op.progress = 0.9f;
    }

    private static SceneData Build(string name)
    {
        var data = new SceneData(name) { Building = true };
        Scenes.BeingBuilt = data;
        try
        {
            SceneCatalog.Find(name)!.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, null);
        }
        finally
        {
            Scenes.BeingBuilt = null;
            data.Building = false;
        }
        return data;
    }

    private static void Activate(AsyncOperation op)
    {
        // What the leaving scene stored reaches the disk even if the game dies in the new one.
        PlayerPrefs.Save();
        var world = World.Current;
        var next = op.Built!;
        var old = Scenes.SwapActive(next);
        foreach (var root in old.Roots.ToArray())
            world.DestroyNow(root);
        Time.OnSceneLoaded();
        foreach (var root in next.Roots.ToArray())
            world.Lifecycle.WakeTree(root);
        sceneLoaded?.Invoke(new Scene(next), LoadSceneMode.Single);
        activeSceneChanged?.Invoke(new Scene(old), new Scene(next));
        op.Complete();
    }
}
