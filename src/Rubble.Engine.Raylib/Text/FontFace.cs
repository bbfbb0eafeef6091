namespace Rubble.Engine.Raylib.Text;

/// <summary>A font file found on the system: its bytes (kept for rebuilding the glyph table) and metrics.</summary>
internal sealed record FontFace(string name, string path, byte[] bytes, TtfMetrics metrics)
{
    /// <summary>The raylib size whose em matches <paramref name="emPixels"/>.</summary>
    public float SizeForEm(float emPixels) => emPixels * metrics.height / metrics.unitsPerEm;

    /// <summary>Pixels from the top of a line to the baseline, at a raylib size.</summary>
    public float Ascent(float size) => size * metrics.ascender / metrics.height;
}
