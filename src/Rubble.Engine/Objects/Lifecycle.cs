namespace Rubble.Engine.Objects;

/// <summary>
/// Applies the lifecycle rules: Awake once, when the object first becomes active; OnEnable/OnDisable
/// as the component and its object switch; Start queued for the next flush before a per-frame phase;
/// destruction with OnDisable then OnDestroy.
/// </summary>
internal sealed class Lifecycle
{
    public readonly BehaviourList Updates = new(static c => ref c._updateSlot);
    public readonly BehaviourList FixedUpdates = new(static c => ref c._fixedSlot);
    public readonly BehaviourList LateUpdates = new(static c => ref c._lateSlot);
    private readonly List<Component> _pendingStarts = new();

    // Scratch lists for walking trees while hooks run; hooks may refresh or destroy other trees meanwhile, so each walk rents its own.
    private readonly Stack<List<GameObject>> _objectLists = new();
    private readonly Stack<List<Component>> _componentLists = new();

    // Parents whose destroyed children leave their lists at the end of the current batch.
    private readonly HashSet<Transform> _leftBy = new();
    private bool _batching;

    public void OnComponentAdded(Component c)
    {
        if (c.gameObject._activeInHierarchy)
            Wake(c);
    }

    public void OnEnabledChanged(Behaviour b)
    {
        if (b.IsDestroyed || !b._awoken || !b.gameObject._activeInHierarchy)
            return;
        if (b.enabled && !b._enabledCalled)
            Enable(b, Hooks.For(b));
        else if (!b.enabled && b._enabledCalled)
            Disable(b);
    }

    public void OnParentChanged(GameObject go) => RefreshActive(go);

    /// <summary>
    /// Recomputes whether the object and its subtree are active and runs the hooks that follow. The
    /// whole subtree's flags change first, so an Awake or OnEnable already finds the children it owns.
    /// </summary>
    public void RefreshActive(GameObject go)
    {
        var changed = Rent(_objectLists);
        var components = Rent(_componentLists);
        try
        {
            Mark(go, changed);
            foreach (var g in changed)
            {
                if (g.IsDestroyed)
                    continue;
                components.Clear();
                components.AddRange(g._components);
                if (g._activeInHierarchy)
                {
                    foreach (var c in components)
                    {
                        if (!g._activeInHierarchy)
                            break;
                        Wake(c);
                    }
                }
                else
                {
                    foreach (var c in components)
                        if (c._enabledCalled)
                            Disable(c);
                    foreach (var c in components)
                        if (c is MonoBehaviour mb)
                            World.Current.Routines.StopAll(mb);
                }
            }
        }
        finally
        {
            Return(_objectLists, changed);
            Return(_componentLists, components);
        }
    }

    private static List<T> Rent<T>(Stack<List<T>> pool) => pool.Count > 0 ? pool.Pop() : new List<T>();

    private static void Return<T>(Stack<List<T>> pool, List<T> list)
    {
        list.Clear();
        pool.Push(list);
    }

    /// <summary>Sets the active flag through the subtree, collecting the objects whose flag changed in hierarchy order.</summary>
    private static void Mark(GameObject go, List<GameObject> changed)
    {
        if (go.IsDestroyed)
            return;
        var parent = go.transform.parent;
        var desired = !go._dormant && go.activeSelf && (parent is null || parent.gameObject._activeInHierarchy);
        if (desired == go._activeInHierarchy)
            return;
        go._activeInHierarchy = desired;
        changed.Add(go);
        foreach (var child in go.transform._children)
            Mark(child.gameObject, changed);
    }

    /// <summary>Lets a dormant tree (a clone or a freshly built scene) run: Awake and OnEnable in hierarchy order.</summary>
    public void WakeTree(GameObject root)
    {
        ClearDormant(root);
        RefreshActive(root);
    }

    private static void ClearDormant(GameObject go)
    {
        go._dormant = false;
        foreach (var child in go.transform._children)
            ClearDormant(child.gameObject);
    }

    private void Wake(Component c)
    {
        if (c.IsDestroyed)
            return;
        var plan = Hooks.For(c);
        if (!c._awoken)
        {
            c._awoken = true;
            if (plan.Awake)
                c.CallAwake();
        }
        if (c.EnabledFlag && !c._enabledCalled && !c.IsDestroyed && !c._destroyQueued && c.gameObject._activeInHierarchy)
            Enable(c, plan);
    }

