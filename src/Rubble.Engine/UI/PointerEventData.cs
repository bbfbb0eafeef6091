using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>The pointer as one event sees it; positions in screen pixels, origin bottom left.</summary>
public sealed class PointerEventData
{
    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous frame's event.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>Wheel movement in notches; y is the usual wheel, positive away from the player.</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>The frontmost ray-cast target under the pointer.</summary>
    public RaycastResult pointerCurrentRaycast { get; internal set; }

    /// <summary>The target under the pointer when it went down.</summary>
    public RaycastResult pointerPressRaycast { get; internal set; }

    public GameObject? pointerEnter { get; internal set; }

    /// <summary>The object that took the press (has a down or click handler).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that takes the drag, once it began or when it may begin.</summary>
    public GameObject? pointerDrag { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>A release now would be a click on <see cref="pointerPress"/>.</summary>
    public bool eligibleForClick { get; internal set; }

    /// <summary>Clicks in a row on the same object, each within half a second.</summary>
    public int clickCount { get; internal set; }

    public float clickTime { get; internal set; }

    /// <summary>The finger when the pointer is a touch, -1 for the mouse.</summary>
    public int pointerId { get; internal set; } = -1;

    /// <summary>A handler sets this to stop the event from reaching further handlers on the same object; each delivery starts unused.</summary>
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset() => used = false;
}
