namespace Rubble.Content.Catalogue;

/// <summary>
/// Draws a block as the inventory shows it: the cube seen from above at a corner, its three visible
/// faces sampled from the block's own face picture and lit from above.
/// </summary>
internal static class BlockIcon
{
    public const int Size = 64;

    public static Color[] Render(PixelCanvas face)
    {
        var pixels = new Color[Size * Size];
        for (var py = 0; py < Size; py++)
            for (var px = 0; px < Size; px++)
            {
                var x = (px + 0.5f) / Size * 2f - 1f;
                var y = (py + 0.5f) / Size * 2f - 1f;
                pixels[py * Size + px] = Sample(face, x * 0.96f, y * 0.96f);
            }
        return pixels;
    }

    // The near top corner of the cube sits at the origin: the top face rises to y = 1, the two side
    // faces hang below it to y = -1, and x spans -1..1.
    private static Color Sample(PixelCanvas face, float x, float y)
    {
        var last = face.Size - 1;
        var u = (2f * y - x) / 2f;
        var v = (2f * y + x) / 2f;
        if (u is >= 0f and <= 1f && v is >= 0f and <= 1f)
            return Lit(face[(int)(u * last), (int)(v * last)], 1f);
        var s = MathF.Abs(x);
        var t = 0.5f * s - y;
        if (s <= 1f && t is >= 0f and <= 1f)
            return Lit(face[(int)(s * last), (int)((1f - t) * last)], x < 0f ? 0.8f : 0.62f);
        return Color.clear;
    }

    private static Color Lit(Color c, float light) => new(c.r * light, c.g * light, c.b * light, c.a < 0.05f ? 0f : MathF.Max(c.a, 0.5f));
}
