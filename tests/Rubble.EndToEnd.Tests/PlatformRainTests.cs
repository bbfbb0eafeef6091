using System.Diagnostics;

namespace Rubble.EndToEnd.Tests;

public sealed class PlatformRainTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Level 3 from its start (0, -10) facing +Z: the rain pad at (26.5, -11.4) lies at the foot of the lava
    // crossing, whose first platform rises from (26.5, -8) over the lava towards +X. The rain falls on the
    // quarry far ahead on the left. Past the crossing, at (45, -8), stands the card table.
    [Fact]
    public void Stepping_on_Level_3s_pad_rains_balls_on_the_quarry_the_lift_carries_the_player_over_the_lava_and_the_card_table_pays_a_click()
    {
        using var run = LiveRun.Start("--scene", "Level 3");
        Assert.True(run.WaitForLog("Level built: ", Patience), "the level was not built\n" + run.LogFile);
        Thread.Sleep(800);
        // The first pointer movement after the level opens only wakes the look up; then a look a little upwards.
        run.Look(4, 0);
        Thread.Sleep(300);
        run.Look(-4, -150);
        Thread.Sleep(400);
        var before = Violet(Screenshot(run));

        run.Hold("s", TimeSpan.FromMilliseconds(300));
        run.KeyDown("d");
        var onPad = SpinWait.SpinUntil(() => run.LogFile.Contains("Ball rain: ", StringComparison.Ordinal), TimeSpan.FromSeconds(12));
        Thread.Sleep(400);
        run.KeyUp("d");
        Assert.True(onPad, "the pad started no rain\n" + run.LogFile);
        Thread.Sleep(1200);
        var raining = Violet(Screenshot(run));
        Assert.True(raining > before + 40, $"no black holes over the quarry: {before} violet pixels before, {raining} in the rain");

        // Look down at the lift's foot and jump on when its deck comes down there.
        run.Look(0, 330);
        Thread.Sleep(400);
        var clock = Stopwatch.StartNew();
        var seen = new List<double>();
        while (!Riding(run) && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            var deck = Deck(Screenshot(run));
            seen.Add(deck);
            if (deck < 0.3)
                continue;
            run.KeyDown("w");
            run.Press("space");
            Thread.Sleep(250);
            run.KeyUp("w");
            Thread.Sleep(300);
            if (!Riding(run))
                run.Hold("s", TimeSpan.FromMilliseconds(450));
        }
        Assert.True(Riding(run), $"the player never got onto the lift (deck seen at its foot: {string.Join(", ", seen.Select(static v => v.ToString("P0")))})\n" + run.LogFile);
        var boarded = Windmill(Screenshot(run));
        Thread.Sleep(1800);
        var later = Windmill(Screenshot(run));
        var log = run.LogFile;
        // The windmill behind the lava stands ahead on the right; carried along +X, the player sees it slide left.
        Assert.True(boarded.Pixels > 100 && later.Pixels > 100, $"the windmill's post is out of view: {boarded}, {later}");
        Assert.True(later.X < boarded.X - 120, $"the view did not move with the lift: the windmill's post at x {boarded.X:F0} on boarding, {later.X:F0} later");
        Assert.DoesNotContain("Off Platform 0", log[log.LastIndexOf("Riding Platform 0", StringComparison.Ordinal)..]);
        Assert.Matches(@"Level tally: score [1-9]\d*, blocks broken [1-9]", log);
        Assert.DoesNotContain("[Error]", log);

        // On along +X, off the lift and through the lava, to the card table past the crossing.
        // Under load the walk has been seen held at the far lift's edge, on and off it every few frames
        // for seconds: as a player would, it jumps now and then until the table opens.
        run.KeyDown("d");
        var atTable = false;
        for (var walk = Stopwatch.StartNew(); !atTable && walk.Elapsed < TimeSpan.FromSeconds(24);)
        {
            atTable = run.WaitForLog("Lucky draw opened", TimeSpan.FromSeconds(4));
            if (!atTable)
                run.Press("space");
        }
        run.KeyUp("d");
        Assert.True(atTable, "the player never reached the card table\n" + run.LogFile);
        Thread.Sleep(300);
        var dealt = Screenshot(run);
        run.Press("b");
        Assert.True(run.WaitForLog("Card ", TimeSpan.FromSeconds(5)), "B shuffled nothing\n" + run.LogFile);
        Thread.Sleep(600);
        var shuffled = Screenshot(run);
        Assert.True(Faces(dealt) > 30000 && Faces(shuffled) < 2000, $"the cards did not turn over: {Faces(dealt)} face pixels dealt, {Faces(shuffled)} shuffled");
        // The middle card, clicked with the freed pointer.
        run.ClickAt(640, 366);
        Assert.True(run.WaitForLog("Lucky draw: card 2 pays ", TimeSpan.FromSeconds(5)), "the click took no card\n" + run.LogFile);
        Thread.Sleep(300);
        var won = Screenshot(run);
        Assert.True(Faces(won) > 30000 && Chosen(won) > 2000, $"the taken card does not show: {Faces(won)} face pixels, {Chosen(won)} of its ring");
        run.Press("Escape");
        Assert.True(run.WaitForLog("Lucky draw closed", TimeSpan.FromSeconds(5)), "Escape left the draw open\n" + run.LogFile);
        Assert.DoesNotContain("[Error]", run.LogFile);
    }

    // The cream of the cards' faces, across the cards' row in the middle of the screen.
    private static int Faces(PngImage png) => Count(png, 330, 250, 620, 235, static p => p is { R: > 235, G: > 225 } && p.B is > 200 and < 240);

    // The green ring round the card the player took.
    private static int Chosen(PngImage png) => Count(png, 330, 240, 620, 255, static p => p.G > 170 && p.R is > 70 and < 130 && p.B is > 100 and < 150);

    private static bool Riding(LiveRun run)
    {
        var log = run.LogFile;
        return log.LastIndexOf("Riding Platform 0", StringComparison.Ordinal) > log.LastIndexOf("Off Platform 0", StringComparison.Ordinal);
    }

    private static PngImage Screenshot(LiveRun run)
    {
        // Screenshots are named by the second, so a new one is told by its log line.
        int Written() => run.LogFile.Split("Screenshot written to").Length;
        var count = Written();
        run.Press("F12");
        Assert.True(SpinWait.SpinUntil(() => Written() > count, Patience), "no screenshot\n" + run.LogFile);
        return PngImage.Load(Directory.GetFiles(run.DataDir, "screenshot-*.png").OrderByDescending(File.GetLastWriteTimeUtc).First());
    }

    // The black holes' violet, which neither sky, cloud, rock, grass nor stone shows; below the top bar.
    private static int Violet(PngImage png) => Count(png, 0, 90, png.Width, png.Height / 2, static p => p.B > p.G + 50 && p.R > p.G + 25);

    // The lift's wooden deck in the lower middle of the view.
    private static double Deck(PngImage png) =>
        Count(png, 300, 220, 400, 180, static p => p.R is > 130 and < 210 && p.G is > 85 and < 145 && p.B is > 45 and < 110) / (400.0 * 180.0);

    // Where the windmill's dark wooden post stands across the upper part of the view, and how much of it shows.
    private static (int Pixels, double X) Windmill(PngImage png)
    {
        var (n, sum) = (0, 0L);
        for (var y = 20; y < 190; y++)
            for (var x = 0; x < png.Width; x++)
            {
                var p = png.Pixel(x, y);
                if (p.R is > 70 and < 135 && p.G is > 40 and < 100 && p.B < 70 && p.R - p.B > 40)
                    (n, sum) = (n + 1, sum + x);
            }
        return (n, n == 0 ? 0 : (double)sum / n);
    }

    private static int Count(PngImage png, int x0, int y0, int width, int height, Func<(byte R, byte G, byte B), bool> test)
    {
        var n = 0;
        for (var y = y0; y < y0 + height; y++)
            for (var x = x0; x < x0 + width; x++)
                if (test(png.Pixel(x, y)))
                    n++;
        return n;
    }
}
