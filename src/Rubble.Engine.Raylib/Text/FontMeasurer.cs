using Rubble.Engine.UI;

namespace Rubble.Engine.Raylib.Text;

/// <summary>
/// Interface text metrics from the real fonts: glyph-table advances for plain runs, HarfBuzz advances
/// for shaped ones. A new instance comes with every rebuilt table, so labels lay out again.
/// </summary>
internal sealed class FontMeasurer : ITextMeasurer
{
    private readonly GlyphAtlas _atlas;
    private readonly ShapedRuns? _shaped;

    public FontMeasurer(GlyphAtlas atlas, ShapedRuns? shaped)
    {
        _atlas = atlas;
        _shaped = shaped;
    }

    public float Measure(string text, int start, int length, float fontSize)
    {
        var width = 0f;
        foreach (var run in TextRuns.Of(text, start, length))
            width += RunWidth(text, run.Start, run.Length, run.Shaped, fontSize);
        return width;
    }

    public float LineHeight(float fontSize)
    {
        var m = _atlas.Primary.metrics;
        return fontSize * (m.height + Math.Max(0, m.lineGap)) / m.unitsPerEm;
    }

    /// <summary>The width of one run at an em size.</summary>
    public float RunWidth(string text, int start, int length, bool shaped, float em)
    {
        if (shaped && _shaped is { available: true })
            return _shaped.Width(text.Substring(start, length), em);
        var size = em * _atlas.SizePerEm;
        var width = 0f;
        for (var i = start; i < start + length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < start + length)
                cp = char.ConvertToUtf32(text[i], text[++i]);
            width += _atlas.Advance(cp, size);
        }
        return width;
    }
}
