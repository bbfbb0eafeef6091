namespace Rubble.Engine;

/// <summary>A data asset: plain fields set by content, shared by reference, never in a scene.</summary>
public abstract class ScriptableObject : Object
{
    public static T CreateInstance<T>() where T : ScriptableObject, new()
    {
        var asset = new T { name = typeof(T).Name };
        asset.Awake();
        return asset;
    }

    /// <summary>Runs once when the asset is created through <see cref="CreateInstance{T}"/>.</summary>
    protected virtual void Awake()
    {
    }
}
