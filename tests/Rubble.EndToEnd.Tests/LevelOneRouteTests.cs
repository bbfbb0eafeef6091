/*
 * Plays the start of Level 1 with real input: a look aside and back, a few steps forward and ten
 * shots. The log must then tally points and broken blocks without errors, and a screenshot
 * requested after the sixth shot must show a structure against the sky.
 */
using System.Text.RegularExpressions;

namespace Rubble.EndToEnd.Tests;

public partial class LevelOneRouteTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_player_turns_to_the_castle_steps_closer_fires_ten_balls_and_knocks_blocks_off_for_points()
    {
        using var run = LiveRun.Start("--scene", "Level 1");
        Assert.True(run.WaitForLog("Set Shoot PC", Patience), "the level did not start\n" + run.LogFile);
        Assert.True(run.WaitForLog("Level built: ", Patience), "the structures were not built\n" + run.LogFile);
        Thread.Sleep(500);

        run.Look(240, 0);
        Thread.Sleep(400);
        // The sideways moves cancel out, 240 then -240, which leaves a net movement of 12 pixels
        // upwards.
        run.Look(-240, -12);
        Thread.Sleep(400);
        run.Hold("w", TimeSpan.FromMilliseconds(600));
        for (var shot = 1; shot <= 10; shot++)
        {
            run.Click();
            Thread.Sleep(600);
            if (shot == 6)
                run.Press("F12");
        }
        Assert.True(run.WaitForLog("Screenshot written to", Patience), "no screenshot\n" + run.LogFile);
        Thread.Sleep(2500);

        var log = run.LogFile;
        Assert.False(run.HasExited, "the program ended during the route\n" + log);
        Assert.DoesNotContain("[Error]", log);
        // The latest tally counts. With no tally at all this is null, which the next assertion
        // reports together with the log.
        var tally = Tally().Matches(log).LastOrDefault();
        Assert.True(tally is not null, "the log tallies no breaks\n" + log);
        var (score, broken) = (int.Parse(tally.Groups[1].Value), int.Parse(tally.Groups[2].Value));
        Assert.True(score > 0 && broken > 0, tally.Value);

        // Single throws unless the one F12 press left exactly one screenshot.
        var shot6 = Directory.GetFiles(run.DataDir, "screenshot-*.png").Single();
        var png = PngImage.Load(shot6);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(png.DistinctColors() > 200, "the screenshot is (nearly) one flat colour");
        var sky = png.Average(0, 0, png.Width, 40);
        var middle = png.Average(png.Width / 2 - 200, png.Height / 2 - 120, 400, 240);
        // Blue and red differences are added: 30 in blue and 15 in red make 45 and pass, while a
        // view of nothing but sky stays near 0.
        Assert.True(Math.Abs(sky.B - middle.B) + Math.Abs(sky.R - middle.R) > 40, $"no structure ahead: sky {sky}, middle {middle}");
    }

    [GeneratedRegex(@"Level tally: score (\d+), blocks broken (\d+) of \d+")]
    private static partial Regex Tally();
}
