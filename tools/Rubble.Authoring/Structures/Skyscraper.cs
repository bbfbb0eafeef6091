using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>
/// A tower of many floors: metal corners and floor bands, glass between, a floor slab every fourth
/// storey to carry it, and a mast on the roof. Its sizes make the three towers of the sky level.
/// </summary>
internal static class Skyscraper
{
    public static StructureSketch Draw(int half, int height, int band)
    {
        var s = new StructureSketch();
        s.Box(-half, 0, -half, half, 0, half, DarkStone);
        for (var y = 1; y <= height; y++)
        {
            s.Walls(-half, y, -half, half, y, half, y % band == 0 ? Metal : Glass);
            foreach (var (x, z) in new[] { (-half, -half), (half, -half), (-half, half), (half, half) })
                s.Set(x, y, z, Metal);
            if (y % (band * 2) == 0)
                s.Box(-half + 1, y, -half + 1, half - 1, y, half - 1, Stone);
        }
        s.Box(-half, height + 1, -half, half, height + 1, half, Metal);
        s.Box(0, height + 2, 0, 0, height + 8, 0, Metal);
        s.Set(0, height + 9, 0, Gold);
        for (var x = -1; x <= 1; x++)
            for (var y = 1; y <= 3; y++)
                s.Clear(x, y, -half);
        return s;
    }
}
