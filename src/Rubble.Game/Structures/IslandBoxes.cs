using System.Numerics;

namespace Rubble.Game.Structures;

/// <summary>A piece's blocks merged greedily into a few boxes (runs along x, then z, then y), for its body's shape.</summary>
internal static class IslandBoxes
{
    // Boxes stop short of the cubes' faces: a piece must not hang on the bare edges of the blocks it left.
    private const float Inset = 0.02f;

    /// <summary>Boxes as (centre, size) in the piece's frame, covering exactly the given blocks' cubes.</summary>
    public static List<(Vector3 Center, Vector3 Size)> Merge(Dictionary<BlockCell, Block> cells)
    {
        var left = new HashSet<BlockCell>(cells.Keys);
        var ordered = new List<BlockCell>(cells.Keys);
        ordered.Sort(static (a, b) => a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.Z != b.Z ? a.Z.CompareTo(b.Z) : a.X.CompareTo(b.X));
        var boxes = new List<(Vector3, Vector3)>();
        foreach (var start in ordered)
        {
            if (!left.Contains(start))
                continue;
            var sx = 1;
            while (left.Contains(start + new BlockCell(sx, 0, 0)))
                sx++;
            var sz = 1;
            while (Filled(left, start, 0, sx, 0, 1, sz, sz + 1))
                sz++;
            var sy = 1;
            while (Filled(left, start, 0, sx, sy, sy + 1, 0, sz))
                sy++;
            for (var y = 0; y < sy; y++)
                for (var z = 0; z < sz; z++)
                    for (var x = 0; x < sx; x++)
                        left.Remove(start + new BlockCell(x, y, z));
            var size = new Vector3(sx, sy, sz);
            var min = cells[start].transform.localPosition - new Vector3(0.5f);
            boxes.Add((min + size / 2f, size - new Vector3(2f * Inset)));
        }
        return boxes;
    }

    private static bool Filled(HashSet<BlockCell> left, BlockCell start, int x0, int x1, int y0, int y1, int z0, int z1)
    {
        for (var y = y0; y < y1; y++)
            for (var z = z0; z < z1; z++)
                for (var x = x0; x < x1; x++)
                    if (!left.Contains(start + new BlockCell(x, y, z)))
                        return false;
        return true;
    }
}
