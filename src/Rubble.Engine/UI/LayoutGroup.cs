using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>
/// Places the active children of its element; the interface system runs it every frame before
/// placing the children. Children are anchored at the top left, keeping their own pivots.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public RectOffset padding;
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    // Layout runs every frame: the children are gathered into the same list each time.
    [NonSerialized]
    private List<RectTransform>? _children;

    public RectTransform rectTransform => (RectTransform)transform;

    protected override void Awake()
    {
        if (transform is not RectTransform)
            gameObject.AddComponent<RectTransform>();
    }

    /// <summary>Positions and sizes the children for the element's current rectangle.</summary>
    internal abstract void Arrange();

    /// <summary>The children that take part, in sibling order: active ones with a rectangle.</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        var list = _children ??= new List<RectTransform>();
        list.Clear();
        for (var i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i) is RectTransform child && child.gameObject.activeSelf)
                list.Add(child);
        return list;
    }

    /// <summary>Horizontal and vertical alignment of <see cref="childAlignment"/>, each 0, 0.5 or 1 (1 = right or bottom).</summary>
    protected Vector2 AlignmentFactors() => new((int)childAlignment % 3 * 0.5f, (int)childAlignment / 3 * 0.5f);

    /// <summary>Puts a child's rectangle at (x, y) from the top-left inner corner, with the given size.</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        child.anchorMin = new Vector2(0f, 1f);
        child.anchorMax = new Vector2(0f, 1f);
        if (child.sizeDelta != size)
            child.sizeDelta = size;
        var p = child.pivot;
        var target = new Vector2(x + p.X * size.X, -(y + (1f - p.Y) * size.Y));
        if (child.anchoredPosition != target)
            child.anchoredPosition = target;
    }
}
