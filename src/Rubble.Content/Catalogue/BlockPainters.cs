/*
 * Paints each face on a new PixelCanvas: a base fill, then pattern, grain and frame in an order
 * that matters, since later steps shade or cover earlier ones. The painters share no mutable
 * state, and their noise depends only on coordinates and fixed seeds, so a face comes out the same
 * on each call. Coordinates past an edge wrap to the opposite side, and row 0 is the bottom.
 */
namespace Rubble.Content.Catalogue;

/// <summary>
/// The block faces, painted at 32 pixels with strong, simple patterns so that each material still
/// reads at a distance, when a face covers a few pixels of the screen.
/// </summary>
internal static class BlockPainters
{
    /// <summary>
    /// Several painters hold literal positions and 8-pixel cells that assume 32, so changing this
    /// alone would misplace rivets, letters and bricks.
    /// </summary>
    public const int Size = 32;

    /// <summary>
    /// Colour channels are given as 0 to 255, but alpha is already 0 to 1.
    /// </summary>
    private static Color Rgb(int r, int g, int b, float a = 1f) => new(r / 255f, g / 255f, b / 255f, a);

    public static PixelCanvas Stone() => new PixelCanvas(Size, Rgb(128, 128, 132)).Blotches(4, 0.12f, 1).Grain(0.08f, 2);

    public static PixelCanvas DarkStone() => new PixelCanvas(Size, Rgb(62, 60, 70)).Blotches(4, 0.18f, 3).Grain(0.1f, 4);

