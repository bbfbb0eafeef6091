/*
 * Checks the menu's translations by their pixels and the settings panel by clicks. One test takes
 * a menu screenshot per language and measures the label areas twice: each must hold pixels that
 * contrast with its background, and each pair of languages must differ. The other drives a live
 * run through the music slider, the language list and Quit, and reads settings.json once the
 * program has ended. Positions are window pixels, so a changed menu layout needs new numbers here.
 */
namespace Rubble.EndToEnd.Tests;

public class LanguageTests
{
    /// <summary>Where the main menu's labels begin (left-aligned ones) or centre (tabs, the play button), as x, y, width, height.</summary>
    private static readonly (string Name, int X, int Y, int W, int H)[] Labels =
    [
        ("ad offer", 662, 42, 40, 22),
        ("levels tab", 489, 137, 24, 20),
        ("upgrades tab", 703, 137, 24, 20),
        ("skins tab", 918, 137, 24, 20),
        ("balls tab", 1133, 137, 24, 20),
        ("first level", 563, 247, 30, 25),
        ("play", 1100, 265, 30, 20),
    ];

    private static readonly string[] Languages = ["en", "ar", "hi", "ja", "ru"];

    [Fact]
    public void The_menu_reads_in_each_language_with_ink_in_every_label()
    {
        // The five runs go side by side, each on its own virtual screen and data folder.
        var shots = Languages.AsParallel().WithDegreeOfParallelism(Languages.Length)
            .Select(static language => (language, png: MenuIn(language))).ToDictionary(static p => p.language, static p => p.png);

        foreach (var (language, png) in shots)
        {
            var side = MenuSideButtons.Find(png);
            Assert.True(side.Count >= 2, $"{language}: the side buttons (settings … quit) are missing");
            // The side buttons are located in each screenshot and their areas join the fixed ones
            // here. A button found at y 300 gives x 100 to 129 and y 290 to 309.
            foreach (var label in Labels.Concat(side.Select(static (y, i) => ($"side button {i}", 100, y - 10, 30, 20))))
                Assert.True(InkPixels(png, label) >= 8, $"{language}: the {label.Item1} label shows no text");
        }
        // Starting j at i + 1 compares each pair once and no language with itself, ten comparisons
        // for five languages.
        for (var i = 0; i < Languages.Length; i++)
            for (var j = i + 1; j < Languages.Length; j++)
                Assert.True(LabelDifference(shots[Languages[i]], shots[Languages[j]]) > 4.0, $"{Languages[i]} and {Languages[j]} look the same");
    }

