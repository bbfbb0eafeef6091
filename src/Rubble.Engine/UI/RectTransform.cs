using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle placed by anchors on its parent's rectangle.
/// The anchors are fractions of the parent's rectangle; <see cref="sizeDelta"/> is what the rectangle
/// adds to the span between the anchors; <see cref="anchoredPosition"/> is the pivot's offset from the
/// anchor point. Under a canvas the world position is in screen pixels (origin bottom left), so
/// <c>position</c>, <c>localScale</c> and <see cref="GetWorldCorners"/> work in pixels.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private static int _layoutVersion;

    static RectTransform() => StaticState.Register(static () => _layoutVersion = 0);

    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private Vector3 _written;
    private Rect _rect;
    private int _rectVersion = -1;

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => SetGeometry(ref _anchorMin, value);
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => SetGeometry(ref _anchorMax, value);
    }

    /// <summary>The point the element is placed and scaled about, as a fraction of its own rectangle.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set => SetGeometry(ref _pivot, value);
    }

    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => SetGeometry(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchor point, in the parent's units.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            var lp = localPosition;
            if (lp == _written)
                return _anchoredPosition;
            var reference = AnchorReference(ParentRect());
            return new Vector2(lp.X - reference.X, lp.Y - reference.Y);
        }
        set
        {
            _written = localPosition;
            _anchoredPosition = value;
            SyncPosition();
        }
    }

    /// <summary>The rectangle in its own units, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            if (_rectVersion == _layoutVersion)
                return _rect;
            var parentRect = ParentRect();
            var size = parentRect.size * (_anchorMax - _anchorMin) + _sizeDelta;
            _rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
            _rectVersion = _layoutVersion;
            return _rect;
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var delta = value - offsetMin;
            var moved = anchoredPosition + delta * (Vector2.One - _pivot);
            sizeDelta = _sizeDelta - delta;
            anchoredPosition = moved;
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var delta = value - offsetMax;
            var moved = anchoredPosition + delta * _pivot;
            sizeDelta = _sizeDelta + delta;
            anchoredPosition = moved;
        }
    }

    /// <summary>Four corners in screen pixels: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4)
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
    }

    /// <summary>The rectangle's bounds in screen pixels.</summary>
    public Rect screenRect
    {
        get
        {
            var r = rect;
            var m = localToWorldMatrix;
            var a = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
            var b = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
            return Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        }
    }

    /// <summary>Sets the width or height while keeping the anchors, growing about the pivot.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var i = (int)axis;
        var parentSize = ParentRect().size;
        var span = (i == 0 ? parentSize.X * (_anchorMax.X - _anchorMin.X) : parentSize.Y * (_anchorMax.Y - _anchorMin.Y));
        var delta = _sizeDelta;
        if (i == 0)
            delta.X = size - span;
        else
            delta.Y = size - span;
        sizeDelta = delta;
    }

    /// <summary>Whether a screen point lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 point) => screenRect.Contains(point);

    /// <summary>A screen point in this rectangle's own units (relative to the pivot).</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        var p = InverseTransformPoint(new Vector3(point, 0));
        return new Vector2(p.X, p.Y);
    }
}
