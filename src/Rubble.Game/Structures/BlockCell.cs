using System.Numerics;

namespace Rubble.Game.Structures;

/// <summary>A block's place in its structure's unit grid, in the structure's own frame.</summary>
internal readonly record struct BlockCell(int X, int Y, int Z)
{
    /// <summary>The six face neighbours' offsets.</summary>
    public static readonly BlockCell[] Faces = [new(0, -1, 0), new(0, 1, 0), new(-1, 0, 0), new(1, 0, 0), new(0, 0, -1), new(0, 0, 1)];

    // Centres sit on whole or half units; a quarter either way absorbs rounding in stored positions.
    public static BlockCell Of(Vector3 local) =>
        new((int)MathF.Floor(local.X + 0.25f), (int)MathF.Floor(local.Y + 0.25f), (int)MathF.Floor(local.Z + 0.25f));

    public static BlockCell operator +(BlockCell a, BlockCell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public Vector3 Direction => new(X, Y, Z);
}
