/*
 * Breaks a quarter of one structure's blocks in Level 1 and checks that its health bar appears
 * with the remaining share, while the bars of other structures stay hidden. The level must have
 * finished raising its structures first, or the blocks counted would not be the full set.
 */
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Game.Match;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Content;

public sealed class StructureHealthTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Breaking_blocks_of_a_structure_shows_its_bar_with_the_share_still_standing()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(LevelOne.SceneName);
        _host.RunUntil(() => !SceneTransition.NeedWaitEndAnimation, 15f);
        _host.Step(3);
        var integrity = Object.FindObjectsOfType<StructureHealth>().First();
        // Sorted from the highest block down, so the quarter that is broken comes off the top.
        var blocks = integrity.builder!.GetComponentsInChildren<Block>().OrderByDescending(static b => b.transform.position.Y).ToList();
        Assert.All(Object.FindObjectsOfType<HealthBar>(), static b => Assert.False(b.Shown));

        // Integer division rounds down: of 203 blocks 50 are broken and 153 stand, a share of
        // 0.7537, which still matches 0.75 at two decimals.
        foreach (var block in blocks.Take(blocks.Count / 4))
            block.BlockDestroyed();
        _host.Step(2);

        Assert.True(integrity.healthBar!.Shown);
        Assert.Equal(0.75f, integrity.healthBar.Fraction, 2);
        Assert.True(integrity.healthBar.transform.position.Y > 5f, "the bar floats above the structure");
        Assert.Single(Object.FindObjectsOfType<HealthBar>(), static b => b.Shown);
    }
}
