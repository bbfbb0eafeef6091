namespace Rubble.Engine.Objects;

/// <summary>
/// A node of a scene: a name, tag, layer and active flag, a <see cref="Transform"/> and components.
/// New objects belong to the scene being built or else the active scene.
/// </summary>
public sealed partial class GameObject : Object
{
    internal readonly List<Component> _components;
    private bool _activeSelf = true;
    internal bool _activeInHierarchy;
    internal bool _dormant;
    internal bool _prototype;
    internal SceneData? _scene;

    public string tag = "Untagged";
    public bool isStatic;

    private int _layer;

    // What its copies are called: a structure clones the same template thousands of times.
    private string? _cloneName;

    public override string name
    {
        get => base.name;
        set
        {
            base.name = value;
            _cloneName = null;
        }
    }

    internal string CloneName => _cloneName ??= name + "(Clone)";

    public int layer
    {
        get => _layer;
        set
        {
            CheckLayer(value, nameof(value));
            if (_layer == value)
                return;
            _layer = value;
            foreach (var c in _components)
                c.LayerChanged();
        }
    }

    internal static void CheckLayer(int layer, string paramName)
    {
        if (layer is < 0 or > 31)
            throw new ArgumentOutOfRangeException(paramName, "Layers are 0 to 31.");
    }

    public Transform transform { get; private set; }

    public GameObject(string name = "GameObject")
        : this(name, World.Current.Scenes.SceneForNewObjects, false)
    {
    }

    public GameObject(string name, params Type[] components)
        : this(name)
    {
        foreach (var type in components)
            AddComponent(type);
    }

    private GameObject(string name, SceneData? scene, bool prototype, int componentCapacity = 4, int childCapacity = 0)
    {
        _components = new List<Component>(componentCapacity);
        this.name = name;
        _prototype = prototype;
        _dormant = prototype || (scene?.Building ?? false);
        transform = new Transform(childCapacity);
        transform.Attach(this);
        _components.Add(transform);
        transform._awoken = true;
        if (scene is not null && !prototype)
            scene.AddRoot(this);
        _activeInHierarchy = !_dormant;
    }

    /// <summary>Creates the root of a template tree: it belongs to no scene and none of its hooks ever run.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, true);

    /// <summary>Creates a template node under another template node.</summary>
    public static GameObject CreateTemplate(string name, Transform parent)
    {
        var go = new GameObject(name, null, true);
        go.transform.SetParent(parent, false);
        return go;
    }

    /// <summary>True for template trees that only serve as the source of copies.</summary>
    public bool IsTemplate => _prototype;

    /// <summary>A dormant copy of the object's own settings, in no scene yet: the cloner places it under its parent or among the roots.</summary>
    internal static GameObject CreateClone(string name, GameObject original) =>
        new(name, null, false, original._components.Count, original.transform.childCount) { _dormant = true, _activeInHierarchy = false, tag = original.tag, _layer = original._layer, isStatic = original.isStatic, _activeSelf = original._activeSelf };

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => _activeInHierarchy;

    public Scene scene => new(transform.root.gameObject._scene);

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
            return;
        _activeSelf = value;
        World.Current.Lifecycle.RefreshActive(this);
    }

    public bool CompareTag(string t) => tag == t;

    internal void ReplaceTransform(Transform replacement)
    {
        var old = transform;
        replacement.CopyPoseAndHierarchyFrom(old);
        _components[0] = replacement;
        transform = replacement;
        replacement.Attach(this);
        replacement._awoken = true;
        old.IsDestroyed = true;
    }
}
