using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>One component of a 2D vector by axis index (0 = x, 1 = y), for code that works along either axis.</summary>
internal static class AxisVectors
{
    public static float Component(this Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Vector2 WithComponent(this Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
