using Rubble.Engine.Hosting;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Content;

public sealed class LevelCollapseTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void In_Level_1_the_wall_over_the_castle_gate_falls_once_both_its_sides_are_gone()
    {
        var overGate = CastleGate.CutTheWallOverTheGate(_host);
        _host.Step();

        Assert.NotNull(overGate._lattice?.Island);
        Assert.Null(CastleGate.BesideTheGate()._lattice?.Island);
        Assert.True(_host.Logged("lost their hold and fall"));

        // Clear of the blocks at its sides, it drops four metres and lands hard: whole on the way, in bursts once down.
        var piece = overGate._lattice!.Island!;
        _host.RunSeconds(0.4f);
        Assert.False(piece.Breaking);
        Assert.True(piece.PositionOf(overGate).Y < 5f, $"at {piece.PositionOf(overGate)}");
        Assert.True(_host.RunUntil(() => overGate.IsDestroyed, 3f));
    }
}
