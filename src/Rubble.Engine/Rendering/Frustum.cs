using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>The six planes bounding what a camera sees, each kept as (normal, distance) with the inside positive.</summary>
public readonly struct Frustum
{
    private readonly Vector4[] _planes;

    /// <summary>The frustum of a row-vector view-projection matrix (clip z from 0 to w).</summary>
    public Frustum(Matrix4x4 m)
    {
        _planes =
        [
            new(m.M14 + m.M11, m.M24 + m.M21, m.M34 + m.M31, m.M44 + m.M41),
            new(m.M14 - m.M11, m.M24 - m.M21, m.M34 - m.M31, m.M44 - m.M41),
            new(m.M14 + m.M12, m.M24 + m.M22, m.M34 + m.M32, m.M44 + m.M42),
            new(m.M14 - m.M12, m.M24 - m.M22, m.M34 - m.M32, m.M44 - m.M42),
            new(m.M13, m.M23, m.M33, m.M43),
            new(m.M14 - m.M13, m.M24 - m.M23, m.M34 - m.M33, m.M44 - m.M43),
        ];
    }

    /// <summary>False only when the box lies wholly outside one plane (a cheap, conservative test).</summary>
    public bool Intersects(Bounds b)
    {
        if (_planes is null)
            return true;
        foreach (var p in _planes)
        {
            var n = new Vector3(p.X, p.Y, p.Z);
            var reach = MathF.Abs(n.X) * b.extents.X + MathF.Abs(n.Y) * b.extents.Y + MathF.Abs(n.Z) * b.extents.Z;
            if (Vector3.Dot(n, b.center) + p.W + reach < 0f)
                return false;
        }
        return true;
    }
}
