using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A lighthouse on a rock: a round tower in red and white bands, a gallery, a glass lantern and a gold light.</summary>
internal static class Lighthouse
{
    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        for (var y = 0; y <= 2; y++)
            s.Ring(0, 0, 6.5f - y * 0.5f, y, y, DarkStone);
        s.Box(-5, 0, -5, 5, 0, 5, DarkStone);
        for (var y = 3; y <= 30; y++)
            s.Ring(0, 0, 4f - y / 15f, y, y, y / 4 % 2 == 0 ? RedClay : Snow);
        s.Box(-3, 31, -3, 3, 31, 3, Metal);
        s.Ring(0, 0, 4.5f, 32, 32, Metal);
        s.Ring(0, 0, 2.5f, 32, 35, Glass);
        s.Box(-1, 32, -1, 1, 34, 1, Gold);
        for (var r = 3; r >= 0; r--)
            s.Ring(0, 0, r + 0.5f, 39 - r, 39 - r, RedClay);
        return s;
    }
}
