using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Engine;
using Rubble.Engine.Hosting;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Content;

public sealed class LevelCollapseTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void In_Level_1_the_wall_over_the_castle_gate_falls_once_both_its_sides_are_gone()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(LevelOne.SceneName);
        Assert.True(_host.RunUntil(() => !SceneTransition.NeedWaitEndAnimation, 15f));
        _host.Step(2);
        var castle = Object.FindObjectsOfType<Builder>().Single(b => b.name.Contains("Castle", StringComparison.Ordinal)).transform;
        Block At(int x, int y, int z) => castle.GetComponentsInChildren<Block>().Single(b => BlockCell.Of(b.transform.localPosition) == new BlockCell(x, y, z));

        // The gate is open from x -2 to 2 up to y 3 through both layers of the front wall (z -12 and -11).
        var overGate = At(0, 5, -12);
        foreach (var x in new[] { -3, 3 })
            for (var y = 4; y <= 6; y++)
                for (var z = -12; z <= -11; z++)
                    At(x, y, z).BlockDestroyed();
        _host.Step();

        Assert.NotNull(overGate._lattice?.Island);
        Assert.Null(At(-4, 5, -12)._lattice?.Island);
        Assert.True(_host.Logged("lost their hold and fall"));

        // Clear of the blocks at its sides, it drops four metres and lands hard: whole on the way, in bursts once down.
        var piece = overGate._lattice!.Island!;
        _host.RunSeconds(0.4f);
        Assert.False(piece.Breaking);
        Assert.True(piece.PositionOf(overGate).Y < 5f, $"at {piece.PositionOf(overGate)}");
        Assert.True(_host.RunUntil(() => overGate.IsDestroyed, 3f));
    }
}
