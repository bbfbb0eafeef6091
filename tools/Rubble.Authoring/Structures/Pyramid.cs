/*
 * Stacks solid square layers that lose one block on each side per step, from 21 wide at y = 0 to a
 * single cell at y = 10.
 */
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A stepped sand pyramid with marble edges and a gold capstone.</summary>
internal static class Pyramid
{
    private const int Layers = 11;

    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        for (var y = 0; y < Layers; y++)
        {
            var h = Layers - 1 - y;
            s.Box(-h, y, -h, h, y, h, y % 4 == 3 ? Snow : Sand);
            s.Set(-h, y, -h, Marble).Set(h, y, -h, Marble).Set(-h, y, h, Marble).Set(h, y, h, Marble);
        }
        // Must come last, since the top layer's four corner strokes all fall on this cell.
        s.Set(0, Layers - 1, 0, Gold);
        return s;
    }
}
