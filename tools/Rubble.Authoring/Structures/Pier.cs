using Rubble.Content.Catalogue;
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A plank pier on log posts running out from the shore, with a little harbour-master's hut at its end.</summary>
internal static class Pier
{
    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        for (var z = 0; z <= 36; z += 4)
            foreach (var x in new[] { -3, 3 })
                s.Box(x, 0, z, x, 3, z, BlockIds.Log);
        s.Box(-3, 4, 0, 3, 4, 36, Planks);
        for (var z = 0; z <= 36; z += 2)
            s.Set(-3, 5, z, BlockIds.Log).Set(3, 5, z, BlockIds.Log);
        s.Walls(-4, 5, 30, 4, 9, 38, Planks);
        s.Box(-4, 10, 30, 4, 10, 38, RedClay);
        s.Box(-1, 5, 30, 1, 7, 30, Glass);
        s.Clear(0, 5, 30).Clear(0, 6, 30);
        return s;
    }
}
