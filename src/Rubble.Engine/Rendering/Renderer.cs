namespace Rubble.Engine.Rendering;

/// <summary>
/// Base of everything drawn in the world. <see cref="sharedMaterial"/> is the asset many objects share;
/// reading <see cref="material"/> gives this renderer its own copy (made once) and uses it from then on.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Material?[] _materials = [null];

    [NonSerialized]
    private bool _ownsMaterial;

    [NonSerialized]
    internal int _slot;

    /// <summary>Draw order among sprites and transparent objects at equal distance.</summary>
    public int sortingOrder;

    public Material? sharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0)
                _materials = [value];
            else
                _materials[0] = value;
            _ownsMaterial = false;
            MaterialsChanged();
        }
    }

    /// <summary>This renderer's own material: a copy of the shared one made on first use.</summary>
    public Material material
    {
        get
        {
            if (!_ownsMaterial || sharedMaterial is null)
            {
                var copy = OwnCopy(sharedMaterial);
                _materials = _materials.Length == 0 ? [copy] : [copy, .. _materials[1..]];
                _ownsMaterial = true;
                MaterialsChanged();
            }
            return _materials[0]!;
        }
        set
        {
            sharedMaterial = value;
        }
    }

    public Material?[] sharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set
        {
            _materials = value is { Length: > 0 } ? (Material?[])value.Clone() : [null];
            _ownsMaterial = false;
            MaterialsChanged();
        }
    }

    /// <summary>Own copies of every material slot, made on first use like <see cref="material"/>.</summary>
    public Material[] materials
    {
        get
        {
            _ = material;
            for (var i = 1; i < _materials.Length; i++)
                if (_materials[i] is { Changed: null } m)
                    _materials[i] = OwnCopy(m);
            return _materials.Select(static m => m!).ToArray();
        }
        set => sharedMaterials = value;
    }

    /// <summary>Whether the last drawn frame showed it (inside a camera's view).</summary>
    public bool isVisible { get; internal set; }

    /// <summary>The world-space box around what it draws.</summary>
    public abstract Bounds bounds { get; }

    protected override void OnEnable() => RenderRegistry.Current.Add(this);

    protected override void OnDisable()
    {
        RenderRegistry.Current.Remove(this);
        if (isVisible)
            SetVisible(false);
    }

    // The copy's material slots are its own array already: the clone copies arrays.
    protected internal override void OnCloned(Component original) => isVisible = false;

    /// <summary>A copy of <paramref name="source"/> (or a new material) whose changes this renderer hears of.</summary>
    private Material OwnCopy(Material? source)
    {
        var copy = source is null ? new Material() : new Material(source) { name = source.name + " (Instance)" };
        copy.Changed = MaterialsChanged;
        return copy;
    }

    /// <summary>Tells the registry that what this renderer draws with has changed.</summary>
    internal void MaterialsChanged()
    {
        if (isActiveAndEnabled)
            RenderRegistry.Current.Changed(this);
    }

    /// <summary>Records visibility and tells the object's scripts when it flips.</summary>
    internal void SetVisible(bool visible)
    {
        if (isVisible == visible)
            return;
        isVisible = visible;
        foreach (var c in gameObject.Components)
            if (c is MonoBehaviour mb && mb.isActiveAndEnabled)
                Hooks.Guard(mb, visible ? mb.OnBecameVisible : mb.OnBecameInvisible);
    }
}
