using System.Numerics;
using Rubble.Game.Structures;

namespace Rubble.Authoring.Structures;

/// <summary>
/// A structure drawn on the unit grid: later strokes overwrite earlier ones, and the records come out
/// from the ground up so that a build rises layer by layer.
/// </summary>
internal sealed class StructureSketch
{
    private readonly Dictionary<(int X, int Y, int Z), int> _cells = new();

    public StructureSketch Set(int x, int y, int z, int id)
    {
        _cells[(x, y, z)] = id;
        return this;
    }

    public StructureSketch Clear(int x, int y, int z)
    {
        _cells.Remove((x, y, z));
        return this;
    }

    /// <summary>Fills the box between two corners, both included.</summary>
    public StructureSketch Box(int x0, int y0, int z0, int x1, int y1, int z1, int id)
    {
        for (var y = Math.Min(y0, y1); y <= Math.Max(y0, y1); y++)
            for (var z = Math.Min(z0, z1); z <= Math.Max(z0, z1); z++)
                for (var x = Math.Min(x0, x1); x <= Math.Max(x0, x1); x++)
                    Set(x, y, z, id);
        return this;
    }

    /// <summary>The four walls of a box, without floor or ceiling.</summary>
    public StructureSketch Walls(int x0, int y0, int z0, int x1, int y1, int z1, int id)
    {
        Box(x0, y0, z0, x1, y1, z0, id);
        Box(x0, y0, z1, x1, y1, z1, id);
        Box(x0, y0, z0, x0, y1, z1, id);
        return Box(x1, y0, z0, x1, y1, z1, id);
    }

    /// <summary>A round wall one block thick around (cx, cz).</summary>
    public StructureSketch Ring(int cx, int cz, float radius, int y0, int y1, int id)
    {
        var r = (int)MathF.Ceiling(radius);
        for (var z = -r; z <= r; z++)
            for (var x = -r; x <= r; x++)
            {
                var d = MathF.Sqrt(x * x + z * z);
                if (d <= radius + 0.5f && d > radius - 0.5f)
                    for (var y = y0; y <= y1; y++)
                        Set(cx + x, y, cz + z, id);
            }
        return this;
    }

    /// <summary>Battlements: every other block along the top edge of a rectangle's walls.</summary>
    public StructureSketch Crenels(int x0, int z0, int x1, int z1, int y, int id)
    {
        for (var x = x0; x <= x1; x++)
            for (var z = z0; z <= z1; z++)
            {
                var onEdge = x == x0 || x == x1 || z == z0 || z == z1;
                if (onEdge && (x + z) % 2 == 0)
                    Set(x, y, z, id);
            }
        return this;
    }

    /// <summary>The records, ground layer first; a block's position is the centre of its cell.</summary>
    public List<BlockData> ToRecords() => _cells
        .OrderBy(static c => c.Key.Y).ThenBy(static c => c.Key.Z).ThenBy(static c => c.Key.X)
        .Select(static c => new BlockData(c.Value, new Vector3(c.Key.X, c.Key.Y + 0.5f, c.Key.Z), Quaternion.Identity))
        .ToList();
}
