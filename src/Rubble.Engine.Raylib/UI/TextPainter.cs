/*
 * Draws a label from its stored layout, scaling the line metrics to screen pixels and placing the
 * block of lines by its alignment. Each line is split into runs drawn left to right: shaped runs
 * go to the shaper, the others through DrawPlain. The fonts come from the shared UIText, and
 * nothing is drawn while its atlas or measurer is missing.
 */
using System.Buffers;
using System.Numerics;
using System.Text;
using Raylib_cs;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Raylib.Text;
using Rubble.Engine.UI;
using static Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace Rubble.Engine.Raylib.UI;

/// <summary>
/// Draws a label's laid-out lines: aligned in its rectangle, lines below it dropped unless it
/// overflows, plain runs from the glyph table and Devanagari runs from their shaped textures, all on
/// one baseline per line.
/// </summary>
internal sealed class TextPainter
{
    private readonly UIText _fonts;

    public TextPainter(UIText fonts) => _fonts = fonts;

    public void Draw(Engine.UI.Text label, Rect screen, float alpha, float scale, int screenHeight)
    {
        if (_fonts.Atlas is not { } atlas || _fonts.Measurer is not { } measurer || label.text.Length == 0)
            return;
        var tint = GlSpace.ToRaylib(label.drawColor, alpha);
        if (tint.A == 0)
            return;
        var layout = label.layout;
        var lineHeight = layout.lineHeight * scale;
        var lines = layout.lines.Count;
        if (lines == 0)
            return;
        // Only whole lines count, but at least one stays. The 0.01 forgives rounding: 59.9 / 20
        // gives 2.995 and still counts as 3 lines, while 50 / 20 gives 2.
        if (label.verticalOverflow == VerticalWrapMode.Truncate && lineHeight > 0f)
            lines = Math.Clamp((int)MathF.Floor(screen.height / lineHeight + 0.01f), 1, lines);
        // The value is read as row * 3 + column: 5 gives column 2, alignX 1 (right), and row 1,
        // alignY 0.5 (middle). The integer division must come before the multiplication.
        var anchor = (int)label.alignment;
        var alignX = anchor % 3 * 0.5f;
        var alignY = anchor / 3 * 0.5f;
        var em = layout.fontSize * scale;
        var size = em * atlas.SizePerEm;
        var top = screenHeight - screen.yMax + (screen.height - lines * lineHeight) * alignY;
        var ascent = atlas.Primary.Ascent(size);
        // Centres the glyph height within the line height; negative when the glyphs are taller
        // than the line.
        var glyphTop = (lineHeight - size) * 0.5f;
        for (var i = 0; i < lines; i++)
        {
            var line = layout.lines[i];
            var x = screen.x + (screen.width - line.width * scale) * alignX;
            var y = MathF.Round(top + i * lineHeight + glyphTop);
            var text = label.text;
            foreach (var run in TextRuns.Of(text, line.start, line.length))
            {
                // The shaper is given the baseline, DrawPlain the top of the glyphs, hence the
                // added ascent. Without an available shaper, a shaped run is drawn plain.
                if (run.Shaped && _fonts.Shaped is { available: true } shaper)
                    shaper.Draw(text.Substring(run.Start, run.Length), em, x, y + ascent, tint);
                else
                    DrawPlain(atlas.Font, text.AsSpan(run.Start, run.Length), new Vector2(MathF.Round(x), y), size, tint);
                // The unrounded x is carried on; rounding only at the draw keeps errors from
                // adding up along the line.
                x += measurer.RunWidth(text, run.Start, run.Length, run.Shaped, em);
            }
        }
    }

    /// <summary>Draws a slice of a label straight from a UTF-8 copy on the stack, so drawing allocates nothing.</summary>
    private static unsafe void DrawPlain(Font font, ReadOnlySpan<char> run, Vector2 position, float size, RColor tint)
    {
        // The extra byte is for the terminator. UTF-8 allows 3 * (length + 1) bytes, so 340
        // characters need 1024 and stay on the stack, while 341 rent an array.
        var max = Encoding.UTF8.GetMaxByteCount(run.Length) + 1;
        var rented = max > 1024 ? ArrayPool<byte>.Shared.Rent(max) : null;
        var utf8 = rented ?? stackalloc byte[max];
        var n = Encoding.UTF8.GetBytes(run, utf8);
        // raylib reads up to the zero byte, and a rented array may still hold old text after it.
        utf8[n] = 0;
        fixed (byte* p = utf8)
            DrawTextEx(font, (sbyte*)p, position, size, 0f, tint);
        if (rented is not null)
            ArrayPool<byte>.Shared.Return(rented);
    }
}
