/*
 * Wraps a reference to the engine's scene record in a small value that scripts can copy and
 * compare; with no record it answers with empty values instead of throwing.
 */
namespace Rubble.Engine.Scenes;

/// <summary>A loaded scene, as scripts see it.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    internal readonly SceneData? Data;

    internal Scene(SceneData? data) => Data = data;

    public string name => Data?.Name ?? "";

    /// <summary>
    /// Turns false once SwapActive replaces the scene, even in copies taken earlier, because they
    /// read the same record.
    /// </summary>
    public bool isLoaded => Data is { Loaded: true };

    public bool IsValid() => Data is not null;

    public int rootCount => Data?.Roots.Count ?? 0;

    public GameObject[] GetRootGameObjects() => Data?.Roots.ToArray() ?? [];

    public bool Equals(Scene other) => ReferenceEquals(Data, other.Data);

    public override bool Equals(object? obj) => obj is Scene s && Equals(s);

    public override int GetHashCode() => Data?.GetHashCode() ?? 0;

    public static bool operator ==(Scene a, Scene b) => a.Equals(b);

    public static bool operator !=(Scene a, Scene b) => !a.Equals(b);
}
