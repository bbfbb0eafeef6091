namespace Rubble.Engine.Scenes;

/// <summary>
/// Scene factories by name. A factory creates the scene's objects; they stay dormant until the scene
/// activates, so fields set by the factory are in place before any Awake runs.
/// </summary>
public static class SceneCatalog
{
    private static readonly Dictionary<string, Action> Factories = new();

    static SceneCatalog() => StaticState.Register(Factories.Clear);

    public static void Register(string name, Action build) => Factories[name] = build;

    public static bool Contains(string name) => Factories.ContainsKey(name);

    public static IReadOnlyCollection<string> Names => Factories.Keys;

    internal static Action? Find(string name) => Factories.GetValueOrDefault(name);
}
