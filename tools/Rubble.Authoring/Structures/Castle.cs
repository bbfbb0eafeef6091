/*
 * Works by overwriting: the gate and keep door are cut after their walls are filled, and the tower
 * rings replace wall stones where they cross them.
 */
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A square castle: thick walls with battlements, four round corner towers, a gate and a brick keep.</summary>
internal static class Castle
{
    private const int Half = 12;

    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        s.Walls(-Half, 0, -Half, Half, 6, Half, Stone);
        s.Walls(-Half + 1, 0, -Half + 1, Half - 1, 6, Half - 1, Cobble);
        s.Crenels(-Half, -Half, Half, Half, 7, Stone);
        // Cuts both wall layers, z = -12 and z = -11; clearing only the outer one would leave
        // cobble blocking the gate.
        for (var x = -2; x <= 2; x++)
            for (var y = 0; y <= 3; y++)
                s.Clear(x, y, -Half).Clear(x, y, -Half + 1);
        s.Box(-2, 4, -Half, 2, 4, -Half, Metal);

        foreach (var (cx, cz) in new[] { (-Half, -Half), (Half, -Half), (-Half, Half), (Half, Half) })
        {
            s.Ring(cx, cz, 3f, 0, 10, DarkStone);
            s.Ring(cx, cz, 3f, 11, 11, Stone);
            // The roof narrows as it rises: r = 2 lands at y = 12, just above the stone course at
            // 11, and r = 0 at y = 14.
            for (var r = 2; r >= 0; r--)
                s.Ring(cx, cz, r + 0.5f, 14 - r, 14 - r, RedClay);
        }

        s.Walls(-4, 0, -4, 4, 12, 4, Brick);
        s.Box(-3, 6, -3, 3, 6, 3, Planks);
        s.Crenels(-4, -4, 4, 4, 13, Brick);
        for (var y = 2; y <= 10; y += 4)
            s.Set(0, y, -4, Glass).Set(0, y, 4, Glass).Set(-4, y, 0, Glass).Set(4, y, 0, Glass);
        s.Clear(0, 0, -4).Clear(0, 1, -4);
        s.Box(-1, 13, -1, 1, 13, 1, Gold);
        return s;
    }
}
