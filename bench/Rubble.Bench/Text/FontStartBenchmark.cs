using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Rubble.Bench.Build;
using Rubble.Content.Showcase;
using Rubble.Engine.Raylib.Text;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace Rubble.Bench.Text;

/// <summary>
/// What the interface fonts cost at start, against the least a program could do: ours finds the
/// system fonts, merges DejaVu Sans and Droid Sans Fallback into one em- and baseline-matched glyph
/// table for the showcase's thirteen lines, and shapes the Hindi line; the baseline loads the same
/// two files with raylib's own loader for the same characters (two separate fonts, no shaping).
/// Medians over rounds in one window, after two warm-up rounds (the first shaping run also loads
/// HarfBuzz and Skia, logged separately as "Text shaping ready").
/// </summary>
public sealed class FontStartBenchmark : IBenchmark
{
    public string Name => "fonts";

    public string Description => "interface font start-up (merged table + shaping) vs raylib's plain LoadFontEx";

    public int Run(string[] args)
    {
        var rounds = args.Length > 0 && int.TryParse(args[0], out var r) ? Math.Max(1, r) : 9;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("fonts: needs a display (run under xvfb-run)");
            return 1;
        }
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(320, 240, "Rubble font benchmark");
        var text = string.Concat(Enumerable.Range(0, ShowcaseLines.Lines.Length).Select(ShowcaseLines.Displayed));
        var codepoints = text.EnumerateRunes().Select(static c => c.Value).Where(static c => !TextRuns.NeedsShaping(c)).Concat(Enumerable.Range(0x20, 0x5F)).Distinct().ToArray();
        var hindi = ShowcaseLines.Displayed(5);

        var ours = new List<double>();
        var plain = new List<double>();
        var glyphs = 0;
        for (var i = 0; i < rounds + 2; i++)
        {
            var o = Ours(codepoints, hindi, out glyphs);
            var b = Plain(codepoints);
            if (i < 2)
                continue;
            ours.Add(o);
            plain.Add(b);
        }
        CloseWindow();

        var mo = FrameStats.Percentile(ours.ToArray(), 0.5);
        var mb = FrameStats.Percentile(plain.ToArray(), 0.5);
        Console.WriteLine($"# {codepoints.Length} characters of the thirteen showcase lines, {glyphs} glyphs in our table, {rounds} rounds, medians in ms");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"start: {mo:F2} {mb:F2} {mo / mb:F2}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio: {mo / mb:F2}"));
        return 0;
    }

    private static double Ours(int[] codepoints, string hindi, out int glyphs)
    {
        var watch = Stopwatch.StartNew();
        var catalog = FontCatalog.Discover();
        using var atlas = GlyphAtlas.Build(catalog.AtlasFaces, codepoints, 64);
        using var shaped = catalog.Devanagari is null ? null : new ShapedRuns(catalog.Devanagari);
        shaped?.Draw(hindi, 24f, 0f, 20f, Color.White);
        var ms = watch.Elapsed.TotalMilliseconds;
        glyphs = atlas?.glyphCount ?? 0;
        return ms;
    }

    private static double Plain(int[] codepoints)
    {
        var watch = Stopwatch.StartNew();
        var latin = LoadFontEx("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", 64, codepoints, codepoints.Length);
        var cjk = LoadFontEx("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", 64, codepoints, codepoints.Length);
        var ms = watch.Elapsed.TotalMilliseconds;
        UnloadFont(latin);
        UnloadFont(cjk);
        return ms;
    }
}
