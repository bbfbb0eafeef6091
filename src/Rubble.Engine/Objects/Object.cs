using System.Numerics;

namespace Rubble.Engine.Objects;

/// <summary>
/// Base of everything the engine owns: game objects, components and assets. Destruction is
/// deferred to the end of the frame; a destroyed object reports <see cref="IsDestroyed"/>.
/// </summary>
public abstract class Object
{
    private string _name = "";

    /// <summary>The object's name; a component shares its game object's name.</summary>
    public virtual string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>True once the engine has destroyed the object (not merely scheduled it).</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool _destroyQueued;

    /// <summary>A shallow copy, which is how assets are cloned; assets with native state override it. Components are copied by their clone plan.</summary>
    protected internal virtual Object Duplicate()
    {
        var copy = (Object)MemberwiseClone();
        copy.IsDestroyed = false;
        copy._destroyQueued = false;
        return copy;
    }

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Clones a game object tree or a component's tree; the copy wakes if it is active.</summary>
    public static T Instantiate<T>(T original) where T : Object => Cloner.Instantiate(original, null, null, null, false);

    public static T Instantiate<T>(T original, Transform? parent) where T : Object =>
        Cloner.Instantiate(original, parent, null, null, false);

    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace) where T : Object =>
        Cloner.Instantiate(original, parent, null, null, instantiateInWorldSpace);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : Object =>
        Cloner.Instantiate(original, null, position, rotation, true);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : Object =>
        Cloner.Instantiate(original, parent, position, rotation, true);

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="t"/> seconds of game time.</summary>
    public static void Destroy(Object? obj, float t = 0f)
    {
        if (obj is null || obj.IsDestroyed)
            return;
        if (t > 0f)
            World.Current.ScheduleDestroy(obj, t);
        else
            World.Current.QueueDestroy(obj);
    }

    /// <summary>Destroys the object now, running its <c>OnDisable</c> and <c>OnDestroy</c> at once.</summary>
    public static void DestroyImmediate(Object? obj)
    {
        if (obj is null || obj.IsDestroyed)
            return;
        World.Current.DestroyNow(obj);
    }

    /// <summary>Keeps the object's root alive across scene activations.</summary>
    public static void DontDestroyOnLoad(Object target)
    {
        var go = target switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is null)
            return;
        World.Current.Scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    /// <summary>The first live, active component of the type in the loaded scenes, or null.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in World.Current.Scenes.AllRoots())
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every live component of the type in the loaded scenes, in hierarchy order.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var root in World.Current.Scenes.AllRoots())
            result.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return result;
    }
}

/// <summary>Null-safe liveness checks, used instead of overloading equality.</summary>
public static class ObjectExtensions
{
    /// <summary>True when the reference is set and the engine has not destroyed it.</summary>
    public static bool Alive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Object? obj) =>
        obj is not null && !obj.IsDestroyed;
}
