using System.Diagnostics;
using Rubble.Engine.UI;

namespace Rubble.Engine.Raylib.Text;

/// <summary>
/// Finds the system fonts and rasterises the glyph table for the characters known so far on a worker
/// thread, while the window opens; the interface's fonts take the result, so the first frame only puts the
/// table on the GPU (40-60 ms of the start less). The set of characters is read when this starts, on the
/// calling thread; characters that join later make the table be built again, as they always do.
/// </summary>
internal static class FontWarmUp
{
    private static Task<Prepared>? _ready;

    /// <summary>The fonts found, and a sheet for the characters of <see cref="GlyphSet"/> at <see cref="Version"/>.</summary>
    internal sealed record Prepared(FontCatalog Catalog, double DiscoveryMilliseconds, GlyphSheet? Sheet, int Version, double SheetMilliseconds);

    public static void Begin()
    {
        if (_ready is not null)
            return;
        var wanted = UIText.Wanted();
        var version = GlyphSet.version;
        _ready = Task.Run(() =>
        {
            var found = Find();
            var watch = Stopwatch.StartNew();
            var sheet = GlyphAtlas.Rasterise(found.Catalog.AtlasFaces, wanted, UIText.BaseSize(wanted.Length));
            return found with { Sheet = sheet, Version = version, SheetMilliseconds = watch.Elapsed.TotalMilliseconds };
        });
    }

    /// <summary>What <see cref="Begin"/> prepared (waiting for it if need be), once; else the fonts found now and no sheet.</summary>
    public static Prepared Take() => Interlocked.Exchange(ref _ready, null)?.Result ?? Find();

    private static Prepared Find()
    {
        var watch = Stopwatch.StartNew();
        var catalog = FontCatalog.Discover();
        return new Prepared(catalog, watch.Elapsed.TotalMilliseconds, null, -1, 0);
    }
}