    public static PixelCanvas Cobble()
    {
        var c = new PixelCanvas(Size, Rgb(70, 70, 72));
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                // Irregular stones: a noise cell per 8 pixels, darker joints where cells meet.
                var edge = x % 8 == 0 || (y + (x / 8 % 2) * 4) % 8 == 0;
                // Odd columns are shifted by 4 rows here as in the joint test, so a stone keeps
                // one tone; pixels on a joint keep the dark fill.
                if (!edge)
                    c[x, y] = PixelCanvas.Shade(Rgb(125, 122, 118), 0.8f + 0.4f * PixelCanvas.Noise(x / 8, (y + (x / 8 % 2) * 4) / 8, 5));
            }
        return c.Grain(0.07f, 6);
    }

    public static PixelCanvas Brick()
    {
        var c = new PixelCanvas(Size, Rgb(196, 188, 176));
        for (var row = 0; row < 4; row++)
            for (var col = -1; col < 2; col++)
            {
                // Odd rows shift by half a brick: row 1, col 1 starts at 25 and ends at 39,
                // wrapping to columns 0 to 7.
                var x0 = col * 16 + (row % 2) * 8 + 1;
                var tone = 0.85f + 0.3f * PixelCanvas.Noise(col, row, 7);
                c.Rect(x0, row * 8 + 1, x0 + 14, row * 8 + 6, PixelCanvas.Shade(Rgb(160, 62, 44), tone));
            }
        return c.Grain(0.08f, 8);
    }

    public static PixelCanvas Planks()
    {
        var c = new PixelCanvas(Size, Rgb(176, 128, 74));
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var board = y / 8;
                // Noise cells are 6 pixels wide and one high, which gives streaks along the board;
                // board * 11 varies them between boards.
                var grain = 0.9f + 0.2f * PixelCanvas.Noise(x / 6 + board * 11, y, 9);
                c[x, y] = PixelCanvas.Shade(Rgb(176, 128, 74), grain * (0.9f + 0.15f * PixelCanvas.Noise(board, 0, 10)));
                // Dark seams run under each board, with one upright joint per board at x = 0, 13,
                // 26 and 7.
                if (y % 8 == 0 || (x == (board * 13) % Size && y % 8 != 0))
                    c[x, y] = Rgb(100, 70, 38);
            }
        return c;
    }

    public static PixelCanvas Log()
    {
        var c = new PixelCanvas(Size, Rgb(104, 76, 46));
        for (var x = 0; x < Size; x++)
            if (PixelCanvas.Noise(x, 0, 11) > 0.6f)
                for (var y = 0; y < Size; y++)
                    c[x, y] = Rgb(72, 52, 30);
        // Grain comes last so that it roughens the dark bark columns too.
        return c.Grain(0.12f, 12);
    }

    public static PixelCanvas Glass()
    {
        var c = new PixelCanvas(Size, Rgb(200, 232, 255, 0.35f)).Border(2, Rgb(230, 245, 255, 0.9f));
        for (var k = 6; k < 14; k++)
            c[k, k + 10] = Rgb(255, 255, 255, 0.8f);
        return c;
    }

    public static PixelCanvas Ice()
    {
        var c = new PixelCanvas(Size, Rgb(150, 200, 245, 0.85f)).Blotches(8, 0.1f, 13).Grain(0.05f, 14);
        // The crack climbs 7 rows per 5 columns and wraps: k = 20 gives row 31, k = 21 row 0.
        for (var k = 0; k < Size; k++)
            c[k, (k * 7 / 5 + 3) % Size] = Rgb(225, 245, 255, 0.9f);
        return c;
    }

    public static PixelCanvas Metal()
    {
        // The border follows the grain, so the frame stays a flat colour.
        var c = new PixelCanvas(Size, Rgb(150, 156, 164)).Grain(0.04f, 15).Border(2, Rgb(96, 100, 108));
        foreach (var (x, y) in new[] { (4, 4), (27, 4), (4, 27), (27, 27) })
            c.Rect(x - 1, y - 1, x, y, Rgb(210, 214, 220));
        return c;
    }

    public static PixelCanvas Gold() =>
        new PixelCanvas(Size, Rgb(236, 190, 48)).Blotches(4, 0.1f, 16).Grain(0.05f, 17).Border(1, Rgb(180, 132, 20));

    public static PixelCanvas Marble()
    {
        var c = new PixelCanvas(Size, Rgb(236, 234, 228)).Grain(0.03f, 18);
        for (var x = 0; x < Size; x++)
        {
            // The vein stays within rows 7 to 28, so its lighter second row at y + 1 never wraps.
            var y = (int)(16 + 9 * MathF.Sin(x * 0.35f) + 3 * PixelCanvas.Noise(x, 0, 19));
            c[x, y] = Rgb(170, 170, 176);
            c[x, y + 1] = Rgb(200, 200, 204);
        }
        return c;
    }

    public static PixelCanvas Sand() => new PixelCanvas(Size, Rgb(222, 204, 146)).Grain(0.1f, 20);

    public static PixelCanvas Grass()
    {
        var c = new PixelCanvas(Size, Rgb(92, 160, 60)).Blotches(2, 0.12f, 21).Grain(0.08f, 22);
        // Darkens roughly half the pixels of the top row.
        for (var x = 0; x < Size; x++)
            if (PixelCanvas.Noise(x, 1, 23) > 0.5f)
                c[x, Size - 1] = Rgb(60, 120, 40);
        return c;
    }

    public static PixelCanvas Snow() => new PixelCanvas(Size, Rgb(244, 248, 255)).Blotches(4, 0.04f, 24).Grain(0.03f, 25);

    public static PixelCanvas Leaves()
    {
        var c = new PixelCanvas(Size, Rgb(46, 110, 40));
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var n = PixelCanvas.Noise(x / 2, y / 2, 26);
                // Noise is shared by 2×2 pixels: about a quarter turn dark, a fifth light, and the
                // rest keep the fill.
                c[x, y] = n > 0.75f ? Rgb(24, 64, 22) : n < 0.2f ? Rgb(90, 160, 60) : c[x, y];
            }
        return c;
    }

    public static PixelCanvas Clay() => new PixelCanvas(Size, Rgb(178, 84, 56)).Blotches(4, 0.08f, 27).Grain(0.07f, 28);

    public static PixelCanvas Tnt()
    {
        var c = new PixelCanvas(Size, Rgb(204, 40, 32)).Grain(0.06f, 29);
        c.Rect(0, 11, Size - 1, 20, Rgb(240, 236, 226));
        // The letters T N T in a 3×5 font, two pixels a dot.
        string[] glyphs = ["111010010010010", "101111111101101", "111010010010010"];
        // Each string lists a letter's dots from the top row down, three to a row. For g = 0, i =
        // 4 the dot covers x 7 to 8 and y 16 to 17.
        for (var g = 0; g < 3; g++)
            for (var i = 0; i < 15; i++)
                if (glyphs[g][i] == '1')
                    c.Rect(5 + g * 8 + i % 3 * 2, 19 - i / 3 * 2 - 1, 6 + g * 8 + i % 3 * 2, 19 - i / 3 * 2, Rgb(30, 24, 20));
        return c;
    }

    public static PixelCanvas Crate()
    {
        var c = Planks();
        c.Border(3, Rgb(120, 82, 40));
        // The brace is two pixels thick and runs from the frame's lower left to its upper right,
        // over the planks.
        for (var k = 3; k < Size - 3; k++)
        {
            c[k, k] = Rgb(120, 82, 40);
            c[k, k + 1] = Rgb(120, 82, 40);
        }
        return c;
    }

    public static PixelCanvas DeleteTool()
    {
        // The fill has zero alpha, leaving just the red frame and the two crossing diagonals
        // visible.
        var c = new PixelCanvas(Size, Rgb(0, 0, 0, 0)).Border(2, Rgb(220, 40, 40));
        for (var k = 4; k < Size - 4; k++)
        {
            c.Rect(k, k, k + 1, k + 1, Rgb(220, 40, 40));
            c.Rect(k, Size - 2 - k, k + 1, Size - 1 - k, Rgb(220, 40, 40));
        }
        return c;
    }
}
