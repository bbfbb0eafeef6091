using System.Numerics;

namespace Rubble.Engine.Inputs;

/// <summary>
/// What the first gamepad reports for one frame: its buttons held, both sticks (-1..1, y up) and both
/// triggers (0 at rest, 1 pulled). All zero while no pad is connected.
/// </summary>
public sealed class GamepadState
{
    internal static readonly int ButtonSlots = (int)Enum.GetValues<GamepadButton>().Max() + 1;

    internal readonly bool[] _buttons = new bool[ButtonSlots];

    public bool connected { get; set; }

    public Vector2 leftStick { get; set; }

    public Vector2 rightStick { get; set; }

    public float leftTrigger { get; set; }

    public float rightTrigger { get; set; }

    public void SetButton(GamepadButton button, bool held) => _buttons[(int)button] = held;

    public bool IsHeld(GamepadButton button) => _buttons[(int)button];

    internal void CopyTo(GamepadState other)
    {
        Array.Copy(_buttons, other._buttons, _buttons.Length);
        other.connected = connected;
        other.leftStick = leftStick;
        other.rightStick = rightStick;
        other.leftTrigger = leftTrigger;
        other.rightTrigger = rightTrigger;
    }

    internal void Clear()
    {
        Array.Clear(_buttons);
        connected = false;
        leftStick = rightStick = Vector2.Zero;
        leftTrigger = rightTrigger = 0f;
    }
}
