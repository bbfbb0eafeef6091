using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>
/// The root of an interface drawn over the 3D view. Its rectangle is the screen in reference units:
/// the screen is scaled from <see cref="referenceResolution"/> by the geometric blend of the width
/// and height ratios (<see cref="matchWidthOrHeight"/> 0 = width only, 1 = height only). Canvases draw
/// in ascending <see cref="sortingOrder"/>; a nested canvas with <see cref="overrideSorting"/> draws
/// its subtree at its own order, above or below its parent's.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder;
    public bool overrideSorting;
    public Vector2 referenceResolution = new(1920f, 1080f);
    public float matchWidthOrHeight = 0.5f;

    /// <summary>Screen pixels per reference unit, as applied at the last layout.</summary>
    public float scaleFactor { get; private set; } = 1f;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>A canvas without a canvas above it; nested canvases belong to their root's layout.</summary>
    public bool isRootCanvas => transform.parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>The outermost canvas this one sits in.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c)
                    root = c;
            return root;
        }
    }

    protected override void Awake()
    {
        if (transform is not RectTransform)
            gameObject.AddComponent<RectTransform>();
    }

    protected override void OnEnable() => World.Current.GetOrAddSystem<UISystem>().Add(this);

    protected override void OnDisable() => World.Current.GetSystem<UISystem>()?.Remove(this);

    /// <summary>Fits a root canvas to the screen.</summary>
    internal void FitScreen(int screenWidth, int screenHeight)
    {
        var rt = rectTransform;
        var logW = MathF.Log2(screenWidth / referenceResolution.X);
        var logH = MathF.Log2(screenHeight / referenceResolution.Y);
        var scale = MathF.Pow(2f, logW + (logH - logW) * Mathf.Clamp01(matchWidthOrHeight));
        var size = new Vector2(screenWidth / scale, screenHeight / scale);
        if (rt.anchorMin != new Vector2(0.5f) || rt.anchorMax != new Vector2(0.5f))
        {
            rt.anchorMin = new Vector2(0.5f);
            rt.anchorMax = new Vector2(0.5f);
        }
        rt.pivot = new Vector2(0.5f);
        if (rt.sizeDelta != size)
            rt.sizeDelta = size;
        if (scale != scaleFactor || rt.localScale.X != scale)
        {
            scaleFactor = scale;
            rt.localScale = new Vector3(scale, scale, 1f);
        }
        var centre = new Vector2(screenWidth * 0.5f, screenHeight * 0.5f);
        if (rt.parent is null)
        {
            if (rt.anchoredPosition != centre)
                rt.anchoredPosition = centre;
        }
        else if (rt.position != new Vector3(centre, 0f))
        {
            rt.position = new Vector3(centre, 0f);
        }
    }
}
