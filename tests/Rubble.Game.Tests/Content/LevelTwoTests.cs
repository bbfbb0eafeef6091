/*
 * Plays Level 2 in a headless host: it walks the figure with the W key, leaves the cannon alone
 * for a while, then puts the figure beside the cannon's operator and waits for points.
 */
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Match;
using Rubble.Game.Player;
using Rubble.Game.Scenes;
using Rubble.Game.Shooting;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Content;

public sealed class LevelTwoTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The eight idle seconds are the control: the score must still be 0 after them, so the points
    /// awaited later can be put down to the figure's move to the platform.
    /// </summary>
    [Fact]
    public void Level_2_walks_the_figure_where_the_camera_looks_and_its_cannon_knocks_the_wall_while_manned()
    {
        ContentScenes.RegisterAll();
        // Null until the step that finds it. The velocity message further down reads it while the
        // chain is being built, which works because earlier steps have already run by then.
        Rigidbody figure = null!;
        new Scenario(_host)
            .Do("load Level 2", () => _host.LoadScene(LevelTwo.SceneName))
            .Until("every structure stands", () => !SceneTransition.NeedWaitEndAnimation, 15f)
            .Do("find the figure", () => figure = Object.FindObjectOfType<MovementPlayerLogic>()!.GetComponent<Rigidbody>()!)
            .Do("walk forward", () => _host.Input.Press(KeyCode.W))
            .Wait("a second of walking", 1f)
            .Check("it walks along the camera's view", () => figure.velocity.Z > 4f, $"velocity {figure.velocity}")
            .Check("it holds a loaded shooter", () => ShootLogic.Instance is { } s && s.CanPlaceTNT())
            .Do("stop", () => _host.Input.Release(KeyCode.W))
            .Wait("the cannon waits for its gunner", 8f)
            .Check("nothing scored without the player", () => ScoreGameManager.Instance!.CurrentScore == 0)
            .Do("step onto the cannon's platform", () => figure.position = Object.FindObjectOfType<CannonOperator>()!.transform.position - new System.Numerics.Vector3(0f, 1f, 0f))
            .Until("the cannon's balls score", () => ScoreGameManager.Instance!.CurrentScore > 0, 15f)
            .Check("no errors", () => !_host.Errors.Any(), string.Join("\n", _host.Errors));
    }
}
