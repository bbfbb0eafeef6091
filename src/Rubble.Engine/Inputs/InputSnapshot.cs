using System.Numerics;

namespace Rubble.Engine.Inputs;

/// <summary>
/// What an input device reports for one frame: what is held now, how far the pointer moved and the
/// wheel turned since the last poll, and the fingers down. Edges and axes are worked out from it.
/// </summary>
public sealed class InputSnapshot
{
    internal static readonly int KeySlots = (int)Enum.GetValues<KeyCode>().Max() + 1;

    internal readonly bool[] _keys = new bool[KeySlots];

    /// <summary>Pointer position in pixels, origin bottom left.</summary>
    public Vector2 pointerPosition { get; set; }

    /// <summary>Pointer movement since the last poll, in pixels (also while the cursor is locked).</summary>
    public Vector2 pointerDelta { get; set; }

    /// <summary>Wheel movement since the last poll, in notches; y is the usual wheel.</summary>
    public Vector2 scroll { get; set; }

    /// <summary>Fingers down now. A finger missing from the list has lifted.</summary>
    public List<TouchPoint> touches { get; } = new();

    /// <summary>The first gamepad, if one is connected.</summary>
    public GamepadState gamepad { get; } = new();

    public void SetKey(KeyCode key, bool held) => _keys[(int)key] = held;

    public bool IsHeld(KeyCode key) => _keys[(int)key];

    /// <summary>Button 0 is left, 1 right, 2 middle.</summary>
    public void SetMouseButton(int button, bool held) => SetKey(ButtonKey(button), held);

    internal static KeyCode ButtonKey(int button) =>
        button is >= 0 and <= 2 ? KeyCode.Mouse0 + button : throw new ArgumentOutOfRangeException(nameof(button), "Mouse buttons are 0 to 2.");

    /// <summary>Empties keys, movement, scroll, touches and the pad before a poll; the pointer stays where it was.</summary>
    public void Clear()
    {
        Array.Clear(_keys);
        pointerDelta = Vector2.Zero;
        scroll = Vector2.Zero;
        touches.Clear();
        gamepad.Clear();
    }
}
