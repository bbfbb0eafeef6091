using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// How a surface looks: a colour tinting an optional main texture, lit by the scene's light. Transparent
/// materials (render queue from <see cref="RenderQueue.Transparent"/>) blend and draw after the opaque ones,
/// far to near. Assigning through <c>renderer.material</c> gives the renderer its own copy.
/// </summary>
public sealed class Material : Object
{
    private Color _color = Color.white;
    private Texture2D? _mainTexture;
    private Vector2 _scale = Vector2.One;
    private Vector2 _offset;
    private int _renderQueue = RenderQueue.Geometry;

    public Material()
    {
        name = "Material";
    }

    public Material(Color color, Texture2D? mainTexture = null, bool transparent = false)
        : this()
    {
        _color = color;
        _mainTexture = mainTexture;
        this.transparent = transparent;
    }

    /// <summary>A copy of <paramref name="source"/> that can change on its own.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        name = source.name;
        _color = source._color;
        _mainTexture = source._mainTexture;
        _scale = source._scale;
        _offset = source._offset;
        _renderQueue = source._renderQueue;
    }

    /// <summary>Called on every change of a renderer's own copy, so the renderer can refresh cached draws.</summary>
    internal Action? Changed { get; set; }

    /// <summary>Grows on every change, so cached draws built from this material know to rebuild.</summary>
    public int version { get; private set; }

    public Color color
    {
        get => _color;
        set => Set(ref _color, value);
    }

    public Texture2D? mainTexture
    {
        get => _mainTexture;
        set => Set(ref _mainTexture, value);
    }

    public Vector2 mainTextureScale
    {
        get => _scale;
        set => Set(ref _scale, value);
    }

    public Vector2 mainTextureOffset
    {
        get => _offset;
        set => Set(ref _offset, value);
    }

    /// <summary>Draw order; opaque queues draw front to back, transparent ones after them far to near.</summary>
    public int renderQueue
    {
        get => _renderQueue;
        set => Set(ref _renderQueue, value);
    }

    public bool transparent
    {
        get => _renderQueue >= RenderQueue.AlphaTest;
        set => renderQueue = value ? RenderQueue.Transparent : RenderQueue.Geometry;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        version++;
        Changed?.Invoke();
    }
}
