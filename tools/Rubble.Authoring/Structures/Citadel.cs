using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>
/// The last fortress, in four parts that stand on one origin and go up side by side: the front and back
/// curtain walls with the gatehouse, the side walls, seven towers along them, and the court with its
/// barracks and the great keep crowned with gold. A wall leaves out the cells its towers stand in.
/// </summary>
internal static class Citadel
{
    private const int Half = 30;
    private const int Wall = 12;
    private const float TowerRadius = 4.5f;

    private static readonly (int X, int Z)[] TowerSpots = [(-Half, -Half), (Half, -Half), (-Half, Half), (Half, Half), (0, Half), (-Half, 0), (Half, 0)];

    /// <summary>The walls across the front (with the gate) and the back.</summary>
    public static StructureSketch FrontAndBack()
    {
        var s = new StructureSketch();
        foreach (var z in new[] { -Half, Half })
        {
            var inner = z < 0 ? z + 1 : z - 1;
            s.Box(-Half, 0, z, Half, Wall, z, DarkStone);
            s.Box(-Half + 1, 0, inner, Half - 1, Wall, inner, Stone);
            for (var x = -Half; x <= Half; x += 2)
                s.Set(x, Wall + 1, z, DarkStone);
        }
        for (var x = -3; x <= 3; x++)
            for (var y = 0; y <= 6; y++)
                s.Clear(x, y, -Half).Clear(x, y, -Half + 1);
        s.Box(-3, 7, -Half - 1, 3, 8, -Half - 1, Metal);
        foreach (var x in new[] { -5, 5 })
            s.Box(x - 1, 0, -Half - 3, x + 1, Wall + 4, -Half - 1, Brick);
        return ClearTowers(s);
    }

    /// <summary>The two side walls, between the corner towers.</summary>
    public static StructureSketch Sides()
    {
        var s = new StructureSketch();
        foreach (var x in new[] { -Half, Half })
        {
            var inner = x < 0 ? x + 1 : x - 1;
            s.Box(x, 0, -Half + 2, x, Wall, Half - 2, DarkStone);
            s.Box(inner, 0, -Half + 2, inner, Wall, Half - 2, Stone);
            for (var z = -Half + 2; z <= Half - 2; z += 2)
                s.Set(x, Wall + 1, z, DarkStone);
        }
        return ClearTowers(s);
    }

    /// <summary>Round towers at the corners and halfway along three walls, battlements and clay cone roofs.</summary>
    public static StructureSketch Towers()
    {
        var s = new StructureSketch();
        foreach (var (cx, cz) in TowerSpots)
        {
            s.Ring(cx, cz, TowerRadius, 0, Wall + 5, DarkStone);
            s.Ring(cx, cz, TowerRadius + 0.5f, Wall + 6, Wall + 6, Stone);
            for (var r = 4; r >= 0; r--)
                s.Ring(cx, cz, r + 0.5f, Wall + 11 - r, Wall + 11 - r, RedClay);
        }
        return s;
    }

    /// <summary>The court: two pairs of brick barracks and the keep, floors of planks, glass windows, a gold crown.</summary>
    public static StructureSketch Keep()
    {
        var s = new StructureSketch();
        foreach (var z in new[] { -18, 14 })
            foreach (var x0 in new[] { -22, 10 })
            {
                s.Walls(x0, 0, z, x0 + 12, 5, z + 5, Brick);
                s.Box(x0, 6, z, x0 + 12, 6, z + 5, Planks);
            }
        s.Walls(-8, 0, -8, 8, 26, 8, DarkStone);
        for (var y = 6; y <= 24; y += 6)
        {
            s.Box(-7, y, -7, 7, y, 7, Planks);
            for (var i = -4; i <= 4; i += 4)
                s.Set(i, y + 2, -8, Glass).Set(i, y + 2, 8, Glass).Set(-8, y + 2, i, Glass).Set(8, y + 2, i, Glass);
        }
        s.Crenels(-8, -8, 8, 8, 27, Stone);
        s.Walls(-3, 27, -3, 3, 34, 3, Brick);
        s.Box(-3, 35, -3, 3, 35, 3, Gold);
        s.Box(-1, 36, -1, 1, 37, 1, Gold);
        for (var y = 0; y <= 3; y++)
            s.Clear(0, y, -8).Clear(1, y, -8).Clear(-1, y, -8);
        return s;
    }

    private static StructureSketch ClearTowers(StructureSketch s)
    {
        var r = (int)MathF.Ceiling(TowerRadius + 1f);
        foreach (var (cx, cz) in TowerSpots)
            for (var z = cz - r; z <= cz + r; z++)
                for (var x = cx - r; x <= cx + r; x++)
                    if (MathF.Sqrt((x - cx) * (x - cx) + (z - cz) * (z - cz)) <= TowerRadius + 1f)
                        for (var y = 0; y <= Wall + 1; y++)
                            s.Clear(x, y, z);
        return s;
    }
}
