using System.Numerics;

namespace Rubble.Engine.Inputs;

/// <summary>
/// Folds the pad into the keys, axes and pointer the game already reads, so every screen works with it.
/// In play (cursor locked): the left stick walks ("Horizontal"/"Vertical"), the right stick looks
/// ("Mouse X"/"Mouse Y", so the stored look sensitivity applies), the right trigger shoots (left mouse
/// button), the left trigger zooms (right button), A jumps (Space), X presses a dialog's button (E).
/// In menus (cursor free): the d-pad moves between controls, A presses the one under the pointer, B goes
/// back (Escape), Y shuffles (the B key: B itself is taken by going back). Start pauses (Escape) everywhere.
/// </summary>
internal sealed class GamepadMapping
{
    public const float StickDeadZone = 0.2f;
    public const float TriggerPressed = 0.5f;

    /// <summary>The pointer speed, in pixels a second, that a fully pushed right stick stands for.</summary>
    public const float LookSpeed = 1200f;

    private bool[] _held = new bool[GamepadState.ButtonSlots];
    private bool[] _before = new bool[GamepadState.ButtonSlots];

    public bool Connected { get; private set; }

    /// <summary>The left stick past its dead zone.</summary>
    public Vector2 Move { get; private set; }

    /// <summary>The d-pad direction pressed this frame in a menu (one step per press), else zero.</summary>
    public Vector2 Navigate { get; private set; }

    public bool Held(GamepadButton button) => _held[(int)button];

    public bool Down(GamepadButton button) => _held[(int)button] && !_before[(int)button];

    public void Fold(InputSnapshot snapshot, bool cursorLocked, float deltaTime)
    {
        var pad = snapshot.gamepad;
        (_before, _held) = (_held, _before);
        if (pad.connected)
            Array.Copy(pad._buttons, _held, _held.Length);
        else
            Array.Clear(_held);
        Connected = pad.connected;
        Move = Connected ? DeadZone(pad.leftStick) : Vector2.Zero;
        Navigate = Vector2.Zero;
        if (!Connected)
            return;
        if (cursorLocked)
        {
            var look = DeadZone(pad.rightStick);
            // Squared response: fine aim near the centre, a quick turn at the rim.
            snapshot.pointerDelta += look * look.Length() * LookSpeed * deltaTime;
            Hold(snapshot, KeyCode.Mouse0, pad.rightTrigger >= TriggerPressed);
            Hold(snapshot, KeyCode.Mouse1, pad.leftTrigger >= TriggerPressed);
            Hold(snapshot, KeyCode.Space, Held(GamepadButton.A));
            Hold(snapshot, KeyCode.E, Held(GamepadButton.X));
        }
        else
        {
            Hold(snapshot, KeyCode.Mouse0, Held(GamepadButton.A));
            Hold(snapshot, KeyCode.Escape, Held(GamepadButton.B));
            Hold(snapshot, KeyCode.B, Held(GamepadButton.Y));
            Navigate = new Vector2(
                (Down(GamepadButton.DpadRight) ? 1f : 0f) - (Down(GamepadButton.DpadLeft) ? 1f : 0f),
                (Down(GamepadButton.DpadUp) ? 1f : 0f) - (Down(GamepadButton.DpadDown) ? 1f : 0f));
        }
        Hold(snapshot, KeyCode.Escape, Held(GamepadButton.Start));
    }

    private static void Hold(InputSnapshot snapshot, KeyCode key, bool held)
    {
        if (held)
            snapshot.SetKey(key, true);
    }

    // A radial dead zone, rescaled so that movement starts from zero at its edge.
    private static Vector2 DeadZone(Vector2 stick)
    {
        var length = stick.Length();
        if (length <= StickDeadZone || !float.IsFinite(length))
            return Vector2.Zero;
        var scaled = MathF.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return stick / length * scaled;
    }
}
