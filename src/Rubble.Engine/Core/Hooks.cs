using System.Collections.Concurrent;
using System.Reflection;

namespace Rubble.Engine;

/// <summary>Which per-frame hooks a component type overrides, found once per type, and guarded hook calls.</summary>
internal static class Hooks
{
    /// <summary>The hooks a type overrides; the others are empty and never called (most parts of a block have one or none).</summary>
    internal readonly record struct Plan(bool Awake, bool OnEnable, bool Start, bool Update, bool FixedUpdate, bool LateUpdate);

    private static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    public static Plan For(Type type) => Plans.GetOrAdd(type, static t => new Plan(
        Overrides(t, "Awake", typeof(Component)), Overrides(t, "OnEnable", typeof(Component)), Overrides(t, "Start", typeof(Component)),
        Overrides(t, "Update", typeof(Component)), Overrides(t, "FixedUpdate", typeof(Component)), Overrides(t, "LateUpdate", typeof(Component))));

    /// <summary>Whether <paramref name="type"/> overrides the hook that <paramref name="declaredOn"/> declares empty.</summary>
    public static bool Overrides(Type type, string method, Type declaredOn, params Type[] parameters)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        return m is not null && m.DeclaringType != declaredOn;
    }

    /// <summary>Runs a hook; an exception is logged with the component's name and does not stop the frame.</summary>
    public static void Guard(Object owner, Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception e)
        {
            Log.Exception(e, owner);
        }
    }

    /// <summary>Runs a hook given its owner, so a cached delegate can serve every component.</summary>
    public static void Guard<T>(T owner, Action<T> hook) where T : Object
    {
        try
        {
            hook(owner);
        }
        catch (Exception e)
        {
            Log.Exception(e, owner);
        }
    }
}
