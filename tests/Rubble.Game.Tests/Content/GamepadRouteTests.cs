using System.Numerics;
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Content.Scenes;
using Rubble.Engine;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Content;

/// <summary>A player with only a gamepad: from the menu into Level 1, walking, looking and breaking blocks.</summary>
public sealed class GamepadRouteTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public GamepadRouteTests() => _host.Input.gamepad.connected = true;

    public void Dispose() => _host.Dispose();

    private GamepadState Pad => _host.Input.gamepad;

    private void Press(GamepadButton button)
    {
        Pad.SetButton(button, true);
        _host.Step();
        Pad.SetButton(button, false);
        _host.Step();
    }

    private static int StandingBlocks() => Object.FindObjectsOfType<Block>().Count;

    [Fact]
    public void The_pad_alone_takes_the_player_from_the_menu_into_a_level_and_breaks_blocks()
    {
        ContentScenes.RegisterAll();
        // An unreadable progress file puts the menu's own "play without saving" button on screen.
        Directory.CreateDirectory(DataSaver.GetPath());
        File.WriteAllBytes(Path.Combine(DataSaver.GetPath(), "AndroidJsonSaves.txt"), [1, 2, 3]);
        var built = 0;
        var presses = 0;
        Vector3 start = default;
        new Scenario(_host)
            .Do("open the main menu", () => _host.LoadScene(MainMenuScene.Name))
            .Wait("the menu settles", 0.5f)
            .Until("the d-pad reaches the play button, bottom right", () =>
            {
                Press(++presses % 2 == 0 ? GamepadButton.DpadRight : GamepadButton.DpadDown);
                var play = Object.FindObjectOfType<SaveStatusLine>()!.playWithoutSaving!;
                var pointer = Input.mousePosition;
                return play.rectTransform.screenRect.Contains(new Vector2(pointer.X, pointer.Y));
            }, 3f)
            .Do("press A", () => Press(GamepadButton.A))
            .Until("Level 1 is built and open", () => SceneManager.GetActiveScene().name == LevelOne.SceneName && !SceneTransition.SceneIsSwitching, 20f)
            .Do("count the blocks", () => built = StandingBlocks())
            .Do("note where the player stands", () => start = Object.FindObjectOfType<Rubble.Game.Player.PlayerMovement>()!.transform.position)
            .Do("push the left stick", () => Pad.leftStick = new Vector2(0f, 1f))
            .Wait("walk", 0.5f)
            .Do("let go and look up a little", () =>
            {
                Pad.leftStick = Vector2.Zero;
                Pad.rightStick = new Vector2(0f, 0.5f);
            })
            .Wait("look", 0.2f)
            .Do("pull the right trigger", () =>
            {
                Pad.rightStick = Vector2.Zero;
                Pad.rightTrigger = 1f;
            })
            .Wait("hold it a frame", 0.05f)
            .Do("release the trigger", () => Pad.rightTrigger = 0f)
            .Check("the player walked", () => Vector3.Distance(start, Object.FindObjectOfType<Rubble.Game.Player.PlayerMovement>()!.transform.position) > 0.5f)
            .Until("blocks break", () => StandingBlocks() < built, 3f)
            .Check("no errors but the unreadable file's", () => _host.Errors.All(static e => e.Contains("progress file", StringComparison.Ordinal) || e == "Data Load Error"), string.Join("\n", _host.Errors));
    }

    [Fact]
    public void The_control_help_shows_the_pad_while_one_is_connected()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(MainMenuScene.Name);
        _host.Step();
        var lists = Object.FindObjectsOfType<Rubble.Engine.UI.RectTransform>(includeInactive: true);
        var desktop = lists.Single(static t => t.name == "Desktop").gameObject;
        var pad = lists.Single(static t => t.name == "Gamepad").gameObject;
        var settings = Object.FindObjectOfType<Rubble.Content.Settings.SettingsPanel>()!;
        settings.Open();
        settings.ShowHelp(true);

        _host.Step(30);
        Assert.True(pad.activeSelf);
        Assert.False(desktop.activeSelf);
        Assert.Contains("Right trigger", string.Join("|", pad.GetComponentsInChildren<Rubble.Engine.UI.Text>(includeInactive: true).Select(static t => t.text)));

        Pad.connected = false;
        _host.Step();
        Assert.True(pad.activeInHierarchy || desktop.activeInHierarchy);
        Assert.False(pad.activeSelf);
        Assert.True(desktop.activeSelf);
    }
}