    private void Enable(Component c, Hooks.Plan plan)
    {
        c._enabledCalled = true;
        if (plan.Update)
            Updates.Add(c);
        if (plan.FixedUpdate)
            FixedUpdates.Add(c);
        if (plan.LateUpdate)
            LateUpdates.Add(c);
        if (plan.Start && !c._started && !c._startQueued)
        {
            c._startQueued = true;
            _pendingStarts.Add(c);
        }
        if (plan.OnEnable)
            c.CallOnEnable();
    }

    private void Disable(Component c)
    {
        c._enabledCalled = false;
        Updates.Remove(c);
        FixedUpdates.Remove(c);
        LateUpdates.Remove(c);
        if (Hooks.For(c).OnDisable)
            c.CallOnDisable();
    }

    /// <summary>Runs Start for every component enabled since the last flush, including those its Start enables.</summary>
    public void FlushStarts()
    {
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var c = _pendingStarts[i];
            c._startQueued = false;
            if (c._started || !c._enabledCalled || c.IsDestroyed)
                continue;
            c._started = true;
            c.CallStart();
        }
        _pendingStarts.Clear();
    }

    public void DestroyGameObject(GameObject go)
    {
        if (go.IsDestroyed)
            return;
        var tree = Rent(_objectLists);
        var components = Rent(_componentLists);
        try
        {
            Collect(go, tree);
            foreach (var o in tree)
            {
                components.Clear();
                components.AddRange(o._components);
                foreach (var c in components)
                    if (c._enabledCalled)
                        Disable(c);
            }
            foreach (var o in tree)
            {
                components.Clear();
                components.AddRange(o._components);
                foreach (var c in components)
                    if (c._awoken && c is not Transform && Hooks.For(c).OnDestroy)
                        c.CallOnDestroy();
            }
            Detach(go, tree);
        }
        finally
        {
            Return(_objectLists, tree);
            Return(_componentLists, components);
        }
    }

    /// <summary>
    /// Starts a batch of destructions. Objects that leave the same parent leave its list of children
    /// together when the batch ends, in one pass: a blast taking 400 blocks out of a 10,000-block
    /// structure would otherwise search and shift that list 400 times. Until then the list still holds
    /// them, destroyed (lookups in children skip destroyed components).
    /// </summary>
    public void BeginBatch() => _batching = true;

    /// <summary>Whether a batch of destructions is running: what leaves now is destroyed, not disabled.</summary>
    public bool Destroying => _batching;

    public void EndBatch()
    {
        _batching = false;
        foreach (var parent in _leftBy)
            parent._children.RemoveAll(static c => c.IsDestroyed);
        _leftBy.Clear();
    }

    private void Detach(GameObject go, List<GameObject> tree)
    {
        var parent = go.transform.parent;
        if (parent is not null && _batching)
            _leftBy.Add(parent);
        else if (parent is not null)
            parent._children.Remove(go.transform);
        else
            go._scene?.RemoveRoot(go);

        foreach (var o in tree)
        {
            o._activeInHierarchy = false;
            o.IsDestroyed = true;
            foreach (var c in o._components)
            {
                if (c is MonoBehaviour mb)
                    Forget(mb);
                c.IsDestroyed = true;
            }
        }
    }

    public void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
            return;
        if (c._enabledCalled)
            Disable(c);
        if (c._awoken && Hooks.For(c).OnDestroy)
            c.CallOnDestroy();
        if (c is MonoBehaviour mb)
            Forget(mb);
        c.gameObject.RemoveComponent(c);
        c.IsDestroyed = true;
    }

    private static void Forget(MonoBehaviour mb)
    {
        World.Current.Routines.StopAll(mb);
        World.Current.Invokes.Cancel(mb, null);
    }

    private static void Collect(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.transform._children)
            if (!child.IsDestroyed)
                Collect(child.gameObject, into);
    }

    /// <summary>Closes the gaps left in the per-frame lists by removals.</summary>
    public void Compact()
    {
        Updates.Compact();
        FixedUpdates.Compact();
        LateUpdates.Compact();
    }
}
