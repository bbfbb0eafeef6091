using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.Raylib.Input;

/// <summary>
/// Keyboard, mouse and the first gamepad of the raylib window as the engine's input source: positions
/// from the bottom-left corner, this frame's mouse movement, the wheel; in the touch scheme the held left
/// button is one finger. The host hands it the game's cursor lock and visibility to apply.
/// </summary>
internal sealed class RaylibInput(bool touchScheme) : IInputSource
{
    private readonly RaylibGamepad _gamepad = new();
    private CursorLockMode _appliedLock;
    private bool _appliedVisible = true;

    // The first polls report the pointer's jump from (0, 0) to where it really is, and the polls after a
    // lock change its jump to the window centre: neither is a move of the mouse.
    private int _skipDelta = 3;

    public void Poll(InputSnapshot snapshot)
    {
        foreach (var (code, key) in KeyMap.Keys)
            if (IsKeyDown(key))
                snapshot.SetKey(code, true);
        snapshot.SetMouseButton(0, IsMouseButtonDown(MouseButton.Left));
        snapshot.SetMouseButton(1, IsMouseButtonDown(MouseButton.Right));
        snapshot.SetMouseButton(2, IsMouseButtonDown(MouseButton.Middle));
        var height = GetScreenHeight();
        var mouse = GetMousePosition();
        var position = new Vector2(mouse.X, height - mouse.Y);
        snapshot.pointerPosition = position;
        var delta = GetMouseDelta();
        snapshot.pointerDelta = _skipDelta > 0 ? Vector2.Zero : new Vector2(delta.X, -delta.Y);
        _skipDelta = Math.Max(0, _skipDelta - 1);
        snapshot.scroll = GetMouseWheelMoveV();
        if (touchScheme && IsMouseButtonDown(MouseButton.Left))
            snapshot.touches.Add(new TouchPoint(0, position));
        _gamepad.Poll(snapshot.gamepad);
    }

    /// <summary>Holds or frees the pointer and shows or hides it, as the game last asked.</summary>
    public void ApplyCursor(CursorLockMode wantLock, bool wantVisible)
    {
        if (wantLock == _appliedLock && wantVisible == _appliedVisible)
            return;
        if (wantLock == CursorLockMode.Locked)
            DisableCursor();
        else
            EnableCursor();
        if (wantLock != CursorLockMode.Locked)
        {
            if (wantVisible)
                ShowCursor();
            else
                HideCursor();
        }
        if (wantLock != _appliedLock)
            _skipDelta = 2;
        _appliedLock = wantLock;
        _appliedVisible = wantVisible;
    }
}
