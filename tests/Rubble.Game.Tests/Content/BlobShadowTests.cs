/*
 * Checks the blob shadows under the character, barrels and falling pieces of wall by finding
 * active renderers named "Shadow" and reading their position and width. The first test loads a
 * level through a Scenario, the second cuts the castle wall with CastleGate and follows the piece
 * through Under, and the third builds a small stack in a CollapseScene. A shadow is read afresh
 * after each stretch of simulated time, because it moves and widens as its piece falls.
 */
using System.Numerics;
using Rubble.Content;
using Rubble.Content.Effects;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;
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

    [Fact]
    public void A_falling_piece_of_wall_casts_one_shadow_across_its_width_that_follows_it_down()
    {
        var overGate = CastleGate.CutTheWallOverTheGate(_host);
        _host.Step(2);
        var piece = overGate._lattice!.Island!;
        Assert.True(piece.BlockCount > 10);
        Assert.Single(Object.FindObjectsOfType<FallingIsland>());
        // The level's other shadows sit on objects without a FallingIsland, so only the piece's
        // own is counted.
        Assert.Single(Object.FindObjectsOfType<BlobShadow>(), static s => s.GetComponent<FallingIsland>() is not null);

        var high = Under(piece);
        _host.RunSeconds(0.3f);
        // The piece must still be whole, or the second reading would not describe the same falling
        // body.
        Assert.False(piece.Breaking);
        var low = Under(piece);
        var middle = piece.WorldBounds.center;
        Assert.InRange(low.Position.Y, 0f, 0.1f);
        Assert.True(Vector2.Distance(new(low.Position.X, low.Position.Z), new(middle.X, middle.Z)) < 0.5f, $"{low.Position} under {middle}");
        // Wider than any one block, and wider still as the piece nears the ground.
        Assert.True(high.Width > 3f && low.Width > high.Width, $"{high.Width} then {low.Width}");
    }

    [Fact]
    public void Slabs_falling_stacked_cast_one_shadow_from_the_lowest()
    {
        using var scene = new Structures.CollapseScene();
        // Each layer built below holds 5 by 5 blocks, so a limit of 25 splits the 75 falling
        // blocks into three bodies.
        scene.Collapse!.maxBlocksPerBody = 25;
        new GameObject("Feedback").AddComponent<FallingShadows>();
        var structure = scene.Structure(Vector3.Zero);
        // This single block carries the whole stack, so destroying it brings down all three
        // layers.
        var foot = scene.AddBlock(structure, 0, 0, 0);
        for (var y = 1; y < 4; y++)
            for (var i = 0; i < 25; i++)
                scene.AddBlock(structure, i % 5, y, i / 5);
        // Index 7, for example, lands at x 2 and z 1.
        scene.Host.Step();

        foot.BlockDestroyed();
        scene.Host.Step(4);

        Assert.Equal(3, Object.FindObjectsOfType<FallingIsland>().Count);
        // All three pieces own a shadow component, yet only one shadow may be visible.
        Assert.Equal(3, Object.FindObjectsOfType<BlobShadow>().Count);
        var shown = Shadows().ToList();
        Assert.Single(shown);
        Assert.InRange(shown[0].transform.position.Y, 0f, 0.1f);
    }

    private static (Vector3 Position, float Width) Under(FallingIsland piece)
    {
        // Matches shadow to piece by horizontal distance alone, since their heights differ. Single
        // throws if no shadow, or more than one, lies within one unit of the piece's centre.
        var shadow = Shadows().Single(r => Vector2.Distance(new(r.transform.position.X, r.transform.position.Z), new(piece.WorldBounds.center.X, piece.WorldBounds.center.Z)) < 1f);
        return (shadow.transform.position, shadow.transform.localScale.X);
    }
}
