/*
 * Lays full surfaces first and then overwrites or clears cells for logs, windows and door, so
 * moving a wall stroke later would wipe out the details.
 */
using Rubble.Content.Catalogue;
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A timber house: log corners, plank walls with glass windows, a door and a clay gable roof.</summary>
internal static class House
{
    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        s.Box(-5, 0, -4, 5, 0, 4, Cobble);
        s.Walls(-5, 1, -4, 5, 5, 4, Planks);
        foreach (var (x, z) in new[] { (-5, -4), (5, -4), (-5, 4), (5, 4) })
            s.Box(x, 1, z, x, 5, z, BlockIds.Log);
        s.Box(-5, 5, -4, 5, 5, 4, BlockIds.Log);
        s.Box(-3, 3, -4, -2, 3, -4, Glass).Box(2, 3, -4, 3, 3, -4, Glass);
        s.Box(-3, 3, 4, -2, 3, 4, Glass).Box(2, 3, 4, 3, 3, 4, Glass);
        s.Box(-5, 3, -1, -5, 3, 1, Glass).Box(5, 3, -1, 5, 3, 1, Glass);
        s.Clear(0, 1, -4).Clear(0, 2, -4);
        // The two slopes climb one block per step, from z = -5 and 5 at y = 6, and meet in a
        // single ridge at z = 0, y = 11.
        for (var k = 0; k <= 5; k++)
        {
            var y = 6 + k;
            s.Box(-6, y, -5 + k, 6, y, -5 + k, RedClay);
            s.Box(-6, y, 5 - k, 6, y, 5 - k, RedClay);
            // Skipped at k = 5, where the ends would be z = 1 and -1: Box sorts its corners, so it
            // would fill three planks, not none.
            if (k < 5)
                s.Box(-5, y, -4 + k, -5, y, 4 - k, Planks).Box(5, y, -4 + k, 5, y, 4 - k, Planks);
        }
        // Drawn after the roof, so brick replaces the clay at y = 9 and ends one block above the
        // ridge.
        s.Box(3, 6, 2, 3, 12, 2, Brick);
        s.Box(-1, 1, 5, 1, 1, 5, Crate);
        return s;
    }
}
