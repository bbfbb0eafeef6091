using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Text;

/// <summary>
/// A glyph table before it has a texture: the glyphs, their places and the packed image, in memory only.
/// <see cref="GlyphAtlas.Upload"/> turns it into the table; one never uploaded is freed with <see cref="Free"/>.
/// </summary>
internal sealed unsafe class GlyphSheet(Font font, Image image, Dictionary<int, float> advances, FontFace primary)
{
    public Font Font { get; } = font;

    public Image Image { get; } = image;

    public Dictionary<int, float> Advances { get; } = advances;

    public FontFace Primary { get; } = primary;

    public void Free()
    {
        for (var i = 0; i < Font.GlyphCount; i++)
            UnloadImage(Font.Glyphs[i].Image);
        MemFree(Font.Glyphs);
        MemFree(Font.Recs);
        UnloadImage(Image);
    }
}
