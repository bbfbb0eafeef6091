using System.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Text;

/// <summary>
/// One raylib font merged from several files: each character comes from the first face that has it,
/// fallback faces rasterised at the primary face's em size and shifted onto its baseline, all packed
/// into one texture. Built from the characters the texts use, so it stays small and fast to search.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private readonly Dictionary<int, float> _advances;

    private GlyphAtlas(Font font, Dictionary<int, float> advances, FontFace primary)
    {
        Font = font;
        _advances = advances;
        Primary = primary;
    }

    public Font Font { get; private set; }

    public FontFace Primary { get; }

    public int glyphCount => Font.GlyphCount;

    /// <summary>Raylib size per em: text of em size E draws at raylib size E × this.</summary>
    public float SizePerEm => (float)Primary.metrics.height / Primary.metrics.unitsPerEm;

    /// <summary>The advance of a character at a raylib size; characters not in the table advance like '?'.</summary>
    public float Advance(int codepoint, float size)
    {
        if (!_advances.TryGetValue(codepoint, out var adv))
            adv = _advances.GetValueOrDefault('?');
        return adv * size / Font.BaseSize;
    }

    public static GlyphAtlas? Build(IReadOnlyList<FontFace> faces, IEnumerable<int> codepoints, int baseSize) =>
        Rasterise(faces, codepoints, baseSize) is { } sheet ? Upload(sheet) : null;

    /// <summary>
    /// The table's half that needs no window: each character rasterised from the first face that has it and
    /// packed into one image. Any thread may make it; <see cref="Upload"/> then makes the table.
    /// </summary>
    public static GlyphSheet? Rasterise(IReadOnlyList<FontFace> faces, IEnumerable<int> codepoints, int baseSize)
    {
        if (faces.Count == 0)
            return null;
        var primary = faces[0];
        var emPixels = baseSize * (float)primary.metrics.unitsPerEm / primary.metrics.height;
        var remaining = new HashSet<int>(codepoints) { '?', ' ' };
        var chosen = new List<GlyphInfo>();
        for (var i = 0; i < faces.Count && remaining.Count > 0; i++)
        {
            var face = faces[i];
            var size = i == 0 ? baseSize : (int)MathF.Round(face.SizeForEm(emPixels));
            var shift = i == 0 ? 0 : (int)MathF.Round(primary.Ascent(baseSize) - face.Ascent(size));
            TakeFrom(face, size, shift, remaining, chosen);
        }
        foreach (var cp in remaining.Where(static c => c <= 0xFFFF && char.IsWhiteSpace((char)c)).ToList())
        {
            chosen.Add(BlankGlyph(cp, (int)MathF.Round(emPixels * (cp == 0x3000 ? 1f : 0.33f))));
            remaining.Remove(cp);
        }
        return Pack(chosen, baseSize, primary);
    }

    /// <summary>Rasterises the characters still missing that this face has, and takes them off the list.</summary>
    private static void TakeFrom(FontFace face, int size, int shift, HashSet<int> remaining, List<GlyphInfo> chosen)
    {
        var wanted = remaining.ToArray();
        GlyphInfo* glyphs;
        fixed (byte* data = face.bytes)
        fixed (int* cps = wanted)
            glyphs = LoadFontData(data, face.bytes.Length, size, cps, wanted.Length, FontType.Default);
        if (glyphs == null)
            return;
        for (var k = 0; k < wanted.Length; k++)
        {
            var g = glyphs[k];
            if (g.Image.Data == null)
                continue;
            if (g.Value != ' ' && g.AdvanceX == 0 && g.Image.Width <= 1)
            {
                UnloadImage(g.Image);
                continue;
            }
            // A combining mark (Arabic harakat) has no advance: it sits over the glyph before it. raylib
            // would advance a zero by the glyph's width and leave a gap, so it gets the smallest step there is.
            if (g.AdvanceX == 0 && g.Value != ' ')
                g.AdvanceX = 1;
            g.OffsetY += shift;
            chosen.Add(g);
            remaining.Remove(g.Value);
        }
        MemFree(glyphs);
    }

    private static GlyphInfo BlankGlyph(int codepoint, int advance)
    {
        var pixel = (byte*)MemAlloc(1);
        *pixel = 0;
        var image = new Image { Data = pixel, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        return new GlyphInfo { Value = codepoint, AdvanceX = advance, Image = image };
    }

    private static GlyphSheet Pack(List<GlyphInfo> chosen, int baseSize, FontFace primary)
    {
        var n = chosen.Count;
        var glyphs = (GlyphInfo*)MemAlloc((uint)(n * sizeof(GlyphInfo)));
        for (var i = 0; i < n; i++)
            glyphs[i] = chosen[i];
        Rectangle* recs = null;
        var atlas = GenImageFontAtlas(glyphs, &recs, n, baseSize, 4, 1);
        var advances = new Dictionary<int, float>(n);
        for (var i = 0; i < n; i++)
        {
            UnloadImage(glyphs[i].Image);
            glyphs[i].Image = ImageFromImage(atlas, recs[i]);
            advances[glyphs[i].Value] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : recs[i].Width;
        }
        var font = new Font { BaseSize = baseSize, GlyphCount = n, GlyphPadding = 4, Recs = recs, Glyphs = glyphs };
        return new GlyphSheet(font, atlas, advances, primary);
    }

    /// <summary>Puts a sheet's image on the GPU as the table's texture (the window's thread); the sheet is used up.</summary>
    public static GlyphAtlas Upload(GlyphSheet sheet)
    {
        var font = sheet.Font;
        font.Texture = LoadTextureFromImage(sheet.Image);
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        UnloadImage(sheet.Image);
        return new GlyphAtlas(font, sheet.Advances, sheet.Primary);
    }

    public void Dispose()
    {
        if (Font.GlyphCount > 0)
            UnloadFont(Font);
        Font = default;
    }

    /// <summary>Builds and reports what it cost, for the start-up log.</summary>
    public static GlyphAtlas? BuildTimed(IReadOnlyList<FontFace> faces, int[] codepoints, int baseSize, out double milliseconds)
    {
        var watch = Stopwatch.StartNew();
        var atlas = Build(faces, codepoints, baseSize);
        milliseconds = watch.Elapsed.TotalMilliseconds;
        return atlas;
    }
}
