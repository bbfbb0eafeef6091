/*
 * Loads the first level, sets off one barrel beside the house and checks that its two neighbours
 * go with it, that blocks disappear and that the score rises. Only the first barrel is told to
 * explode, so the others have to be reached by the chain.
 */
using System.Numerics;
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Game.Match;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Content;

public sealed class BarrelChainTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_barrels_by_the_house_go_off_together_break_its_wall_and_score()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(LevelOne.SceneName);
        _host.RunUntil(() => !SceneTransition.NeedWaitEndAnimation, 15f);
        _host.Step(5);
        // Single throws unless exactly one structure name in the layout ends in "House".
        var house = LevelOne.Layout.Structures.Single(static s => s.Structure.EndsWith("House", StringComparison.Ordinal)).Position;
        var barrels = Object.FindObjectsOfType<ExplosiveBarrelLogic>().OrderBy(b => Vector3.Distance(b.transform.position, house)).Take(3).ToList();
        // Counted before the explosion, since the later search finds only the blocks that are
        // left.
        var before = Object.FindObjectsOfType<Block>().Count;

        barrels[0].Explosion(0.1f);
        _host.RunSeconds(2f);

        Assert.All(barrels, static b => Assert.True(b.IsDestroyed));
        Assert.True(Object.FindObjectsOfType<Block>().Count < before, "the blasts broke no block");
        Assert.True(ScoreGameManager.Instance!.CurrentScore > 0);
    }
}
