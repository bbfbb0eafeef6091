/*
 * Turns an animation event into reflection calls on the components of the animator's object. Fire
 * walks the components, gets the receiving method for a component's runtime type from Find, has
 * Argument pick the value that fits its parameter, and invokes it. Results of Find stay in a
 * shared table, misses included, so repeated events skip the search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rubble.Engine.Animation;

/// <summary>Delivers an animation event to every component of the animator's object that has the method.</summary>
internal static class AnimationEventCalls
{
    // The receiving method of a type by name, with its one parameter's type if it takes one.
    private static readonly ConcurrentDictionary<(Type, string), (MethodInfo Method, Type? Argument)?> Methods = new();

    public static void Fire(Animator animator, AnimationEvent e)
    {
        var received = false;
        // A snapshot, because a receiver may add or remove components while the loop runs.
        foreach (var component in animator.gameObject.Components.ToArray())
        {
            if (component.IsDestroyed)
                continue;
            if (Methods.GetOrAdd((component.GetType(), e.functionName), static key => Find(key.Item1, key.Item2)) is not { } receiver)
                continue;
            // Set before the call, so a receiver that throws still counts and no missing-receiver
            // warning follows.
            received = true;
            var (method, argument) = receiver;
            object?[]? args = argument is null ? null : [Argument(argument, e)];
            try
            {
                method.Invoke(component, args);
            }
            catch (TargetInvocationException ex)
            {
                // Reflection wraps what the method threw; logging it here lets the remaining
                // components still get the event.
                Log.Exception(ex.InnerException ?? ex, component);
            }
        }
        if (!received)
            Log.Warning($"Animation event '{e.functionName}' on '{animator.name}' has no receiver.");
    }

    private static object? Argument(Type type, AnimationEvent e) =>
        type == typeof(string) ? e.stringParameter
        : type == typeof(float) ? e.floatParameter
        : type == typeof(int) ? e.intParameter
        : e;

    private static (MethodInfo, Type?)? Find(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Going up level by level also finds private methods of base classes, and the most derived
        // level with a match wins.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var candidates = t.GetMethods(flags).Where(m => m.Name == name).ToArray();
            var withArgument = candidates.FirstOrDefault(static m => m.GetParameters() is [var p] && Accepts(p.ParameterType));
            var plain = candidates.FirstOrDefault(static m => m.GetParameters().Length == 0);
            // Within one level, an overload with a parameter beats a parameterless one.
            if (withArgument is not null)
                return (withArgument, withArgument.GetParameters()[0].ParameterType);
            if (plain is not null)
                return (plain, null);
        }
        return null;
    }

    private static bool Accepts(Type type) =>
        type == typeof(string) || type == typeof(float) || type == typeof(int) || type == typeof(AnimationEvent);
}
