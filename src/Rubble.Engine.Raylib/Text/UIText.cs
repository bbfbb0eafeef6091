using System.Diagnostics;
using Rubble.Engine.UI;

namespace Rubble.Engine.Raylib.Text;

/// <summary>
/// The interface's fonts: finds the system fonts once, builds the merged glyph table from the
/// characters in <see cref="GlyphSet"/> and rebuilds it when new ones appear, and installs the
/// matching metrics for layout. Start-up cost is logged once.
/// </summary>
internal sealed class UIText : IDisposable
{
    /// <summary>
    /// Raylib size the table is rasterised at (labels scale from it): sharp for a few hundred glyphs,
    /// smaller for a whole CJK vocabulary so the texture stays within 2048×2048.
    /// </summary>
    internal static int BaseSize(int glyphs) => glyphs <= 600 ? 64 : glyphs <= 1200 ? 48 : 40;

    private readonly FontCatalog _catalog;
    private int _builtVersion = -1;
    private bool _reported;
    private int _prepared;
    private double _preparing;

    /// <summary>Seeded texts with shaped runs measured ahead per frame: a few milliseconds.</summary>
    private const int PreparedPerFrame = 8;

    private FontWarmUp.Prepared? _ahead;

    public UIText()
    {
        _ahead = FontWarmUp.Take();
        _catalog = _ahead.Catalog;
        DiscoveryMilliseconds = _ahead.DiscoveryMilliseconds;
        if (_catalog.Devanagari is not null)
            Shaped = new ShapedRuns(_catalog.Devanagari);
    }

    public GlyphAtlas? Atlas { get; private set; }

    public ShapedRuns? Shaped { get; }

    public FontMeasurer? Measurer { get; private set; }

    public double DiscoveryMilliseconds { get; }

    /// <summary>Rebuilds the glyph table if labels brought characters it lacks.</summary>
    public void Refresh()
    {
        PrepareShaped();
        if (_builtVersion == GlyphSet.version && Atlas is not null)
            return;
        if (_catalog.AtlasFaces.Count == 0)
        {
            _builtVersion = GlyphSet.version;
            return;
        }
        var next = TakeAhead(out var ms);
        if (next is null)
        {
            var wanted = Wanted();
            next = GlyphAtlas.BuildTimed(_catalog.AtlasFaces, wanted, BaseSize(wanted.Length), out ms);
        }
        if (next is null)
            return;
        Atlas?.Dispose();
        Atlas = next;
        Measurer = new FontMeasurer(next, Shaped);
        Engine.UI.Text.measurer = Measurer;
        _builtVersion = GlyphSet.version;
        var faces = string.Join(", ", _catalog.AtlasFaces.Select(static f => f.name).Append(_catalog.Devanagari?.name ?? "no Devanagari face"));
        var bytes = _catalog.AtlasFaces.Sum(static f => f.bytes.Length) + (_catalog.Devanagari?.bytes.Length ?? 0);
        if (!_reported)
            Log.Info($"Interface fonts: {faces} ({bytes / 1024} KB read, found in {DiscoveryMilliseconds:F1} ms); glyph table {next.glyphCount} glyphs {next.Font.Texture.Width}x{next.Font.Texture.Height} built in {ms:F1} ms");
        else
            Log.Info($"Glyph table rebuilt for new characters: {next.glyphCount} glyphs in {ms:F1} ms");
        _reported = true;
    }

    /// <summary>The characters the table holds: those of <see cref="GlyphSet"/> drawn unshaped, and printable ASCII.</summary>
    internal static int[] Wanted() =>
        GlyphSet.ToArray().Where(static c => !TextRuns.NeedsShaping(c)).Concat(Enumerable.Range(0x20, 0x5F)).Distinct().ToArray();

    /// <summary>The table rasterised while the window opened, if no character joined since; the time is the worker's and the upload's.</summary>
    private GlyphAtlas? TakeAhead(out double milliseconds)
    {
        milliseconds = 0;
        var ahead = _ahead;
        _ahead = null;
        if (ahead?.Sheet is not { } sheet)
            return null;
        if (ahead.Version != GlyphSet.version)
        {
            sheet.Free();
            return null;
        }
        var watch = Stopwatch.StartNew();
        var atlas = GlyphAtlas.Upload(sheet);
        milliseconds = ahead.SheetMilliseconds + watch.Elapsed.TotalMilliseconds;
        return atlas;
    }

    /// <summary>
    /// Measures the seeded texts that need shaping, whole and at each space (where a label may wrap), a
    /// few each frame, so the first switch to Devanagari lays out from the cache without a start-up stall.
    /// </summary>
    private void PrepareShaped()
    {
        if (Shaped is null || Measurer is null || _prepared >= GlyphSet.seeded.Count)
            return;
        var watch = Stopwatch.StartNew();
        if (_prepared == 0)
            Shaped.WarmUp();
        for (var budget = PreparedPerFrame; budget > 0 && _prepared < GlyphSet.seeded.Count; _prepared++)
        {
            var text = GlyphSet.seeded[_prepared];
            if (!text.Any(static c => TextRuns.NeedsShaping(c)) || !Shaped.available)
                continue;
            budget--;
            Measurer.Measure(text, 0, text.Length, 10f);
            for (var i = text.IndexOf(' '); i > 0; i = text.IndexOf(' ', i + 1))
            {
                Measurer.Measure(text, 0, i, 10f);
                Measurer.Measure(text, i + 1, text.Length - i - 1, 10f);
            }
        }
        _preparing += watch.Elapsed.TotalMilliseconds;
        if (_prepared >= GlyphSet.seeded.Count)
            Log.Info($"Shaped texts measured ahead in {_preparing:F1} ms over several frames");
    }

    public void Dispose()
    {
        Atlas?.Dispose();
        Atlas = null;
        Shaped?.Dispose();
    }
}
