/*
 * Assembles the warehouse in layers around the origin: floor and walls, door and window panels,
 * the open gateway, the roof with its gable ends, and last the crates. The three constants tie
 * these parts together, since the roof starts one block above the wall top and its slope takes
 * HalfZ + 1 steps.
 */
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A long harbour warehouse: brick walls with wide doors and windows, a pitched plank roof and crates inside.</summary>
internal static class Warehouse
{
    private const int HalfX = 13;
    private const int HalfZ = 7;
    private const int Wall = 8;

    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        s.Box(-HalfX, 0, -HalfZ, HalfX, 0, HalfZ, Cobble);
        s.Walls(-HalfX, 1, -HalfZ, HalfX, Wall, HalfZ, Brick);
        for (var x = -9; x <= 9; x += 6)
        {
            s.Box(x - 1, 1, -HalfZ, x + 1, 4, -HalfZ, Planks);
            s.Box(x - 1, 6, HalfZ, x + 1, 7, HalfZ, Glass);
            s.Box(x - 1, 6, -HalfZ, x + 1, 7, -HalfZ, Glass);
        }
        // Runs after the panels because it cuts through those centred on x = -3 and 3, leaving
        // only their outer columns at x = -4 and 4.
        for (var x = -3; x <= 3; x++)
            for (var y = 1; y <= 5; y++)
                s.Clear(x, y, -HalfZ);
        for (var step = 0; step <= HalfZ; step++)
        {
            var y = Wall + 1 + step;
            s.Box(-HalfX - 1, y, -HalfZ - 1 + step, HalfX + 1, y, -HalfZ - 1 + step, Planks);
            s.Box(-HalfX - 1, y, HalfZ + 1 - step, HalfX + 1, y, HalfZ + 1 - step, Planks);
            // Each step adds a narrower, taller slab to both end walls, together forming the
            // gable: step 1 fills z = -6 to 6 at y = 9, step 7 fills z = 0 up to y = 15.
            s.Box(-HalfX, Wall + 1, -HalfZ + step, -HalfX, y - 1, HalfZ - step, Brick);
            s.Box(HalfX, Wall + 1, -HalfZ + step, HalfX, y - 1, HalfZ - step, Brick);
        }
        for (var x = -10; x <= 10; x += 3)
            for (var z = -4; z <= 4; z += 4)
                s.Box(x, 1, z, x + 1, 1 + (x + z + 20) % 3, z + 1, Crate);
        return s;
    }
}
