using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>An integer grid key: a block's position at 1/16 unit (cells) or a chunk's index.</summary>
public readonly record struct BlockKey(int X, int Y, int Z)
{
    private const float CellSteps = 16f;

    internal static BlockKey Cell(Vector3 p) =>
        new((int)MathF.Round(p.X * CellSteps), (int)MathF.Round(p.Y * CellSteps), (int)MathF.Round(p.Z * CellSteps));

    /// <summary>The cell one unit along the axis direction <paramref name="axis"/>.</summary>
    internal BlockKey Step(Vector3 axis) =>
        new(X + (int)MathF.Round(axis.X * CellSteps), Y + (int)MathF.Round(axis.Y * CellSteps), Z + (int)MathF.Round(axis.Z * CellSteps));

    public static BlockKey operator +(BlockKey a, BlockKey b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    internal static BlockKey Chunk(Vector3 p, float chunkSize) =>
        new((int)MathF.Floor(p.X / chunkSize), (int)MathF.Floor(p.Y / chunkSize), (int)MathF.Floor(p.Z / chunkSize));
}
