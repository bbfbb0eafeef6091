/*
 * Stateless vector maths in which each function that divides first deals with lengths at or near
 * zero, so a zero vector gives a defined result instead of NaN. SignedAngle takes its size from
 * Angle, and Ray gets its direction from Normalized.
 */
using System.Numerics;

namespace Rubble.Engine.Maths;

/// <summary>Vector helpers the game needs beyond System.Numerics, angles in degrees.</summary>
public static class Vectors
{
    public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
    {
        var sq = v.LengthSquared();
        // The strict comparison also keeps a zero vector away from the division. With a limit of
        // 2, (3, 4, 0) has 25 > 4 and becomes (1.2, 1.6, 0).
        return sq > maxLength * maxLength ? v / MathF.Sqrt(sq) * maxLength : v;
    }

    public static Vector2 ClampMagnitude(Vector2 v, float maxLength)
    {
        var sq = v.LengthSquared();
        return sq > maxLength * maxLength ? v / MathF.Sqrt(sq) * maxLength : v;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var delta = target - current;
        var dist = delta.Length();
        // Returning the target itself prevents overshoot: from 0 to 10 in steps of 3 gives 3, 6,
        // 9, 10.
        return dist <= maxDistanceDelta || dist < 1e-9f ? target : current + delta / dist * maxDistanceDelta;
    }

    /// <summary>The unsigned angle between two directions, 0 to 180 degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denom = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denom < 1e-15f)
            return 0f;
        // Rounding can push the cosine slightly past 1, where Acos would return NaN.
        return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / denom, -1f, 1f)) * Mathf.Rad2Deg;
    }

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        // From X to Y is +90 about Z and -90 about -Z.
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal)
    {
        var sq = planeNormal.LengthSquared();
        // Dividing by the squared length lets the normal have other lengths than 1.
        return sq < 1e-15f ? v : v - planeNormal * (Vector3.Dot(v, planeNormal) / sq);
    }

    public static Vector3 Normalized(Vector3 v)
    {
        var len = v.Length();
        // Callers can get a zero vector back, not only unit vectors.
        return len > 1e-5f ? v / len : Vector3.Zero;
    }

    public static Vector2 Normalized(Vector2 v)
    {
        var len = v.Length();
        return len > 1e-5f ? v / len : Vector2.Zero;
    }

    public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

    public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;
}
