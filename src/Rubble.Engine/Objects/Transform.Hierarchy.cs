/*
 * Keeps the tree of transforms: who the parent is, the order of children, and walks along both.
 * Each link is stored twice, as _parent on the child and as an entry in the parent's _children, so
 * a change to one needs the other. A transform without a parent is instead listed among its
 * scene's roots through its game object. SetParent relinks and then lets Lifecycle run the hooks
 * that follow; CopyPoseAndHierarchyFrom and AddClonedChild edit the links directly without calling
 * Lifecycle.
 */
using System.Numerics;

namespace Rubble.Engine.Objects;

public partial class Transform
{
    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
                t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? gameObject._scene?.Roots.IndexOf(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        var list = _parent?._children;
        if (list is null)
            return;
        list.Remove(this);
        // The count is taken after the removal: with four children, int.MaxValue clamps to 3 and
        // appends.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (t == other)
                return true;
        return false;
    }

    /// <summary>Finds a descendant by name; a path with "/" walks one level per name.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Looks at direct children only, so a deeper descendant needs its full path; among
            // equal names the first sibling wins.
            var next = current._children.FirstOrDefault(c => c.gameObject.name == part);
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves the transform under a new parent (or to the scene root), optionally keeping its world pose.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == _parent)
            return;
        // IsChildOf counts the transform itself, so this also refuses self-parenting. A cycle
        // would keep the walks up the tree from ending.
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException("A transform cannot become a child of its own descendant.");

        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var go = gameObject;
        // Read before unlinking: a child's own _scene is null, so the scene has to come from the
        // root above it.
        var formerScene = root.gameObject._scene;

        if (_parent is not null)
            _parent._children.Remove(this);
        else
            go._scene?.RemoveRoot(go);

        _parent = newParent;
        if (newParent is not null)
        {
            newParent._children.Add(this);
            go._scene = null;
        }
        else
        {
            if (!go._prototype)
                (formerScene ?? World.Current.Scenes.SceneForNewObjects)?.AddRoot(go);
        }

        if (worldPositionStays)
        {
            // Dividing per axis keeps the world size: scale 6 under a parent of scale 2 becomes
            // local 3. For a parent scale near zero, SafeDiv returns the world value undivided.
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDiv(worldScale.X, parentScale.X), SafeDiv(worldScale.Y, parentScale.Y), SafeDiv(worldScale.Z, parentScale.Z));
            SetPositionAndRotation(worldPos, worldRot);
        }
        else
        {
            MarkDirty();
        }

        // May run Awake, OnEnable or OnDisable at once, so links and pose must be final by here.
        World.Current.Lifecycle.OnParentChanged(go);
        OnParentChanged();
    }

    /// <summary>After the parent changed; interface rectangles re-anchor to their new parent here.</summary>
    internal virtual void OnParentChanged()
    {
    }

    public void DetachChildren()
    {
        // Iterates over a copy because SetParent removes the child from _children, which would
        // break the enumeration.
        foreach (var child in _children.ToArray())
            child.SetParent(null, true);
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>
    /// Puts this transform in the old one's place: same slot in the parent's list, so sibling order
    /// holds, and the children point here.
    /// </summary>
    internal void CopyPoseAndHierarchyFrom(Transform old)
    {
        _localPosition = old._localPosition;
        _localRotation = old._localRotation;
        _localScale = old._localScale;
        _parent = old._parent;
        if (_parent is not null)
        {
            var i = _parent._children.IndexOf(old);
            _parent._children[i] = this;
        }
        _children.AddRange(old._children);
        foreach (var c in _children)
            c._parent = this;
        old._children.Clear();
        MarkDirty();
    }

    /// <summary>Copies the local pose of a template's transform onto a fresh clone.</summary>
    internal void CopyLocalPose(Transform from)
    {
        _localPosition = from._localPosition;
        _localRotation = from._localRotation;
        _localScale = from._localScale;
        MarkDirty();
    }

    /// <summary>Attaches a freshly cloned object, which belongs to no scene yet, without any world-pose bookkeeping.</summary>
    internal void AddClonedChild(Transform child)
    {
        child._parent = this;
        _children.Add(child);
        child.MarkDirty();
    }
}
