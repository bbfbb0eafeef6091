/*
 * Carries display requests to the window and reports its actual state back. Each frame calls
 * Apply, then ReportWindow, before the engine runs, so the game sees the result in that same
 * frame.
 */
using Raylib_cs;
using Rubble.Engine.Hosting;
using Rubble.Engine.Raylib.Input;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Window;

public sealed partial class DesktopHost
{
    /// <summary>
    /// Null until WindowDevices creates it, hence the conditional call in Apply.
    /// </summary>
    private RaylibInput? _input;
    private bool _vSync;

    /// <summary>Makes the window what the game asks for: full screen, size, frame cap, vsync and the pointer.</summary>
    private void Apply(DisplayState wanted)
    {
        // The call only toggles, so the window's real state is compared first.
        if (wanted.FullScreen is { } full && full != IsWindowState(ConfigFlags.BorderlessWindowMode))
            ToggleBorderlessWindowed();
        // Checked after the toggle, so one request can leave full screen and set a size.
        if (wanted.WindowSize is { } size && !IsWindowState(ConfigFlags.BorderlessWindowMode))
            SetWindowSize(size.Width, size.Height);
        // A negative rate keeps the current cap.
        if (wanted.FrameRate >= 0 && wanted.FrameRate != _frameCap)
            SetTargetFPS(_frameCap = wanted.FrameRate);
        if (wanted.VSync != _vSync)
        {
            _vSync = wanted.VSync;
            if (_vSync)
                SetWindowState(ConfigFlags.VSyncHint);
            else
                ClearWindowState(ConfigFlags.VSyncHint);
        }
        _input?.ApplyCursor(wanted.CursorLock, wanted.CursorVisible);
    }

    private static void ReportWindow() =>
        Display.Report(GetScreenWidth(), GetScreenHeight(), IsWindowState(ConfigFlags.BorderlessWindowMode), IsWindowFocused());
}
