using System.Numerics;

namespace Rubble.Engine.Inputs;

/// <summary>The input of the current frame and the held keys of the previous one, from which edges follow.</summary>
internal sealed class InputState
{
    private const float MouseSensitivity = 0.1f;

    private bool[] _held = new bool[InputSnapshot.KeySlots];
    private bool[] _before = new bool[InputSnapshot.KeySlots];

    public KeyAxis Horizontal { get; } = new(KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow);
    public KeyAxis Vertical { get; } = new(KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow);
    public TouchTracker Touches { get; } = new();
    public GamepadMapping Pad { get; } = new();

    // Where the pad's menu navigation put the pointer; the mouse takes over again when it moves.
    private Vector2? _padPointer;
    public HashSet<string> ReportedAxes { get; } = new();

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public Vector2 Scroll { get; private set; }
    public bool AnyHeld { get; private set; }
    public bool AnyDown { get; private set; }

    public bool Held(KeyCode key) => (uint)key < (uint)_held.Length && _held[(int)key];

    public bool Down(KeyCode key) => Held(key) && !_before[(int)key];

    public bool Up(KeyCode key) => (uint)key < (uint)_held.Length && !_held[(int)key] && _before[(int)key];

    public float MouseX => PointerDelta.X * MouseSensitivity;
    public float MouseY => PointerDelta.Y * MouseSensitivity;
    public float Wheel => Scroll.Y * MouseSensitivity;

    /// <summary>"Horizontal": the keyboard, or the left stick when it is pushed further.</summary>
    public float HorizontalValue => Stronger(Horizontal.Value, Pad.Move.X);

    public float VerticalValue => Stronger(Vertical.Value, Pad.Move.Y);

    public float HorizontalRaw => Stronger(Horizontal.Raw, Pad.Move.X);

    public float VerticalRaw => Stronger(Vertical.Raw, Pad.Move.Y);

    private static float Stronger(float keys, float stick) => MathF.Abs(stick) > MathF.Abs(keys) ? stick : keys;

    /// <summary>Puts the pointer on <paramref name="position"/> for the pad until the mouse moves.</summary>
    public void PointTo(Vector2 position) => PointerPosition = (_padPointer = position).Value;

    public void Apply(InputSnapshot snapshot, float deltaTime)
    {
        if (snapshot.pointerDelta != Vector2.Zero || snapshot.touches.Count > 0)
            _padPointer = null;
        Pad.Fold(snapshot, Cursor.lockState == CursorLockMode.Locked, deltaTime);
        (_before, _held) = (_held, _before);
        Array.Copy(snapshot._keys, _held, _held.Length);
        AnyHeld = AnyDown = false;
        for (var i = 1; i < _held.Length; i++)
        {
            AnyHeld |= _held[i];
            AnyDown |= _held[i] && !_before[i];
        }
        PointerPosition = _padPointer ?? snapshot.pointerPosition;
        PointerDelta = snapshot.pointerDelta;
        Scroll = snapshot.scroll;
        Horizontal.Update(_held, deltaTime);
        Vertical.Update(_held, deltaTime);
        Touches.Update(snapshot.touches);
    }
}
