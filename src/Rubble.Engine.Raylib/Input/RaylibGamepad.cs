/*
 * Copies the state of one raylib gamepad into the engine's pad each time RaylibInput polls. Poll
 * logs connects and disconnects once each, then fills in buttons, sticks and triggers. Between
 * polls it remembers the announced name and whether each trigger has been seen at rest.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Pad = Raylib_cs.GamepadButton;
using Rubble.Engine.Inputs;
using GamepadButton = Rubble.Engine.Inputs.GamepadButton;

namespace Rubble.Engine.Raylib.Input;

/// <summary>
/// The first gamepad raylib knows (GLFW's standard mapping) as the engine's pad: face buttons by
/// position, sticks with y up, triggers from 0 at rest to 1 pulled.
/// </summary>
internal sealed class RaylibGamepad
{
    private const int Index = 0;

    private static readonly (GamepadButton Engine, Pad Raylib)[] Buttons =
    [
        (GamepadButton.A, Pad.RightFaceDown),
        (GamepadButton.B, Pad.RightFaceRight),
        (GamepadButton.X, Pad.RightFaceLeft),
        (GamepadButton.Y, Pad.RightFaceUp),
        (GamepadButton.LeftBumper, Pad.LeftTrigger1),
        (GamepadButton.RightBumper, Pad.RightTrigger1),
        (GamepadButton.Back, Pad.MiddleLeft),
        (GamepadButton.Start, Pad.MiddleRight),
        (GamepadButton.LeftStick, Pad.LeftThumb),
        (GamepadButton.RightStick, Pad.RightThumb),
        (GamepadButton.DpadUp, Pad.LeftFaceUp),
        (GamepadButton.DpadDown, Pad.LeftFaceDown),
        (GamepadButton.DpadLeft, Pad.LeftFaceLeft),
        (GamepadButton.DpadRight, Pad.LeftFaceRight),
    ];

    /// <summary>
    /// Null means no pad is connected as far as the log knows; it also decides whether a change
    /// gets logged.
    /// </summary>
    private string? _announced;

    // A trigger axis reads 0 (half pulled) until its first event; it counts only once it has been at rest.
    private bool _leftTriggerSeen;
    private bool _rightTriggerSeen;

    public void Poll(GamepadState pad)
    {
        // With no pad, the passed state is left untouched. The trigger flags are cleared because
        // the next pad starts with unreported axes again.
        if (!IsGamepadAvailable(Index))
        {
            if (_announced is not null)
                Log.Info($"Gamepad '{_announced}' disconnected");
            _announced = null;
            _leftTriggerSeen = _rightTriggerSeen = false;
            return;
        }
        if (_announced is null)
        {
            // An empty name becomes "gamepad".
            _announced = GetGamepadName_(Index) is { Length: > 0 } name ? name : "gamepad";
            Log.Info($"Gamepad '{_announced}' connected");
        }
        pad.connected = true;
        foreach (var (engine, raylib) in Buttons)
            pad.SetButton(engine, IsGamepadButtonDown(Index, raylib));
        // Raylib's stick y grows downwards, so it is negated: a stick pushed fully up reads -1 and
        // becomes 1.
        pad.leftStick = new Vector2(GetGamepadAxisMovement(Index, GamepadAxis.LeftX), -GetGamepadAxisMovement(Index, GamepadAxis.LeftY));
        pad.rightStick = new Vector2(GetGamepadAxisMovement(Index, GamepadAxis.RightX), -GetGamepadAxisMovement(Index, GamepadAxis.RightY));
        pad.leftTrigger = Trigger(GamepadAxis.LeftTrigger, Pad.LeftTrigger2, ref _leftTriggerSeen);
        pad.rightTrigger = Trigger(GamepadAxis.RightTrigger, Pad.RightTrigger2, ref _rightTriggerSeen);
    }

    private static float Trigger(GamepadAxis axis, Pad button, ref bool seen)
    {
        var value = GetGamepadAxisMovement(Index, axis);
        // Once set, the flag stays set until a disconnect. The axis runs from -1 to 1 and maps to
        // 0 to 1, so -1 gives 0 and 1 gives 1. Without the flag, an axis still at its initial 0
        // would read as (0 + 1) / 2 = 0.5.
        seen |= value < -0.9f;
        var pulled = seen ? (value + 1f) / 2f : 0f;
        // The digital trigger button counts as a full pull, even before the axis has been seen at
        // rest.
        return IsGamepadButtonDown(Index, button) ? MathF.Max(pulled, 1f) : pulled;
    }
}
