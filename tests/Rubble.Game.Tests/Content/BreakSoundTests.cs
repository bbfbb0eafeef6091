/*
 * Fires one shot at the first level's castle through a Scenario and compares the break sounds
 * played with the number of blocks broken.
 */
using System.Numerics;
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Game.Scenes;

namespace Rubble.Game.Tests.Content;

public sealed class BreakSoundTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void A_shot_into_stone_sounds_a_stone_break_a_few_times_not_once_a_block()
    {
        ContentScenes.RegisterAll();
        // Raised by the handler on Block.Broken, which is attached only once the structures stand,
        // and read by the later steps through the same captured variable.
        var broken = 0;
        // The last check passes outright below four blocks; with 12 broken, at most 11 break
        // sounds may have played.
        new Scenario(_host)
            .Do("load Level 1", () => _host.LoadScene(LevelOne.SceneName))
            .Until("every structure stands", () => !SceneTransition.NeedWaitEndAnimation, 15f)
            .Do("count breaks", () => Game.Structures.Block.Broken += (_, _) => broken++)
            .Do("look up over the barrels", () => _host.Input.MovePointer(new Vector2(0f, 25f)))
            .Wait("the look settles", 0.3f)
            .Do("fire at the castle", () => _host.Input.Click(0))
            .Until("blocks break", () => broken > 0, 3f)
            .Wait("the breaking ends", 1f)
            .Check("stone breaks were heard", () => _host.Audio.PlayedClip("BreakStone").Any())
            .Check("fewer sounds than blocks when many broke", () => broken < 4 || _host.Audio.played.Count(static v => v.clip.name.StartsWith("Break", StringComparison.Ordinal)) < broken,
                $"{broken} blocks");
    }
}
