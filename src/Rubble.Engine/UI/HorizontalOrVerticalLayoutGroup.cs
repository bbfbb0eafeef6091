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
        var sizes = new Vector2[children.Count];
        var total = spacing * (children.Count - 1);
        for (var i = 0; i < children.Count; i++)
        {
            var s = children[i].rect.size;
            if (childForceExpandAlong)
                s = Slider.Axis2(s, along, (Get(inner, along) - spacing * (children.Count - 1)) / children.Count);
            if (childForceExpandAcross)
                s = Slider.Axis2(s, across, Get(inner, across));
            sizes[i] = s;
            total += Get(s, along);
        }
        var align = AlignmentFactors();
        var cursor = Get(new Vector2(padding.left, padding.top), along) + (Get(inner, along) - total) * Get(align, along);
        for (var i = 0; i < children.Count; i++)
        {
            var offAcross = Get(new Vector2(padding.left, padding.top), across) + (Get(inner, across) - Get(sizes[i], across)) * Get(align, across);
            var x = along == 0 ? cursor : offAcross;
            var y = along == 0 ? offAcross : cursor;
            Place(children[i], x, y, sizes[i]);
            cursor += Get(sizes[i], along) + spacing;
        }
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
