namespace Rubble.EndToEnd.Tests;

public sealed class CollapseTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void Shooting_away_both_sides_above_the_castle_gate_brings_the_wall_over_it_down()
    {
        using var run = LiveRun.Start("--scene", "Level 1");
        Assert.True(run.WaitForLog("Level built: ", Patience), "the structures were not built\n" + run.LogFile);
        // The curtain lifts and the level's music is made in the first seconds: aim once the level runs smoothly.
        Thread.Sleep(2500);

        // The gate is straight ahead; five shots at each side of its top take both layers of the wall there.
        // Each side is shot in a small cross, a block apart: balls aimed at one point all fly through the
        // first hole they open in the back layer and leave the rest of it holding the wall up.
        // The first pointer movement after the level opens only wakes the look up.
        run.Look(4, 0);
        Thread.Sleep(300);
        run.Look(-4, 0);
        Thread.Sleep(300);
        run.Look(-23, -30);
        Thread.Sleep(600);
        run.Press("F12");
        Assert.True(WaitForFiles(run, 1), "no screenshot before the shots\n" + run.LogFile);
        FireCross(run);
        run.Look(46, 0);
        Thread.Sleep(600);
        FireCross(run);
        Assert.True(run.WaitForLog("lost their hold and fall", TimeSpan.FromSeconds(5)), "nothing fell\n" + run.LogFile);
        Thread.Sleep(2500);
        run.Press("F12");
        Assert.True(WaitForFiles(run, 2), "no screenshot after the fall\n" + run.LogFile);
        var shots = Directory.GetFiles(run.DataDir, "screenshot-*.png").Order().ToList();
        // Over the gate stood grey stone (seen from left of it before, from right of it after); once it has fallen the keep's red brick behind shows.
        var before = PngImage.Load(shots[0]).Average(672, 350, 35, 22);
        var after = PngImage.Load(shots[1]).Average(575, 350, 35, 22);
        Assert.True(after.R - after.B > before.R - before.B + 30, $"over the gate before {before}, after {after}");
        Assert.DoesNotContain("[Error]", run.LogFile);
        Assert.False(run.HasExited, "the program ended\n" + run.LogFile);
    }

    private static bool WaitForFiles(LiveRun run, int count)
    {
        for (var i = 0; i < 50; i++)
        {
            if (Directory.GetFiles(run.DataDir, "screenshot-*.png").Length >= count)
                return true;
            Thread.Sleep(100);
        }
        return false;
    }

    // About eight pixels of look turn the aim by a block at the gate: the aim, then a block left, right, up
    // and down of it; the look goes back to the aim after.
    private static readonly (int Dx, int Dy)[] Cross = [(0, 0), (-8, 0), (16, 0), (-8, -8), (0, 16)];

    private static void FireCross(LiveRun run)
    {
        foreach (var (dx, dy) in Cross)
        {
            run.Look(dx, dy);
            Thread.Sleep(150);
            run.Click();
            Thread.Sleep(1000);
        }
        run.Look(-Cross.Sum(static c => c.Dx), -Cross.Sum(static c => c.Dy));
        Thread.Sleep(150);
    }
}
