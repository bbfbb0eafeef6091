/*
 * Checks the exchange between the game's static display settings and the host. Display.Take hands
 * requests out and Display.Report brings the window's real state back.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.Inputs;
using Rubble.Engine.Rendering;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Tests.Core;

public class DisplayTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void The_host_gets_a_switch_or_size_once_and_the_settings_as_they_stand()
    {
        Screen.fullScreen = true;
        // Width 100 is raised to 320, while height 5000 passes unchanged.
        Screen.SetWindowSize(100, 5000);
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        Application.targetFrameRate = 30;
        QualitySettings.vSyncCount = 1;

        Assert.Equal(new DisplayState(true, (320, 5000), CursorLockMode.Locked, false, 30, true), Display.Take());
        Assert.Equal(new DisplayState(null, null, CursorLockMode.Locked, false, 30, true), Display.Take());
        // Asking for full screen doesn't change what the game reads; here no report has confirmed
        // the switch.
        Assert.False(Screen.fullScreen);
    }

    [Fact]
    public void What_the_host_reports_is_what_the_game_reads()
    {
        var heard = new List<bool>();
        Application.focusChanged += heard.Add;

        // A reported width of 0 reads back as 1. The identical second report must not raise
        // focusChanged again.
        Display.Report(0, 900, fullScreen: true, focused: false);
        Display.Report(0, 900, fullScreen: true, focused: false);

        Assert.Equal((1, 900, true, false), (Screen.width, Screen.height, Screen.fullScreen, Application.isFocused));
        Assert.Equal([false], heard);
    }
}
