using System.Numerics;

namespace Rubble.Engine.Inputs;

/// <summary>
/// An input device driven by code, for tests and scripted runs. Keys and buttons stay held until
/// released; pointer movement and scroll count for the next frame only; a tap or click holds for one frame.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _releaseAfterPoll = new();
    private readonly Dictionary<int, TouchPoint> _touches = new();
    private Vector2 _movement;
    private Vector2 _scroll;

    /// <summary>Where the pointer is, in pixels from the bottom left.</summary>
    public Vector2 pointerPosition { get; private set; }

    /// <summary>The gamepad every poll reports as it stands; set <c>connected</c> to plug it in.</summary>
    public GamepadState gamepad { get; } = new();

    public bool IsHeld(KeyCode key) => _held.Contains(key);

    public void Press(KeyCode key)
    {
        _held.Add(key);
        _releaseAfterPoll.Remove(key);
    }

    public void Release(KeyCode key)
    {
        _held.Remove(key);
        _releaseAfterPoll.Remove(key);
    }

    /// <summary>Holds the key for exactly the next frame: down in that frame, up in the one after.</summary>
    public void Tap(KeyCode key)
    {
        _held.Add(key);
        _releaseAfterPoll.Add(key);
    }

    public void PressButton(int button) => Press(InputSnapshot.ButtonKey(button));

    public void ReleaseButton(int button) => Release(InputSnapshot.ButtonKey(button));

    /// <summary>Holds the button for exactly the next frame.</summary>
    public void Click(int button) => Tap(InputSnapshot.ButtonKey(button));

    /// <summary>Moves the pointer; the movement is the next frame's "Mouse X"/"Mouse Y".</summary>
    public void MovePointer(Vector2 delta)
    {
        _movement += delta;
        pointerPosition += delta;
    }

    /// <summary>Puts the pointer at a position without reporting any movement.</summary>
    public void SetPointer(Vector2 position) => pointerPosition = position;

    /// <summary>Turns the wheel by some notches for the next frame; positive is away from the player.</summary>
    public void Scroll(float notches) => _scroll.Y += notches;

    public void BeginTouch(int fingerId, Vector2 position) => _touches[fingerId] = new TouchPoint(fingerId, position);

    public void MoveTouch(int fingerId, Vector2 position)
    {
        if (_touches.ContainsKey(fingerId))
            _touches[fingerId] = new TouchPoint(fingerId, position);
    }

    /// <summary>Lifts the finger; the next frame reports it as ended.</summary>
    public void EndTouch(int fingerId) => _touches.Remove(fingerId);

    /// <summary>The next frame reports the finger as cancelled, then it is gone.</summary>
    public void CancelTouch(int fingerId)
    {
        if (_touches.TryGetValue(fingerId, out var touch))
            _touches[fingerId] = touch with { canceled = true };
    }

    /// <summary>Lets go of every key, button and finger.</summary>
    public void ReleaseAll()
    {
        _held.Clear();
        _releaseAfterPoll.Clear();
        _touches.Clear();
    }

    public void Poll(InputSnapshot snapshot)
    {
        foreach (var key in _held)
            snapshot.SetKey(key, true);
        snapshot.pointerPosition = pointerPosition;
        snapshot.pointerDelta = _movement;
        snapshot.scroll = _scroll;
        snapshot.touches.AddRange(_touches.Values);
        gamepad.CopyTo(snapshot.gamepad);
        _movement = _scroll = Vector2.Zero;
        foreach (var key in _releaseAfterPoll)
            _held.Remove(key);
        _releaseAfterPoll.Clear();
        foreach (var touch in snapshot.touches)
            if (touch.canceled)
                _touches.Remove(touch.fingerId);
    }
}
