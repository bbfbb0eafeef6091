/*
 * Measures the content in the viewport's local units and turns moves, limits and normalized
 * positions into changes of its anchored position. Drags, wheel steps, glides and the normalized
 * setters end in MoveContent, which applies the delta and then has Clamp pull the content back.
 * SyncScrollbars passes the settled position to the bars and listeners. ContentBounds needs a
 * non-null content, which its callers check or require.
 */
using System.Numerics;

namespace Rubble.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>
    /// Scratch space shared by all instances: ContentBounds fills it and reads it straight away, so
    /// nothing may rely on its contents between calls.
    /// </summary>
    private static readonly Vector3[] Corners = new Vector3[4];

    private RectTransform View() => viewport ?? (RectTransform)transform;

    /// <summary>The content's rectangle in the viewport's own units.</summary>
    private Rect ContentBounds()
    {
        var view = View();
        content!.GetWorldCorners(Corners);
        var a = view.InverseTransformPoint(Corners[0]);
        var b = view.InverseTransformPoint(Corners[2]);
        return Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>The move that brings the content back inside the rules: no gap at any edge, smaller content at the top left.</summary>
    private Vector2 ClampOffset()
    {
        if (content is null || movementType == MovementType.Unrestricted)
            return Vector2.Zero;
        var view = View().rect;
        var c = ContentBounds();
        float dx, dy;
        // Content larger than the view can leave a gap at one side at most, so one correction is
        // enough. With the view at 0..100, content at 20..320 gives dx = -20 and content at
        // -250..50 gives dx = 50.
        if (c.width <= view.width)
            dx = view.xMin - c.xMin;
        else
            dx = c.xMin > view.xMin ? view.xMin - c.xMin : c.xMax < view.xMax ? view.xMax - c.xMax : 0f;
        if (c.height <= view.height)
            dy = view.yMax - c.yMax;
        else
            dy = c.yMax < view.yMax ? view.yMax - c.yMax : c.yMin > view.yMin ? view.yMin - c.yMin : 0f;
        return new Vector2(dx, dy);
    }

    private void Clamp()
    {
        var fix = ClampOffset();
        if (fix == Vector2.Zero)
            return;
        content!.anchoredPosition += ToContentUnits(fix);
        // Stops the glide on the corrected axis alone, so content that hits a side edge can keep
        // gliding vertically.
        if (fix.X != 0f)
            _velocity.X = 0f;
        if (fix.Y != 0f)
            _velocity.Y = 0f;
    }

    private void MoveContent(Vector2 viewDelta)
    {
        if (content is null || viewDelta == Vector2.Zero)
            return;
        content.anchoredPosition += ToContentUnits(viewDelta);
        Clamp();
    }

    /// <summary>Viewport units to the units of the content's parent (the same unless something between is scaled).</summary>
    private Vector2 ToContentUnits(Vector2 viewDelta)
    {
        var parent = content!.parent;
        if (parent is null || parent == View())
            return viewDelta;
        // Converted as a vector, so scale and rotation count but position does not.
        var world = View().TransformVector(new Vector3(viewDelta, 0f));
        var local = parent.InverseTransformVector(world);
        return new Vector2(local.X, local.Y);
    }

    private float GetNormalized(int axis) => content is null ? 0f : Normalized(axis, View().rect, ContentBounds());

    /// <summary>Where the view stands along an axis of the content: 0 at the left or bottom, 1 at the right or top.</summary>
    private static float Normalized(int axis, Rect view, Rect c)
    {
        var spare = c.size.Component(axis) - view.size.Component(axis);
        // Content that fits has no range to divide by; it reports left or top, where ClampOffset
        // parks it.
        if (spare <= 0.001f)
            return axis == 0 ? 0f : 1f;
        var offset = view.position.Component(axis) - c.position.Component(axis);
        return Mathf.Clamp01(offset / spare);
    }

    private void SetNormalized(int axis, float value)
    {
        if (content is null)
            return;
        var view = View().rect;
        var c = ContentBounds();
        var spare = c.size.Component(axis) - view.size.Component(axis);
        if (spare <= 0f)
            return;
        // Inverts Normalized: with the view at 0..100, content 300 wide and value 0.25, spare is
        // 200 and the content's left edge belongs at -50.
        var wantedMin = view.position.Component(axis) - Mathf.Clamp01(value) * spare;
        var delta = wantedMin - c.position.Component(axis);
        MoveContent(Vector2.Zero.WithComponent(axis, delta));
    }

    /// <summary>Keeps the scroll bars' handles on the content's place and size, and reports moves (with content only).</summary>
    private void SyncScrollbars()
    {
        Bind(ref _boundHorizontal, horizontalScrollbar, OnHorizontalBar);
        Bind(ref _boundVertical, verticalScrollbar, OnVerticalBar);
        var view = View().rect;
        var c = ContentBounds();
        var now = new Vector2(Normalized(0, view, c), Normalized(1, view, c));
        if (horizontalScrollbar is not null)
        {
            horizontalScrollbar.size = c.width > 0f ? Mathf.Clamp01(view.width / c.width) : 1f;
            // Set silently, or the bar's listener would call back into SetNormalized.
            horizontalScrollbar.SetValueWithoutNotify(now.X);
        }
        if (verticalScrollbar is not null)
        {
            verticalScrollbar.size = c.height > 0f ? Mathf.Clamp01(view.height / c.height) : 1f;
            verticalScrollbar.SetValueWithoutNotify(now.Y);
        }
        // NaN means no position is recorded yet. It compares unequal to everything, so without
        // this test the first sync would raise the event.
        if (now != _lastNormalized && !float.IsNaN(_lastNormalized.X))
            onValueChanged.Invoke(now);
        _lastNormalized = now;
    }
}
