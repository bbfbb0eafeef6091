using System.Numerics;

namespace Rubble.Engine.Inputs;

/// <summary>
/// The frame's input as scripts read it: named axes, keys and mouse buttons (held, and "went down/up
/// this frame"), the pointer, the wheel and touches. Filled once per frame by <see cref="InputSystem"/>.
/// </summary>
public static class Input
{
    static Input() => StaticState.Register(static () => State = new InputState());

    internal static InputState State { get; private set; } = new();

    /// <summary>
    /// "Horizontal" and "Vertical" (WASD or arrows, smoothed, -1..1, or the pad's left stick), "Mouse X"
    /// and "Mouse Y" (this frame's pointer movement in pixels × 0.1, the pad's right stick included),
    /// "Mouse ScrollWheel" (notches × 0.1).
    /// </summary>
    public static float GetAxis(string axisName) => axisName switch
    {
        "Horizontal" => State.HorizontalValue,
        "Vertical" => State.VerticalValue,
        _ => Pointer(axisName),
    };

    /// <summary>Like <see cref="GetAxis"/> without keyboard smoothing: -1, 0 or 1 for the keys, the stick as it is.</summary>
    public static float GetAxisRaw(string axisName) => axisName switch
    {
        "Horizontal" => State.HorizontalRaw,
        "Vertical" => State.VerticalRaw,
        _ => Pointer(axisName),
    };

    /// <summary>A gamepad is connected.</summary>
    public static bool gamepadConnected => State.Pad.Connected;

    public static bool GetGamepadButton(GamepadButton button) => State.Pad.Held(button);

    /// <summary>True in the frame the pad's button went down.</summary>
    public static bool GetGamepadButtonDown(GamepadButton button) => State.Pad.Down(button);

    private static float Pointer(string axisName)
    {
        switch (axisName)
        {
            case "Mouse X":
                return State.MouseX;
            case "Mouse Y":
                return State.MouseY;
            case "Mouse ScrollWheel":
                return State.Wheel;
        }
        if (State.ReportedAxes.Add(axisName))
            Log.Error($"Input axis '{axisName}' is not set up.");
        return 0f;
    }

    public static bool GetKey(KeyCode key) => State.Held(key);

    /// <summary>True in the frame the key went down.</summary>
    public static bool GetKeyDown(KeyCode key) => State.Down(key);

    /// <summary>True in the frame the key was released.</summary>
    public static bool GetKeyUp(KeyCode key) => State.Up(key);

    /// <summary>Button 0 is left, 1 right, 2 middle.</summary>
    public static bool GetMouseButton(int button) => State.Held(InputSnapshot.ButtonKey(button));

    public static bool GetMouseButtonDown(int button) => State.Down(InputSnapshot.ButtonKey(button));

    public static bool GetMouseButtonUp(int button) => State.Up(InputSnapshot.ButtonKey(button));

    /// <summary>
    /// The pointer in pixels, origin bottom left; z is 0. A locked cursor stays at the centre of the
    /// window, whatever the device's own (virtual) pointer does, so aiming through it hits the crosshair.
    /// </summary>
    public static Vector3 mousePosition => Cursor.lockState == CursorLockMode.Locked
        ? new Vector3(Rendering.Screen.width / 2f, Rendering.Screen.height / 2f, 0f)
        : new Vector3(State.PointerPosition, 0f);

    /// <summary>This frame's wheel movement in notches.</summary>
    public static Vector2 mouseScrollDelta => State.Scroll;

    /// <summary>Some key or mouse button is held.</summary>
    public static bool anyKey => State.AnyHeld;

    /// <summary>Some key or mouse button went down this frame.</summary>
    public static bool anyKeyDown => State.AnyDown;

    public static int touchCount => State.Touches.Touches.Count;

    public static Touch GetTouch(int index) => State.Touches.Touches[index];

    /// <summary>This frame's touches: fingers down, and those that lifted or were cancelled since the last frame.</summary>
    public static IReadOnlyList<Touch> touches => State.Touches.Touches;
}
