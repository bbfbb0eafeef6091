using Rubble.Content.Catalogue;
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A quarry face cut in steps: stone terraces with sand on the treads, a timber crane on top and stacked crates.</summary>
internal static class Quarry
{
    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        for (var step = 0; step < 7; step++)
        {
            var z = step * 3;
            var top = 2 + step * 2;
            s.Box(-18, 0, z, 18, top, z + 2, step % 2 == 0 ? Stone : Cobble);
            s.Box(-18, top, z, 18, top, z, Sand);
        }
        // The hollow behind the face keeps the count to what the player can reach.
        s.Box(-17, 1, 4, 17, 13, 19, Stone);
        for (var z = 4; z <= 19; z++)
            for (var y = 1; y <= 12; y++)
                for (var x = -16; x <= 16; x++)
                    s.Clear(x, y, z);
        s.Box(-2, 15, 18, -1, 26, 19, BlockIds.Log);
        s.Box(-10, 26, 18, 8, 26, 19, Planks);
        s.Box(7, 22, 18, 7, 25, 18, BlockIds.Log);
        s.Box(-9, 16, 15, -9, 25, 15, Metal);
        foreach (var (x, z) in new[] { (-12, -3), (-10, -3), (-11, -5), (10, -4), (12, -4) })
            s.Set(x, 0, z, Crate).Set(x, 1, z, Crate);
        s.Set(-11, 2, -3, Crate);
        return s;
    }
}
