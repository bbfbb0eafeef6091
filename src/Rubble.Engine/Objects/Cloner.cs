using System.Numerics;

namespace Rubble.Engine.Objects;

/// <summary>Copies template trees (and live ones) for <see cref="Object.Instantiate{T}(T)"/>.</summary>
internal static class Cloner
{
    // The map and copy list of a clone, kept between clones: a structure is thousands of them a second.
    // A clone whose hooks clone again takes a second pair.
    private static readonly Stack<ClonePass> Passes = new();

    static Cloner() => StaticState.Register(static () => Passes.Clear());

    public static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace) where T : Object
    {
        if (original is not GameObject and not Component)
            return (T)original.Duplicate();
        var pass = Passes.Count > 0 ? Passes.Pop() : new ClonePass();
        try
        {
            if (original is GameObject go)
                return (T)(Object)CloneTree(go, parent, position, rotation, worldSpace, pass);
            var c = (Component)(Object)original;
            CloneTree(c.gameObject, parent, position, rotation, worldSpace, pass);
            return (T)pass.Map[c];
        }
        finally
        {
            pass.Map.Clear();
            pass.Copies.Clear();
            Passes.Push(pass);
        }
    }

    private static GameObject CloneTree(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace, ClonePass pass)
    {
        if (original.IsDestroyed)
            throw new ArgumentException("The object to instantiate has been destroyed.", nameof(original));
        var map = pass.Map;
        var copies = pass.Copies;
        var root = CopyNode(original, original.CloneName, map, copies);

        // Filled only now that every copy exists, so references anywhere inside the tree find theirs.
        foreach (var (from, to, plan) in copies)
        {
            if (plan is null)
                continue;
            plan.Fill(from, to, map);
            to.ResetLifecycle();
        }
        foreach (var (from, to, _) in copies)
            to.OnCloned(from);

        Place(root.transform, parent, position, rotation, worldSpace);

        if (!root._prototype && (parent is null || !IsDormantChain(parent)))
            World.Current.Lifecycle.WakeTree(root);
        return root;
    }

    // The copy is dormant and in no scene yet: beyond keeping a world pose, putting it under its parent
    // needs none of a live reparenting's bookkeeping.
    private static void Place(Transform rt, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace)
    {
        var root = rt.gameObject;
        if (parent is null)
            World.Current.Scenes.SceneForNewObjects.AddRoot(root);
        else if (worldSpace && position is null)
            rt.SetParent(parent, true);
        else
        {
            parent.AddClonedChild(rt);
            rt.OnParentChanged();
        }
        if (parent is not null && parent.root.gameObject._prototype)
            MarkPrototype(root);

        if (position is not null && rotation is not null)
            rt.SetPositionAndRotation(position.Value, rotation.Value);
        else if (position is not null)
            rt.position = position.Value;
        else if (rotation is not null)
            rt.rotation = rotation.Value;
    }

    private sealed class ClonePass
    {
        public readonly CloneMap Map = new();
        public readonly List<(Component Original, Component Copy, ClonePlan? Plan)> Copies = new();
    }

    // Makes the objects of the tree and their empty components; a transform of its own type copies its settings in OnCloned.
    private static GameObject CopyNode(GameObject source, string name, CloneMap map, List<(Component, Component, ClonePlan?)> copies)
    {
        var copy = GameObject.CreateClone(name, source);
        map.Add(source, copy);

        var srcTransform = source.transform;
        if (srcTransform.GetType() != typeof(Transform))
        {
            var t = (Transform)Activator.CreateInstance(srcTransform.GetType())!;
            copy.ReplaceTransform(t);
            copies.Add((srcTransform, t, null));
        }
        copy.transform.CopyLocalPose(srcTransform);
        map.Add(srcTransform, copy.transform);

        // The transform is always the first component; it was copied above.
        var components = source._components;
        for (var i = 1; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
                continue;
            // Looked up on the original, so every later copy of it already knows.
            Hooks.For(c);
            var plan = ClonePlan.For(c.GetType());
            var clone = plan.Allocate();
            copy.AttachClonedComponent(clone);
            map.Add(c, clone);
            copies.Add((c, clone, plan));
        }

        foreach (var child in srcTransform._children)
        {
            var childCopy = CopyNode(child.gameObject, child.gameObject.name, map, copies);
            copy.transform.AddClonedChild(childCopy.transform);
        }
        return copy;
    }

    private static bool IsDormantChain(Transform t)
    {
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
