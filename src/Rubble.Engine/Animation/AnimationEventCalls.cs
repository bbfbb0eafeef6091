using System.Collections.Concurrent;
using System.Reflection;

namespace Rubble.Engine.Animation;

/// <summary>Delivers an animation event to every component of the animator's object that has the method.</summary>
internal static class AnimationEventCalls
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    public static void Fire(Animator animator, AnimationEvent e)
    {
        var received = false;
        foreach (var component in animator.gameObject.Components.ToArray())
        {
            if (component.IsDestroyed)
                continue;
            var method = Methods.GetOrAdd((component.GetType(), e.functionName), static key => Find(key.Item1, key.Item2));
            if (method is null)
                continue;
            received = true;
            var parameters = method.GetParameters();
            object?[]? args = parameters.Length == 0 ? null : [Argument(parameters[0].ParameterType, e)];
            try
            {
                method.Invoke(component, args);
            }
            catch (TargetInvocationException ex)
            {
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

    private static MethodInfo? Find(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var candidates = t.GetMethods(flags).Where(m => m.Name == name).ToArray();
            var withArgument = candidates.FirstOrDefault(static m => m.GetParameters() is [var p] && Accepts(p.ParameterType));
            var plain = candidates.FirstOrDefault(static m => m.GetParameters().Length == 0);
            if ((withArgument ?? plain) is { } found)
                return found;
        }
        return null;
    }

    private static bool Accepts(Type type) =>
        type == typeof(string) || type == typeof(float) || type == typeof(int) || type == typeof(AnimationEvent);
}
