namespace Rubble.Engine.Scenes;

/// <summary>
/// A scene load in progress. <see cref="progress"/> climbs to 0.9 while the scene is built; it stays
/// there until <see cref="allowSceneActivation"/> is true, then the scene activates and it reaches 1.
/// </summary>
public sealed class AsyncOperation : YieldInstruction
{
    internal AsyncOperation(string sceneName) => SceneName = sceneName;

    internal string SceneName { get; }
    internal SceneData? Built { get; set; }

    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    public bool allowSceneActivation { get; set; } = true;

    public int priority { get; set; }

    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
