/*
 * Checks in a headless host how Level 1 gets built and how it answers a shot. One test loads the
 * level directly, waits for the curtain's hold to end, fires one ball and watches the block count,
 * score text and log. The other enters from the menu through SceneTransition and compares the
 * curtain with the builder's end event at each poll.
 */
using System.Numerics;
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Content.Scenes;
using Rubble.Engine.Hosting;
using Rubble.Game.Match;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Content;

public sealed class LevelOneTests
{
    private readonly HeadlessHost _host = new();

    private static int StandingBlocks() => Object.FindObjectsOfType<Block>().Count;

    [Fact]
    public void Level_1_builds_behind_the_curtain_and_a_ball_breaks_blocks_for_points()
    {
        ContentScenes.RegisterAll();
        // Taken once building has ended and before the shot, as both the logged total and the
        // later drop are measured against it.
        var built = 0;
        new Scenario(_host)
            .Do("load Level 1", () => _host.LoadScene(LevelOne.SceneName))
            .Check("the curtain is held while building", () => SceneTransition.NeedWaitEndAnimation)
            .Until("every structure stands", () => !SceneTransition.NeedWaitEndAnimation, 15f)
            .Do("count the blocks", () => built = StandingBlocks())
            .Check("three structures stand", () => built > 3000, $"{built} blocks")
            .Check("the log says so", () => _host.Logged($"Level built: {built} blocks stand"))
            .Do("look up over the barrels", () => _host.Input.MovePointer(new Vector2(0f, 25f)))
            .Wait("the look settles", 0.3f)
            .Do("fire at the castle", () => _host.Input.Click(0))
            .Until("blocks break", () => StandingBlocks() < built, 3f)
            .Until("the score counts up", () => ScoreGameManager.Instance!.textScore!.text != "0", 2f)
            .Until("the log tallies the breaks", () => _host.Logged("Level tally: score ") && !_host.Logged("blocks broken 0 "), 2f)
            .Check("no errors", () => !_host.Errors.Any(), string.Join("\n", _host.Errors));
    }

    [Fact]
    public void The_curtain_stays_closed_from_the_menu_until_the_last_structure_stands()
    {
        ContentScenes.RegisterAll();
        var builtWhileOpen = false;
        var ended = false;
        new Scenario(_host)
            .Do("open the main menu", () => _host.LoadScene(MainMenuScene.Name))
            .Do("play Level 1", () => SceneTransition.SwitchScene(LevelOne.SceneName))
            .Until("Level 1 is active", () => SceneManager.GetActiveScene().name == LevelOne.SceneName, 10f)
            .Do("listen for the end of the build", () => BuilderManager.Instance!.ActionEndBuilding += () => ended = true)
            .Until("the curtain opens", () =>
            {
                // The |= keeps a bad poll on record: if the curtain is open while ended is still
                // false, the flag stays true and fails the last check, even though this wait goes
                // on to succeed.
                builtWhileOpen |= !ended && !SceneTransition.SceneIsSwitching;
                return ended && !SceneTransition.SceneIsSwitching;
            }, 20f)
            .Check("it never opened on a half-built level", () => !builtWhileOpen);
    }
}
