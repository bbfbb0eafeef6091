using System.Runtime.CompilerServices;

namespace Rubble.Engine.Objects;

/// <summary>
/// A part of a game object. Lifecycle hooks are virtual methods the loop calls in this order of
/// meaning: Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy.
/// </summary>
public abstract class Component : Object
{
    private GameObject? _gameObject;

    // Lifecycle bookkeeping; reset on every clone.
    internal bool _awoken;
    internal bool _enabledCalled;
    internal bool _started;
    internal bool _startQueued;
    internal int _updateSlot = -1;
    internal int _fixedSlot = -1;
    internal int _lateSlot = -1;

    // Which hooks the type has, looked up once per component; a copy brings its original's along.
    internal Hooks.Plan _hooks;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => _gameObject?.name ?? "";
        set
        {
            if (_gameObject is not null)
                _gameObject.name = value;
        }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string t) => gameObject.CompareTag(t);

    /// <summary>Components without an enabled flag count as enabled.</summary>
    internal virtual bool EnabledFlag => true;

    /// <summary>The object's layer changed; engine components that cache it refresh here.</summary>
    internal virtual void LayerChanged()
    {
    }

    /// <summary>True when the hooks of this component run: awake, object active in hierarchy and enabled.</summary>
    public bool isActiveAndEnabled => !IsDestroyed && _gameObject is { activeInHierarchy: true } && EnabledFlag;

    internal void Attach(GameObject go) => _gameObject = go;

    internal void ResetLifecycle()
    {
        _awoken = _enabledCalled = _started = _startQueued = false;
        _updateSlot = _fixedSlot = _lateSlot = -1;
        IsDestroyed = false;
        _destroyQueued = false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class =>
        gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInParent<T>(includeInactive);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called after the component was copied from a template, before it wakes.</summary>
    protected internal virtual void OnCloned(Component original)
    {
    }

    // Static lambdas are cached once; a method group would allocate a delegate on every call.
    internal void CallAwake() => Hooks.Guard(this, static c => c.Awake());
    internal void CallOnEnable() => Hooks.Guard(this, static c => c.OnEnable());
    internal void CallStart() => Hooks.Guard(this, static c => c.Start());
    internal void CallFixedUpdate() => Hooks.Guard(this, static c => c.FixedUpdate());
    internal void CallUpdate() => Hooks.Guard(this, static c => c.Update());
    internal void CallLateUpdate() => Hooks.Guard(this, static c => c.LateUpdate());
    internal void CallOnDisable() => Hooks.Guard(this, static c => c.OnDisable());
    internal void CallOnDestroy() => Hooks.Guard(this, static c => c.OnDestroy());
}
