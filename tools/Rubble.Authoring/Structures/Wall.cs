/*
 * Lays the curtain wall first, then carves the gate out of it and adds the two end towers, so the
 * carving has to come after the boxes it cuts.
 */
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A long curtain wall with a gate in the middle and a square tower at each end.</summary>
internal static class Wall
{
    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        s.Box(-15, 0, 0, 15, 6, 1, Stone);
        s.Box(-15, 3, 0, 15, 3, 1, Brick);
        s.Crenels(-15, 0, 15, 1, 7, Stone);
        s.Box(-2, 0, 0, 2, 3, 1, Stone);
        // The opening is 4 high for x from -1 to 1 but only 3 high at x = -2 and 2, which leaves a
        // stone block in each upper corner.
        for (var x = -2; x <= 2; x++)
            for (var y = 0; y <= 3 - (Math.Abs(x) == 2 ? 1 : 0); y++)
                s.Clear(x, y, 0).Clear(x, y, 1);
        // The towers span x = -19 to -16 and 16 to 19, so they meet the wall's ends at -15 and 15.
        foreach (var x0 in new[] { -19, 16 })
        {
            s.Walls(x0, 0, -2, x0 + 3, 9, 3, DarkStone);
            s.Box(x0, 10, -2, x0 + 3, 10, 3, DarkStone);
            s.Crenels(x0, -2, x0 + 3, 3, 11, DarkStone);
        }
        s.Set(-2, 4, 0, Metal).Set(2, 4, 0, Metal).Set(-2, 4, 1, Metal).Set(2, 4, 1, Metal);
        return s;
    }
}
