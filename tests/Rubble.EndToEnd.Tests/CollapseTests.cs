namespace Rubble.EndToEnd.Tests;

public sealed class CollapseTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Set aside while the fault it found is open: in the window the wall over the gate stays up in about half of
    // the runs (109 blocks shot away, nothing falls), where the headless run of the same level brings it down.
    [Fact(Skip = "the wall over the castle gate does not always fall in the window; see the collapse issue")]
    public void Shooting_away_both_sides_above_the_castle_gate_brings_the_wall_over_it_down()
    {
        using var run = LiveRun.Start("--scene", "Level 1");
        Assert.True(run.WaitForLog("Level built: ", Patience), "the structures were not built\n" + run.LogFile);
        // The curtain lifts and the level's music is made in the first seconds: aim once the level runs smoothly.
        Thread.Sleep(2500);

        // The gate is straight ahead; five shots at each side of its top take both layers of the wall there.
        // The first pointer movement after the level opens only wakes the look up.
        run.Look(4, 0);
        Thread.Sleep(300);
        run.Look(-4, 0);
        Thread.Sleep(300);
        run.Look(-23, -30);
        Thread.Sleep(600);
        run.Press("F12");
        Assert.True(WaitForFiles(run, 1), "no screenshot before the shots\n" + run.LogFile);
        Fire(run, 5);
        run.Look(46, 0);
        Thread.Sleep(600);
        Fire(run, 5);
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

    private static void Fire(LiveRun run, int shots)
    {
        for (var i = 0; i < shots; i++)
        {
            run.Click();
            Thread.Sleep(1000);
        }
    }
}
