/*
 * Turns the polled pointer into interface events, once per frame. Process finds the frontmost hit,
 * updates hover, then runs at most one of Press, Drag and Release, chosen by comparing the held
 * state with that of the previous frame. The steps share _data, which carries the pressed object,
 * the drag target and click eligibility from Press through to Release. Handlers run through
 * ExecuteEvents, which logs their exceptions, so a failing handler does not stop the rest of the
 * frame.
 */
using System.Numerics;

namespace Rubble.Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>One frame of pointer handling; the interface system calls it after laying out.</summary>
    internal void Process()
    {
        var system = World.Current.GetSystem<UISystem>();
        if (system is null)
            return;
        // The d-pad step may move the pointer, so it runs before the position is read.
        GamepadNavigator.Step(system);
        var (position, held, scroll, id) = ReadPointer();
        system.RaycastAll(position, _hits);
        // With nothing hit, the default has no object: hover handlers get their exit and a press
        // finds no target.
        var hit = _hits.Count > 0 ? _hits[0] : default;

        _data.delta = _hasLast ? position - _last : Vector2.Zero;
        _data.position = position;
        _data.scrollDelta = scroll;
        _data.pointerId = id;
        _data.pointerCurrentRaycast = hit;
        _last = position;
        _hasLast = true;

        UpdateHover(hit.gameObject);
        if (held && !_wasHeld)
            Press(hit);
        if (held && _wasHeld)
            Drag();
        if (!held && _wasHeld)
            Release(hit.gameObject);
        _wasHeld = held;

        if (scroll.LengthSquared() > 1e-10f)
            ExecuteEvents.ExecuteHierarchy<IScrollHandler>(hit.gameObject, _data, static (h, d) => h.OnScroll(d));
    }

    /// <summary>Exits the handlers no longer under the pointer (innermost first), then enters the new ones (outermost first).</summary>
    private void UpdateHover(GameObject? target)
    {
        // Reuses the spare list and swaps the two at the end, so no list is allocated per frame.
        // _hovered must keep the previous chain until both loops are done.
        var now = _under;
        now.Clear();
        for (var t = target?.transform; t is not null; t = t.parent)
            now.Add(t.gameObject);
        _data.pointerEnter = target;
        foreach (var old in _hovered)
            if (!now.Contains(old))
                ExecuteEvents.Execute<IPointerExitHandler>(old, _data, static (h, d) => h.OnPointerExit(d));
        for (var i = now.Count - 1; i >= 0; i--)
            if (!_hovered.Contains(now[i]))
                ExecuteEvents.Execute<IPointerEnterHandler>(now[i], _data, static (h, d) => h.OnPointerEnter(d));
        (_hovered, _under) = (_under, _hovered);
    }

    private void Press(RaycastResult hit)
    {
        var target = hit.gameObject;
        _data.pressPosition = _data.position;
        _data.pointerPressRaycast = hit;
        _data.eligibleForClick = true;
        _data.dragging = false;
        // An object that handles only clicks still counts as pressed, so Release can match it.
        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(target, _data, static (h, d) => h.OnPointerDown(d))
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(target);
        var now = Time.unscaledTime;
        // Counts presses on the same object less than 0.5 seconds apart: presses at 0, 0.3 and 0.7
        // count 1, 2 and 3, and one at 1.4 starts again at 1.
        _data.clickCount = pressed is not null && pressed == _data.pointerPress && now - _data.clickTime < 0.5f ? _data.clickCount + 1 : 1;
        _data.clickTime = now;
        _data.pointerPress = pressed;
        _data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(target);
    }

    private void Drag()
    {
        var dragTarget = _data.pointerDrag;
        if (dragTarget is null)
            return;
        // Measured from the press point, not per frame: 6 across and 8 up is 10, which meets a
        // threshold of 10. Once begun, the drag lasts until release, even if the pointer returns.
        if (!_data.dragging && (_data.position - _data.pressPosition).Length() >= pixelDragThreshold)
        {
            ExecuteEvents.Execute<IBeginDragHandler>(dragTarget, _data, static (h, d) => h.OnBeginDrag(d));
            _data.dragging = true;
            // A drag is never a click. When another object took the press (a button inside a scroll
            // view), the drag takes the press away from it, so the button lets go at once.
            _data.eligibleForClick = false;
            if (_data.pointerPress is not null && _data.pointerPress != dragTarget)
            {
                ExecuteEvents.Execute<IPointerUpHandler>(_data.pointerPress, _data, static (h, d) => h.OnPointerUp(d));
                _data.pointerPress = null;
            }
        }
        if (_data.dragging && _data.delta != Vector2.Zero)
            ExecuteEvents.Execute<IDragHandler>(dragTarget, _data, static (h, d) => h.OnDrag(d));
    }

    private void Release(GameObject? target)
    {
        var pressed = _data.pointerPress;
        if (pressed is not null)
            ExecuteEvents.Execute<IPointerUpHandler>(pressed, _data, static (h, d) => h.OnPointerUp(d));
        // The up event goes to the pressed object wherever the pointer is, but a click also needs
        // the pointer to be over it or a child whose nearest click handler it is.
        if (pressed is not null && _data.eligibleForClick && ExecuteEvents.GetEventHandler<IPointerClickHandler>(target) == pressed)
            ExecuteEvents.Execute<IPointerClickHandler>(pressed, _data, static (h, d) => h.OnPointerClick(d));
        if (_data.dragging && _data.pointerDrag is not null)
            ExecuteEvents.Execute<IEndDragHandler>(_data.pointerDrag, _data, static (h, d) => h.OnEndDrag(d));
        // pointerPress stays set, because the next Press compares against it for the click count.
        _data.eligibleForClick = false;
        _data.dragging = false;
        _data.pointerDrag = null;
    }
}
