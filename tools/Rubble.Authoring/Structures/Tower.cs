/*
 * Builds the keep from the ground up in one StructureSketch, where later calls change cells that
 * earlier ones filled, so the windows must follow the wall rings.
 */
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A round stone keep with brick bands, arrow slits, battlements and a clay cone roof.</summary>
internal static class Tower
{
    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        s.Box(-4, 0, -4, 4, 0, 4, Cobble);
        // Brick falls on y = 6 and y = 12, the multiples of 6 in this range; the other courses are
        // stone.
        for (var y = 1; y <= 17; y++)
            s.Ring(0, 0, 4.5f, y, y, y % 6 == 0 ? Brick : Stone);
        foreach (var y in new[] { 4, 10, 15 })
        {
            s.Clear(0, y, -5).Clear(0, y, 5).Clear(-5, y, 0).Clear(5, y, 0);
            s.Set(0, y, -4, Glass).Set(0, y, 4, Glass).Set(-4, y, 0, Glass).Set(4, y, 0, Glass);
        }
        s.Box(-3, 9, -3, 3, 9, 3, Planks);
        s.Ring(0, 0, 5.5f, 18, 18, DarkStone);
        // The roof narrows as it climbs: r = 4 gives radius 4.5 at y = 19, r = 0 gives 0.5 at y =
        // 23, right under the gold block.
        for (var r = 4; r >= 0; r--)
            s.Ring(0, 0, r + 0.5f, 23 - r, 23 - r, RedClay);
        s.Set(0, 24, 0, Gold);
        return s;
    }
}
