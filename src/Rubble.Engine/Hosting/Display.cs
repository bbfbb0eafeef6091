using Rubble.Engine.Inputs;
using Rubble.Engine.Rendering;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Hosting;

/// <summary>
/// The one exchange between the game's display settings and the window: game code keeps writing
/// <see cref="Screen"/>, <see cref="Cursor"/>, <see cref="Application.targetFrameRate"/> and
/// <see cref="QualitySettings.vSyncCount"/>; once a frame the host takes what they ask for, applies it,
/// and reports back what the window is.
/// </summary>
public static class Display
{
    /// <summary>What the game wants of the window now; a full-screen switch or size it asked for is handed over once.</summary>
    public static DisplayState Take()
    {
        var state = new DisplayState(Screen.fullScreenRequested, Screen.windowSizeRequested, Cursor.lockState, Cursor.visible,
            Application.targetFrameRate, QualitySettings.vSyncCount > 0);
        Screen.fullScreenRequested = null;
        Screen.windowSizeRequested = null;
        return state;
    }

    /// <summary>Tells the game the window's drawable size, whether it fills the screen and whether it has the focus.</summary>
    public static void Report(int width, int height, bool fullScreen, bool focused)
    {
        Screen.Update(width, height, fullScreen);
        Application.SetFocus(focused);
    }
}
