namespace Rubble.EndToEnd.Tests;

/// <summary>Where the main menu's side buttons stand on a screenshot: the column holds only the buttons whose screens exist.</summary>
internal static class MenuSideButtons
{
    /// <summary>The middles of the side buttons (Settings first, Quit last), found by their colour in the left column.</summary>
    public static List<int> Find(PngImage png)
    {
        static bool Button((byte R, byte G, byte B) p) => Math.Abs(p.R - 39) < 8 && Math.Abs(p.G - 50) < 8 && Math.Abs(p.B - 70) < 8;
        var middles = new List<int>();
        for (var y = 380; y < png.Height; y++)
        {
            if (!Button(png.Pixel(45, y)))
                continue;
            var top = y;
            while (y < png.Height && Button(png.Pixel(45, y)))
                y++;
            if (y - top > 30)
                middles.Add((top + y) / 2);
        }
        return middles;
    }
}
