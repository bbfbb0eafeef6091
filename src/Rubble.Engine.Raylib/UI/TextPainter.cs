using System.Numerics;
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
        if (label.verticalOverflow == VerticalWrapMode.Truncate && lineHeight > 0f)
            lines = Math.Clamp((int)MathF.Floor(screen.height / lineHeight + 0.01f), 1, lines);
        var anchor = (int)label.alignment;
        var alignX = anchor % 3 * 0.5f;
        var alignY = anchor / 3 * 0.5f;
        var em = layout.fontSize * scale;
        var size = em * atlas.SizePerEm;
        var top = screenHeight - screen.yMax + (screen.height - lines * lineHeight) * alignY;
        var ascent = atlas.Primary.Ascent(size);
        var glyphTop = (lineHeight - size) * 0.5f;
        for (var i = 0; i < lines; i++)
        {
            var line = layout.lines[i];
            var x = screen.x + (screen.width - line.width * scale) * alignX;
            var y = MathF.Round(top + i * lineHeight + glyphTop);
            var text = label.text;
            TextRuns.Split(text, line.start, line.length, (start, length, shaped) =>
            {
                var run = text.Substring(start, length);
                if (shaped && _fonts.Shaped is { available: true } shaper)
                    shaper.Draw(run, em, x, y + ascent, tint);
                else
                    DrawTextEx(atlas.Font, run, new Vector2(MathF.Round(x), y), size, 0f, tint);
                x += measurer.RunWidth(text, start, length, shaped, em);
            });
        }
    }
}
