using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>
/// Lays the children out in one row or column with <see cref="spacing"/> between them. Children keep
/// their own size along the line unless <see cref="childForceExpandAlong"/> shares the space out;
/// across it they keep theirs unless <see cref="childForceExpandAcross"/> stretches them to the padded size.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childForceExpandAlong;
    public bool childForceExpandAcross = true;

    [NonSerialized]
    private Vector2[]? _sizes;

    private protected abstract int axis { get; }

    internal override void Arrange()
    {
        var children = LaidOutChildren();
        if (children.Count == 0)
            return;
        var r = rectTransform.rect;
        var inner = new Vector2(r.width - padding.horizontal, r.height - padding.vertical);
        var along = axis;
        var across = 1 - along;
        if (_sizes is null || _sizes.Length < children.Count)
            _sizes = new Vector2[children.Count];
        var sizes = _sizes;
        var total = spacing * (children.Count - 1);
        for (var i = 0; i < children.Count; i++)
        {
            var s = children[i].rect.size;
            if (childForceExpandAlong)
                s = s.WithComponent(along, (inner.Component(along) - spacing * (children.Count - 1)) / children.Count);
            if (childForceExpandAcross)
                s = s.WithComponent(across, inner.Component(across));
            sizes[i] = s;
            total += s.Component(along);
        }
        var align = AlignmentFactors();
        var topLeft = new Vector2(padding.left, padding.top);
        var cursor = topLeft.Component(along) + (inner.Component(along) - total) * align.Component(along);
        for (var i = 0; i < children.Count; i++)
        {
            var offAcross = topLeft.Component(across) + (inner.Component(across) - sizes[i].Component(across)) * align.Component(across);
            var x = along == 0 ? cursor : offAcross;
            var y = along == 0 ? offAcross : cursor;
            Place(children[i], x, y, sizes[i]);
            cursor += sizes[i].Component(along) + spacing;
        }
    }
}
