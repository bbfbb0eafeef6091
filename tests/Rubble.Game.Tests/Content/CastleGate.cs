using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Content;

/// <summary>Level 1's castle, whose wall over the gate falls once the blocks at both its sides are gone.</summary>
internal static class CastleGate
{
    /// <summary>Loads Level 1 and breaks both sides of the wall over the gate; gives the block in the middle of that wall.</summary>
    public static Block CutTheWallOverTheGate(HeadlessHost host)
    {
        Open(host);
        return CutTheWall();
    }

    /// <summary>Loads Level 1 and steps until its opening transition is over.</summary>
    public static void Open(HeadlessHost host)
    {
        ContentScenes.RegisterAll();
        host.LoadScene(LevelOne.SceneName);
        Assert.True(host.RunUntil(() => !SceneTransition.NeedWaitEndAnimation, 15f));
        host.Step(2);
    }

    /// <summary>Breaks both sides of the wall over the open level's gate; gives the block in the middle of that wall.</summary>
    public static Block CutTheWall()
    {
        var castle = Object.FindObjectsOfType<Builder>().Single(b => b.name.Contains("Castle", StringComparison.Ordinal)).transform;
        Block At(int x, int y, int z) => castle.GetComponentsInChildren<Block>().Single(b => BlockCell.Of(b.transform.localPosition) == new BlockCell(x, y, z));

        // The gate is open from x -2 to 2 up to y 3 through both layers of the front wall (z -12 and -11).
        var overGate = At(0, 5, -12);
        foreach (var x in new[] { -3, 3 })
            for (var y = 4; y <= 6; y++)
                for (var z = -12; z <= -11; z++)
                    At(x, y, z).BlockDestroyed();
        return overGate;
    }

    /// <summary>A block of the castle's front wall beside the gate, which stays standing.</summary>
    public static Block BesideTheGate() =>
        Object.FindObjectsOfType<Builder>().Single(b => b.name.Contains("Castle", StringComparison.Ordinal)).transform
            .GetComponentsInChildren<Block>().Single(b => BlockCell.Of(b.transform.localPosition) == new BlockCell(-4, 5, -12));
}
