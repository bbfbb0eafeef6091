/*
 * Runs level mechanics in the real scenes, not on hand-built objects. The constructor registers
 * the content and starts from the main menu; each test then goes through Open to reach its level,
 * places the character's body on a mechanic and waits for the effect. The host advances in steps
 * of a thirtieth of a second.
 */
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Content.Scenes;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Player;
using Rubble.Game.Scenes;
using Rubble.Game.Shooting;
using Rubble.Game.Tests.Match;

namespace Rubble.Game.Tests.Mechanics;

/// <summary>The real level content: the character rides a built platform and a rain pad starts a rain.</summary>
public sealed class LevelMechanicsTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 30f);

    public LevelMechanicsTests()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(MainMenuScene.Name);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private void Open(string scene)
    {
        SceneTransition.SwitchScene(scene);
        // The switch takes several frames. The scene's name alone is not enough, as the transition
        // may still be running after the scene has become active.
        Assert.True(_host.RunUntil(() => SceneManager.GetActiveScene().name == scene && !SceneTransition.SceneIsSwitching, 30f));
    }

    [Fact]
    public void In_Level_3_the_character_rides_the_first_platform_of_the_lava_crossing()
    {
        Open("Level 3");
        var platform = Object.FindObjectsOfType<PlatformMovement>().First(p => p.name == "Platform 0");
        var player = LevelWalker.Player;
        var body = player.GetComponent<Rigidbody>()!;
        // Waits until the platform has just left its first point, so that nearly the whole climb
        // lies ahead and it cannot turn back during the checks.
        Assert.True(_host.RunUntil(() => platform.ToSecond && (platform.transform.position - platform.firstPoint!.position).Length() < 0.3f, 10f));
        body.position = platform.transform.position + new System.Numerics.Vector3(0f, 0.3f, 0f);
        _host.RunSeconds(0.5f);
        // The character hangs under a child named Ride, not under the platform object itself.
        Assert.Equal("Ride", player.parent?.name);
        var height = player.position.Y;
        _host.RunSeconds(1f);
        Assert.True(player.position.Y > height + 0.5f, "the character did not rise with the platform");
        // Rising is not enough: the feet must also stay just above the platform's centre.
        Assert.InRange(player.position.Y - platform.transform.position.Y, 0f, 0.6f);
    }

    [Fact]
    public void In_Level_1_stepping_on_the_pad_starts_a_rain()
    {
        Open(LevelOne.SceneName);
        var pad = Object.FindObjectsOfType<Transform>().First(t => t.name == "Rain pad");
        LevelWalker.Player.GetComponent<Rigidbody>()!.position = pad.position + new System.Numerics.Vector3(0f, 0.1f, 0f);
        // The pattern also fails while there is no BallsRain instance, so the wait covers its
        // creation.
        Assert.True(_host.RunUntil(() => BallsRain.Instance is { Running: > 0 }, 3f));
    }
}
