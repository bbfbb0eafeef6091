/*
 * Scripts a simulated gamepad through a headless host and asserts on the live scene objects that
 * result. xUnit builds a new instance for each test, so each gets its own host with the pad
 * already connected before a scene loads. Raw stick and trigger values go in through Pad, while
 * _pad handles button taps, menu focus and the long walk. Two tests chain Scenario steps and call
 * WalkLookAndShoot midway for the same opening moves; the third steps the host by hand. Values
 * noted in one step are kept in captured locals for later steps to compare with.
 */
using System.Numerics;
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Content.Scenes;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Game.Menu;
using Rubble.Game.Pickups;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;
using Rubble.Game.Tests.Match;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Content;

/// <summary>A player with only a gamepad: from the menu into Level 1, walking, looking, breaking blocks, and to its end.</summary>
public sealed class GamepadRouteTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LevelWalker _pad;

    public GamepadRouteTests()
    {
        _host.Input.gamepad.connected = true;
        _pad = new LevelWalker(_host, pad: true);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// GamepadState is a reference type, so setting a stick or trigger through this property
    /// changes the state held by the host's input.
    /// </summary>
    private GamepadState Pad => _host.Input.gamepad;

    /// <summary>
    /// Searches the scene afresh on every call, so a count noted before a shot can be compared with
    /// a later one to see blocks go.
    /// </summary>
    private static int StandingBlocks() => Object.FindObjectsOfType<Block>().Count;

    // The first moments of a level: a few steps forward, a glance up at the structure, one shot.
    private Scenario WalkLookAndShoot(Scenario scenario) => scenario
            .Do("push the left stick", () => Pad.leftStick = new Vector2(0f, 1f))
            .Wait("walk", 0.5f)
            .Do("let go and look up a little", () =>
            {
                // The left stick keeps its value until it is written again; without this reset the
                // player would go on walking during the look and the shot.
                Pad.leftStick = Vector2.Zero;
                Pad.rightStick = new Vector2(0f, 0.5f);
            })
            .Wait("look", 0.2f)
            .Do("pull the right trigger", () =>
            {
                Pad.rightStick = Vector2.Zero;
                // The pull lasts through the wait that follows, so it spans simulated time instead
                // of being set and cleared before a frame can read it.
                Pad.rightTrigger = 1f;
            })
            .Wait("hold it a frame", 0.05f)
            .Do("release the trigger", () => Pad.rightTrigger = 0f);

    /// <summary>
    /// Writing the bad file puts errors in the log, so the closing check lets through those that
    /// mention the progress file or equal "Data Load Error". Any other error fails the test.
    /// </summary>
    [Fact]
    public void The_pad_alone_takes_the_player_from_the_menu_into_a_level_and_breaks_blocks()
    {
        ContentScenes.RegisterAll();
        // An unreadable progress file puts the menu's own "play without saving" button on screen.
        Directory.CreateDirectory(DataSaver.GetPath());
        // The folder has to exist before the write, and the file has to be there before the menu
        // scene is loaded.
        File.WriteAllBytes(Path.Combine(DataSaver.GetPath(), "AndroidJsonSaves.txt"), [1, 2, 3]);
        var built = 0;
        var presses = 0;
        Vector3 start = default;
        var scenario = new Scenario(_host)
            .Do("open the main menu", () => _host.LoadScene(MainMenuScene.Name))
            .Wait("the menu settles", 0.5f)
            .Until("the d-pad reaches the play button, bottom right", () =>
            {
                // Each poll taps once and the direction alternates: presses becomes 1 and gives
                // down, then 2 and gives right, then 3 and gives down again. The zigzag works
                // towards the bottom right corner without knowing the menu's layout.
                _pad.PadTap(++presses % 2 == 0 ? GamepadButton.DpadRight : GamepadButton.DpadDown);
                var play = Object.FindObjectOfType<SaveStatusLine>()!.playWithoutSaving!;
                // Arrival is judged by the pointer lying inside the button's rectangle, not by
                // asking which control has focus.
                var pointer = Input.mousePosition;
                return play.rectTransform.screenRect.Contains(new Vector2(pointer.X, pointer.Y));
            }, 3f)
            .Do("press A", () => _pad.PadTap(GamepadButton.A))
            .Until("Level 1 is built and open", () => SceneManager.GetActiveScene().name == LevelOne.SceneName && !SceneTransition.SceneIsSwitching, 20f)
            .Do("count the blocks", () => built = StandingBlocks())
            .Do("note where the player stands", () => start = Object.FindObjectOfType<Rubble.Game.Player.PlayerMovement>()!.transform.position);
        // Steps act as they are chained, so this carries on in the level that is now open. The
        // block count and starting position had to be noted first, because the walk and the shot
        // change them.
        WalkLookAndShoot(scenario)
            .Check("the player walked", () => Vector3.Distance(start, Object.FindObjectOfType<Rubble.Game.Player.PlayerMovement>()!.transform.position) > 0.5f)
            .Until("blocks break", () => StandingBlocks() < built, 3f)
            .Check("no errors but the unreadable file's", () => _host.Errors.All(static e => e.Contains("progress file", StringComparison.Ordinal) || e == "Data Load Error"), string.Join("\n", _host.Errors));
    }

    /// <summary>
    /// Follows the score across scenes: the wallet is noted in the menu, the score just before the
    /// result screen, and the sum is checked back in the menu. With 50 in the wallet and 120
    /// scored, it must then read exactly 170.
    /// </summary>
    [Fact]
    public void The_pad_alone_plays_level_one_from_the_menu_to_the_result_screen_and_leaves_by_its_buttons()
    {
        ContentScenes.RegisterAll();
        var built = 0;
        var wallet = 0;
        var score = 0;
        EndGameMenu menu = null!;
        var scenario = new Scenario(_host)
            .Do("open the main menu", () => _host.LoadScene(MainMenuScene.Name))
            .Wait("the menu settles", 0.5f)
            .Do("note the wallet", () => wallet = DataManager.Instance!.CurrentScore)
            .Do("d-pad to Level 1's card and press A", () => _pad.Press(Object.FindObjectOfType<MainMenuLogic>()!.LevelObjects
                .First(static l => l.Level?.nameScene == LevelOne.SceneName).gameObject))
            .Until("Level 1 is built and open", () => SceneManager.GetActiveScene().name == LevelOne.SceneName && !SceneTransition.SceneIsSwitching, 20f)
            .Do("close an advertisement the way in brought", () => _pad.CloseAdvertisement())
            .Do("count the blocks", () => built = StandingBlocks());
        WalkLookAndShoot(scenario)
            .Until("blocks break", () => StandingBlocks() < built, 3f)
            .Do("press Start", () => _pad.PadTap(GamepadButton.Start))
            .Check("the level is paused", EndGameMenu.IsPause)
            .Do("d-pad to the continue button and press A", () => _pad.Press(EndGameMenu.Instance!.buttonContinue!))
            .Check("the level goes on", () => !EndGameMenu.IsPause() && Cursor.lockState == CursorLockMode.Locked)
            .Do("walk to the final character with the sticks", () => Assert.True(
                _pad.WalkTo(() => FinalCharacter().transform.position, static () => DialogLogic.Instance!.OpenCharacter is { typeRewardDialog: TypeRewardDialog.EndGame }),
                "the walk got stuck at " + LevelWalker.Player.position))
            .Check("the dialog names the pad's button", () => DialogLogic.Instance!.engGameButton!.GetComponentsInChildren<Text>().Any(static t => t.text == "[X]"))
            .Do("press X", () =>
            {
                // Both are read before X is tapped: the later steps keep using this same menu
                // object, and the score is the amount by which the wallet must grow.
                menu = EndGameMenu.Instance!;
                score = ScoreGameManager.Instance!.CurrentScore;
                _pad.PadTap(GamepadButton.X);
            })
            .Check("the result screen is up", () => menu.ResultShown && menu.objMenu!.activeSelf)
            .Check("the level scored", () => score > 0, "no points for the broken blocks")
            .Do("d-pad to the main menu button and press A", () => _pad.Press(menu.buttonMainMenu!))
            .Until("the main menu is open again", () => SceneManager.GetActiveScene().name == MainMenuScene.Name && !SceneTransition.SceneIsSwitching, 20f)
            .Check("the wallet grew by the level's score", () => DataManager.Instance!.CurrentScore == wallet + score,
                $"wallet {DataManager.Instance!.CurrentScore}, was {wallet}, score {score}")
            .Check("no errors", () => !_host.Errors.Any(), string.Join("\n", _host.Errors));
    }

    /// <summary>
    /// Passed to the walk inside a delegate, so the goal is looked up again whenever it is asked
    /// for. First throws if no such character is in the scene, so this only works once the level is
    /// open.
    /// </summary>
    private static DialogInteraction FinalCharacter() =>
        Object.FindObjectsOfType<DialogInteraction>().First(static d => d.typeRewardDialog == TypeRewardDialog.EndGame);

    [Fact]
    public void The_control_help_shows_the_pad_while_one_is_connected()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(MainMenuScene.Name);
        _host.Step();
        // Inactive objects are included because only one of the two lists is switched on at a
        // time. Single then fails unless exactly one object bears each name.
        var lists = Object.FindObjectsOfType<Rubble.Engine.UI.RectTransform>(includeInactive: true);
        var desktop = lists.Single(static t => t.name == "Desktop").gameObject;
        var pad = lists.Single(static t => t.name == "Gamepad").gameObject;
        var settings = Object.FindObjectOfType<Rubble.Game.Settings.SettingsPanel>()!;
        settings.Open();
        settings.ShowHelp(true);

        _host.Step(30);
        Assert.True(pad.activeSelf);
        Assert.False(desktop.activeSelf);
        Assert.Contains("Right trigger", string.Join("|", pad.GetComponentsInChildren<Rubble.Engine.UI.Text>(includeInactive: true).Select(static t => t.text)));

        // The pad is unplugged while the help is still open, and one step must be enough to swap
        // the lists.
        Pad.connected = false;
        _host.Step();
        // activeSelf ignores hidden parents, so this line makes sure one of the lists is really on
        // screen before the next two tell which.
        Assert.True(pad.activeInHierarchy || desktop.activeInHierarchy);
        Assert.False(pad.activeSelf);
        Assert.True(desktop.activeSelf);
    }
}