    private static PngImage MenuIn(string language)
    {
        // Hindi is never taken from the system language, so it is chosen as a player would have before.
        var folder = Directory.CreateTempSubdirectory("rubble-e2e-lang-").FullName;
        try
        {
            // The file has to be there before the start, because the Hindi run gets no --lang
            // argument and can learn its language only from these settings.
            if (language == "hi")
                File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"int\": {\"LanguageLocalization\": 5}}");
            var args = language == "hi" ? new[] { "--data-dir", folder } : ["--data-dir", folder, "--lang", language];
            using var run = GameRun.Screenshot("menu.png", 40, args);
            Assert.True(run.ExitCode == 0, run.ToString());
            var log = File.ReadAllText(Path.Combine(folder, "rubble.log"));
            Assert.DoesNotContain("[Error]", log);
            Assert.DoesNotContain("Glyph table rebuilt", log);
            return PngImage.Load(run.PathIn("menu.png"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_settings_opened_with_clicks_change_the_music_and_the_language_and_keep_them()
    {
        using var run = LiveRun.Start("--lang", "en");
        Assert.True(run.WaitForLog("Set Language System en", TimeSpan.FromSeconds(30)), run.LogFile);
        Thread.Sleep(1500);
        run.Press("F12");
        Assert.True(SpinWait.SpinUntil(() => Directory.GetFiles(run.DataDir, "screenshot-*.png").Length > 0, TimeSpan.FromSeconds(10)), "no screenshot");
        // A file's name can appear before its content is complete, so the image is loaded only
        // after a short pause.
        Thread.Sleep(300);
        var menu = PngImage.Load(Directory.GetFiles(run.DataDir, "screenshot-*.png")[0]);
        var side = MenuSideButtons.Find(menu);
        Assert.True(side.Count >= 2, "the side buttons are missing");
        // Settings heads the column of side buttons, Quit ends it.
        run.ClickAt(190, side[0]);
        Assert.True(run.WaitForLog("Update Quality Is Mobile False", TimeSpan.FromSeconds(10)), "the settings did not open");
        Thread.Sleep(500);

        // The music slider's track runs from about x 390 to 625; a click near its left end turns the music down.
        run.ClickAt(420, 385);
        // The language list opens below its dropdown; the second entry is Russian.
        run.ClickAt(500, 213);
        Thread.Sleep(400);
        run.ClickAt(440, 312);
        Assert.True(run.WaitForLog("Switch language to: Russian", TimeSpan.FromSeconds(10)), run.LogFile);

        run.Press("Escape");
        Thread.Sleep(600);
        run.ClickAt(190, side[^1]);
        Assert.True(SpinWait.SpinUntil(() => run.HasExited, TimeSpan.FromSeconds(20)), "Quit did not end the program");

        // Read only after the program has ended, so these are the values the next start would
        // find.
        var settings = File.ReadAllText(Path.Combine(run.DataDir, "settings.json"));
        Assert.Contains("\"LanguageLocalization\": 1", settings);
        // Without a match the group is empty and Parse throws, which fails the test too. The
        // invariant culture reads the point as the decimal sign on any machine.
        var music = float.Parse(System.Text.RegularExpressions.Regex.Match(settings, "\"Music\": ([0-9.E-]+)").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        // The click at x 420 lies (420 - 390) / 235, about 0.13, along the track. The range leaves
        // room around that but excludes silence and a volume left high.
        Assert.InRange(music, 0.001f, 0.35f);
        Assert.DoesNotContain("Glyph table rebuilt", run.LogFile);
    }

    private static double Luminance(PngImage png, int x, int y)
    {
        var (r, g, b) = png.Pixel(x, y);
        // The weights add up to 1, so channels from 0 to 255 give a brightness on the same scale,
        // which the thresholds of 60 and 4.0 rely on.
        return 0.299 * r + 0.587 * g + 0.114 * b;
    }

    /// <summary>Pixels that stand out from the label's background (the middle brightness of the area).</summary>
    private static int InkPixels(PngImage png, (string Name, int X, int Y, int W, int H) area)
    {
        var values = new List<double>();
        for (var y = area.Y; y < area.Y + area.H; y++)
            for (var x = area.X; x < area.X + area.W; x++)
                values.Add(Luminance(png, x, y));
        values.Sort();
        // The median stands for the background as long as the text covers less than half of the
        // area. For the 40 by 22 ad offer it is entry 440 of 880.
        var background = values[values.Count / 2];
        // Distance in both directions counts, so light text on dark and dark text on light both
        // pass: a background of 90 counts pixels below 30 or above 150.
        return values.Count(v => Math.Abs(v - background) > 60);
    }

    /// <summary>
    /// Averages the brightness difference over the fixed label areas only, so a change elsewhere in
    /// the menu has no effect. Larger areas weigh more, as the sum is divided by the total number
    /// of pixels.
    /// </summary>
    private static double LabelDifference(PngImage a, PngImage b)
    {
        double sum = 0;
        var n = 0;
        foreach (var (_, x0, y0, w, h) in Labels)
            for (var y = y0; y < y0 + h; y++)
                for (var x = x0; x < x0 + w; x++)
                {
                    sum += Math.Abs(Luminance(a, x, y) - Luminance(b, x, y));
                    n++;
                }
        return sum / n;
    }
}
