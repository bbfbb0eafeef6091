namespace Rubble.Engine.Objects;

/// <summary>A data asset: plain fields set by content, shared by reference, never in a scene.</summary>
public abstract class ScriptableObject : Object
{
    public static T CreateInstance<T>() where T : ScriptableObject => (T)Create(typeof(T), null);

    /// <summary>A new asset of <paramref name="type"/>, a concrete data asset type.</summary>
    public static ScriptableObject CreateInstance(Type type) => Create(type, null);

    /// <summary>Creates the asset, lets <paramref name="fill"/> set its fields (from a data file), then wakes it.</summary>
    internal static ScriptableObject Create(Type type, Action<ScriptableObject>? fill)
    {
        if (!typeof(ScriptableObject).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"'{type.Name}' is not a concrete data asset type.", nameof(type));
        var asset = (ScriptableObject)Activator.CreateInstance(type, nonPublic: true)!;
        asset.name = type.Name;
        fill?.Invoke(asset);
        asset.Awake();
        return asset;
    }

    /// <summary>Runs once when the asset is created, after a data file has filled its fields.</summary>
    protected virtual void Awake()
    {
    }
}
