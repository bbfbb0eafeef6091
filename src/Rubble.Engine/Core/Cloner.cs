/*
 * Copies a tree in passes that depend on their order. CopyNode duplicates objects and components
 * depth first, filling a map from each original to its copy. Only when the map is complete does
 * ClonePlan redirect references, because a field may point at a node copied later. OnCloned,
 * parenting and posing follow, and waking comes last.
 */
using System.Numerics;

namespace Rubble.Engine;

/// <summary>Copies template trees (and live ones) for <see cref="Object.Instantiate{T}(T)"/>.</summary>
internal static class Cloner
{
    public static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace) where T : Object
    {
        switch (original)
        {
            case GameObject go:
                return (T)(Object)CloneTree(go, parent, position, rotation, worldSpace, out _);
            case Component c:
                // The whole GameObject is copied even when one component is asked for; the map
                // then gives that component's counterpart.
                CloneTree(c.gameObject, parent, position, rotation, worldSpace, out var map);
                return (T)map[c];
            default:
                return (T)original.Duplicate();
        }
    }

    private static GameObject CloneTree(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace, out Dictionary<Object, Object> map)
    {
        if (original.IsDestroyed)
            throw new ArgumentException("The object to instantiate has been destroyed.", nameof(original));
        map = new Dictionary<Object, Object>();
        var copies = new List<(Component Original, Component Copy)>();
        var root = CopyNode(original, original.name + "(Clone)", map, copies);

        foreach (var (from, to) in copies)
            ClonePlan.For(to.GetType()).Apply(to, map);
        // A second loop, so every component's references are already fixed when the first OnCloned
        // runs.
        foreach (var (from, to) in copies)
            to.OnCloned(from);

        var rt = root.transform;
        if (parent is not null)
        {
            // An explicit position is assigned below, so the world pose is kept only when none is
            // given.
            rt.SetParent(parent, worldSpace && position is null);
            if (parent.root.gameObject._prototype)
                MarkPrototype(root);
        }
        if (position is not null)
            rt.position = position.Value;
        if (rotation is not null)
            rt.rotation = rotation.Value;

        // A copy placed under a template or any dormant ancestor stays asleep.
        if (!root._prototype && (parent is null || !IsDormantChain(parent)))
            World.Current.Lifecycle.WakeTree(root);
        return root;
    }

    private static GameObject CopyNode(GameObject source, string name, Dictionary<Object, Object> map, List<(Component, Component)> copies)
    {
        var copy = GameObject.CreateClone(name, source);
        map[source] = copy;

        var srcTransform = source.transform;
        // The subclass instance is new, not duplicated, and must be in place before the pose is
        // copied and the transform is mapped.
        if (srcTransform.GetType() != typeof(Transform))
        {
            var t = (Transform)Activator.CreateInstance(srcTransform.GetType())!;
            copy.ReplaceTransform(t);
            copies.Add((srcTransform, t));
        }
        copy.transform.CopyLocalPose(srcTransform);
        map[srcTransform] = copy.transform;

        foreach (var c in source._components)
        {
            if (c is Transform || c.IsDestroyed)
                continue;
            var clone = (Component)c.Duplicate();
            clone.ResetLifecycle();
            // The duplicate carries over the original's counts, but none of its routines or
            // invokes.
            if (clone is MonoBehaviour mb)
                mb._routineCount = mb._invokeCount = 0;
            copy.AttachClonedComponent(clone);
            map[c] = clone;
            copies.Add((c, clone));
        }

        foreach (var child in srcTransform._children)
        {
            // Children keep their names: "Wall" with child "Door" becomes "Wall(Clone)" with child
            // "Door".
            var childCopy = CopyNode(child.gameObject, child.gameObject.name, map, copies);
            copy.transform.AddClonedChild(childCopy.transform);
        }
        return copy;
    }

    private static bool IsDormantChain(Transform t)
    {
        // The walk starts at the given transform itself, not its parent.
        for (var p = t; p is not null; p = p.parent)
            if (p.gameObject._dormant)
                return true;
        return false;
    }

    private static void MarkPrototype(GameObject go)
    {
        go._prototype = true;
        go._dormant = true;
        go._activeInHierarchy = false;
        foreach (var child in go.transform._children)
            MarkPrototype(child.gameObject);
    }
}
