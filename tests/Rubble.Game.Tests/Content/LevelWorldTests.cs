/*
 * Walks the character backwards in Level 1 for long enough to leave the field, and checks that the
 * boundary stops it while the physics layers let balls through.
 */
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Engine.Inputs;
using Rubble.Game.Core;

namespace Rubble.Game.Tests.Content;

public sealed class LevelWorldTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Walking backwards lowers Z, so the end position is bounded from below: from a start at Z 10
    /// the character must stay above -20. The check on Y catches a character that got past the edge
    /// and fell, or sank through the ground.
    /// </summary>
    [Fact]
    public void The_character_walking_backwards_stops_at_the_edge_of_the_field_while_balls_could_pass()
    {
        ContentScenes.RegisterAll();
        GameObject? player = null;
        new Scenario(_host)
            .Do("load Level 1", () => _host.LoadScene(LevelOne.SceneName))
            .Do("find the character", () => player = Object.FindObjectOfType<Rubble.Game.Player.PlayerMovement>()!.gameObject)
            .Check("the field has an edge", () => Object.FindObjectsOfType<Engine.Physics.BoxCollider>().Any(c => c.gameObject.layer == GameLayers.Boundary))
            .Check("balls fly through it", () => Engine.Physics.Physics.GetIgnoreLayerCollision(GameLayers.Boundary, GameLayers.Ball))
            .Do("walk backwards", () => _host.Input.Press(KeyCode.S))
            .Wait("for long enough to cross the field twice", 14f)
            .Do("stop", () => _host.Input.Release(KeyCode.S))
            .Check("it stands inside the field", () => player!.transform.position.Z > LevelOne.Layout.PlayerStart.Z - 30f,
                $"at {player!.transform.position}")
            .Check("it still stands on the ground", () => player!.transform.position.Y > -0.5f, $"at {player!.transform.position}");
    }
}
