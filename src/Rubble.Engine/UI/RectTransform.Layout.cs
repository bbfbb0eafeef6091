using System.Numerics;

namespace Rubble.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>Forgets every cached rectangle; the canvas calls it when the screen size changes.</summary>
    internal static void Invalidate() => _layoutVersion++;

    internal Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    private Vector2 AnchorReference(Rect parentRect)
    {
        var anchor = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return parentRect.position + parentRect.size * anchor;
    }

    private void SetGeometry(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        var position = anchoredPosition;
        _written = localPosition;
        _anchoredPosition = position;
        field = value;
        Invalidate();
        SyncSubtree();
    }

    /// <summary>
    /// Places the transform from the anchored position. A local position someone else wrote since the
    /// last placement (a drag setting <c>position</c>) is taken over as the new anchored position.
    /// </summary>
    internal void SyncPosition()
    {
        var reference = AnchorReference(ParentRect());
        var lp = localPosition;
        if (lp != _written)
            _anchoredPosition = new Vector2(lp.X - reference.X, lp.Y - reference.Y);
        var target = new Vector3(reference.X + _anchoredPosition.X, reference.Y + _anchoredPosition.Y, lp.Z);
        if (target != lp)
            localPosition = target;
        _written = target;
    }

    /// <summary>Places this rectangle and every rectangle below it.</summary>
    internal void SyncSubtree()
    {
        SyncPosition();
        for (var i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child)
                child.SyncSubtree();
    }

    internal override void OnParentChanged()
    {
        Invalidate();
        SyncSubtree();
    }

    protected internal override void OnCloned(Component original)
    {
        var from = (RectTransform)original;
        _anchorMin = from._anchorMin;
        _anchorMax = from._anchorMax;
        _pivot = from._pivot;
        _sizeDelta = from._sizeDelta;
        _anchoredPosition = from._anchoredPosition;
        _written = localPosition;
        _rectVersion = -1;
    }
}
