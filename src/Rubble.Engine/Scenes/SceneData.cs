namespace Rubble.Engine.Scenes;

/// <summary>The engine's record of one scene: its name and root objects in order.</summary>
internal sealed class SceneData(string name)
{
    public string Name { get; } = name;
    public List<GameObject> Roots { get; } = new();
    public bool Building { get; set; }
    public bool Loaded { get; set; }

    public void AddRoot(GameObject go)
    {
        go._scene = this;
        Roots.Add(go);
    }

    public void RemoveRoot(GameObject go)
    {
        Roots.Remove(go);
        if (go._scene == this)
            go._scene = null;
    }
}
