using System.Buffers;

namespace Rubble.Engine.UI;

/// <summary>Delivers an event to the handlers of one object, or of the first object up the hierarchy that has one.</summary>
public static class ExecuteEvents
{
    /// <summary>Grows with every handler called; the interface lays out again only when events ran.</summary>
    internal static int delivered { get; private set; }

    static ExecuteEvents() => StaticState.Register(static () => delivered = 0);

    /// <summary>
    /// Calls the enabled handlers of type <typeparamref name="T"/> on <paramref name="target"/> in component
    /// order, until one uses the event; true if there was one.
    /// </summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(call);
        if (target is null || target.IsDestroyed || !target.activeInHierarchy)
            return false;
        // A handler may add or remove components: the call runs over a snapshot, rented because a drag delivers every frame.
        var components = target.Components;
        var count = components.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            snapshot[i] = components[i];
        var any = false;
        data.Reset();
        for (var i = 0; i < count && !data.used; i++)
        {
            var component = snapshot[i];
            if (component is not T handler || !Accepts(component))
                continue;
            any = true;
            delivered++;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }
        Array.Clear(snapshot, 0, count);
        ArrayPool<Component>.Shared.Return(snapshot);
        return any;
    }

    /// <summary>The first object from <paramref name="start"/> upwards that has an enabled handler of type <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        for (var t = start?.transform; t is not null; t = t.parent)
            if (HasHandler<T>(t.gameObject))
                return t.gameObject;
        return null;
    }

    /// <summary>Finds the first handler up from <paramref name="start"/> and runs it there; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(start);
        Execute(target, data, call);
        return target;
    }

    private static bool HasHandler<T>(GameObject go) where T : class
    {
        if (!go.activeInHierarchy)
            return false;
        foreach (var component in go.Components)
            if (component is T && Accepts(component))
                return true;
        return false;
    }

    private static bool Accepts(Component component) => !component.IsDestroyed && component.isActiveAndEnabled;
}
