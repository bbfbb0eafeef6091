/*
 * Keeps an object's component list and answers searches on the object itself, down its children
 * and up its parents. Adding by type creates, attaches and lists the component, then tells the
 * lifecycle; cloning uses a quieter path, because the cloner wakes the finished tree itself. The
 * searches skip components marked destroyed, and those over the hierarchy use CountsAsActive to
 * decide whether inactive objects take part.
 */
using System.Runtime.CompilerServices;

namespace Rubble.Engine.Objects;

public sealed partial class GameObject
{
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type.", nameof(type));
        // Throws if the type has no public parameterless constructor.
        var component = (Component)Activator.CreateInstance(type)!;
        if (component is Transform t)
        {
            // An object has one transform, held at index 0, so a new one takes over the old one's
            // pose and hierarchy instead of being appended.
            ReplaceTransform(t);
            return t;
        }
        // Attached before the lifecycle hears of it, since gameObject throws on an unattached
        // component.
        component.Attach(this);
        _components.Add(component);
        World.Current.Lifecycle.OnComponentAdded(component);
        return component;
    }

    /// <summary>
    /// Leaves the lifecycle out: the clone's fields are still empty here and are filled only once
    /// the whole tree has copies.
    /// </summary>
    internal void AttachClonedComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>Active in hierarchy, or, for a dormant tree (a template or a scene being built), active once woken.</summary>
    internal bool CountsAsActive
    {
        get
        {
            if (_activeInHierarchy)
                return true;
            if (!_dormant)
                return false;
            // A dormant object's hierarchy flag is false whatever its settings, so the answer
            // comes from the active flags of the object and its ancestors; one switched-off parent
            // makes it false.
            for (var t = transform; t is not null; t = t.parent)
                if (!t.gameObject._activeSelf)
                    return false;
            return true;
        }
    }

    // Inlined, so a caller naming the type tests each component against it directly instead of through a run-time lookup.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? GetComponent<T>() where T : class
    {
        var components = _components;
        // T may be an interface, and the earliest added match wins.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsDestroyed)
                return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed)
                return c;
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed)
                list.Add(t);
        return list.ToArray();
    }

    /// <summary>The components of this object, including the transform, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, as nothing below it can be
        // active.
        if (!includeInactive && !CountsAsActive)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in transform._children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Components of the type on this object and its descendants, depth first in sibling order.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>
    /// The recursion shares one list, adding an object's own matches before those of its children.
    /// </summary>
    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !CountsAsActive)
            return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed)
                into.Add(t);
        foreach (var child in transform._children)
            child.gameObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var go = t.gameObject;
            // Moves on to the parent instead of stopping, because an inactive child can have an
            // active parent.
            if (!includeInactive && !go.CountsAsActive)
                continue;
            var found = go.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }
}
