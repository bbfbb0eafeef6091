using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Input;

/// <summary>
/// The window's keyboard and mouse as the engine's input device. Screen points are turned to the
/// engine's bottom-left origin; a locked cursor sits at the window centre and reports only movement.
/// With <c>touch</c> the held left button is also one finger on the screen.
/// </summary>
public sealed class RaylibInput(bool touch) : IInputSource
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private bool _locked;

    // The first reads, and those after locking warps the pointer to the centre, are jumps, not the player's hand.
    private int _settleFrames = 2;

    public void Poll(InputSnapshot snapshot)
    {
        ApplyCursor();
        foreach (var (code, key) in RaylibKeys.Map)
            if (IsKeyDown(key))
                snapshot.SetKey(code, true);
        for (var i = 0; i < Buttons.Length; i++)
            snapshot.SetMouseButton(i, IsMouseButtonDown(Buttons[i]));

        var height = GetScreenHeight();
        var position = _locked ? new Vector2(GetScreenWidth() / 2f, height / 2f) : GetMousePosition();
        var pointer = new Vector2(position.X, _locked ? position.Y : height - position.Y);
        var delta = GetMouseDelta();
        if (_settleFrames > 0)
        {
            _settleFrames--;
            delta = Vector2.Zero;
        }
        snapshot.pointerPosition = pointer;
        snapshot.pointerDelta = new Vector2(delta.X, -delta.Y);
        snapshot.scroll = GetMouseWheelMoveV();
        if (touch && IsMouseButtonDown(MouseButton.Left))
            snapshot.touches.Add(new TouchPoint(0, pointer));
    }

    /// <summary>Carries the game's wish for the cursor to the window once it changes.</summary>
    private void ApplyCursor()
    {
        var lockWanted = Cursor.lockState == CursorLockMode.Locked;
        if (lockWanted != _locked)
        {
            if (lockWanted)
                DisableCursor();
            else
                EnableCursor();
            _locked = lockWanted;
            _settleFrames = 2;
        }
        if (!_locked && Cursor.visible == IsCursorHidden())
        {
            if (Cursor.visible)
                ShowCursor();
            else
                HideCursor();
        }
    }
}
