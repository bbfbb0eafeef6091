using Rubble.Content;
using Rubble.Content.Effects;
using Rubble.Content.Levels;
using Rubble.Engine;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Effects;

namespace Rubble.Game.Tests.Content;

public sealed class BlobShadowTests
{
    private readonly HeadlessHost _host = new();

    private static IEnumerable<MeshRenderer> Shadows() =>
        Object.FindObjectsOfType<MeshRenderer>().Where(static r => r.gameObject.name == "Shadow" && r.gameObject.activeInHierarchy);

    [Fact]
    public void The_character_and_every_barrel_cast_a_shadow_on_the_ground_and_held_balls_cast_none()
    {
        ContentScenes.RegisterAll();
        new Scenario(_host)
            .Do("load Level 2", () => _host.LoadScene(LevelTwo.SceneName))
            .Wait("everything settles", 0.5f)
            .Check("a shadow lies under the character and under each barrel", () =>
                Shadows().Count() == Object.FindObjectsOfType<BlobShadow>().Count(static s => !s.hideWhileParented),
                $"{Shadows().Count()} shadows")
            .Check("each lies just on the ground", () => Shadows().All(static r => r.transform.position.Y is > 0f and < 0.1f),
                string.Join(", ", Shadows().Select(static r => r.transform.position)));
    }
}
