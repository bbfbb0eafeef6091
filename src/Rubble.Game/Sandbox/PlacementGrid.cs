using System.Numerics;

namespace Rubble.Game.Sandbox;

/// <summary>
/// The unit grid blocks are placed on. A hit on a unit-scale object is a hit on a block, and the new cell
/// is its neighbour across the face (edge, corner) that was hit; any other hit is ground, and the new
/// cell stands on it. Halves round to the even neighbour.
/// </summary>
public static class PlacementGrid
{
    /// <summary>Whether an object of this local scale counts as a block.</summary>
    public static bool IsBlockScale(Vector3 localScale) => (localScale - Vector3.One).LengthSquared() < 1e-10f;

    /// <summary>The cell for a hit at <paramref name="hitPoint"/> on the object at <paramref name="hitObject"/> of scale <paramref name="localScale"/>.</summary>
    public static Vector3 Cell(Vector3 hitObject, Vector3 localScale, Vector3 hitPoint) =>
        IsBlockScale(localScale) ? CalculatePositionBLock(hitObject, hitPoint) : CalculatePositionBLockGround(hitPoint);

    /// <summary>The neighbour of the block centred at <paramref name="center"/> on the side of <paramref name="point"/>.</summary>
    public static Vector3 CalculatePositionBLock(Vector3 center, Vector3 point) => new(
        Step(center.X, point.X), Step(center.Y, point.Y), Step(center.Z, point.Z));

    public static Vector3 CalculatePositionBLockGround(Vector3 point) => new(
        MathF.Round(point.X, MidpointRounding.ToEven),
        MathF.Round(point.Y + 0.5f, MidpointRounding.ToEven),
        MathF.Round(point.Z, MidpointRounding.ToEven));

    private static float Step(float c, float p)
    {
        // Rounded to two decimals in double, so a float hit a hair inside a face still counts as on it.
        var d = Math.Round((double)c - p, 2, MidpointRounding.ToEven);
        return d >= 0.5 ? c - 1f : d <= -0.5 ? c + 1f : c;
    }

    /// <summary>The integer cell a centre stands for.</summary>
    public static (int X, int Y, int Z) Key(Vector3 cell) =>
        ((int)MathF.Round(cell.X), (int)MathF.Round(cell.Y), (int)MathF.Round(cell.Z));

    /// <summary>Whether the cube of the cell centred at <paramref name="cell"/> overlaps <paramref name="bounds"/> by more than a sliver.</summary>
    public static bool Overlaps(Vector3 cell, Bounds bounds)
    {
        const float Sliver = 0.02f;
        var min = bounds.min;
        var max = bounds.max;
        return cell.X + 0.5f - Sliver > min.X && cell.X - 0.5f + Sliver < max.X
            && cell.Y + 0.5f - Sliver > min.Y && cell.Y - 0.5f + Sliver < max.Y
            && cell.Z + 0.5f - Sliver > min.Z && cell.Z - 0.5f + Sliver < max.Z;
    }
}
