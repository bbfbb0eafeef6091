using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>The six faces of the unit cube centred on the origin: normal, four corners and their texture coordinates.</summary>
internal static class CubeFaces
{
    public static readonly Vector3[] Normals =
    [
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
    ];

    /// <summary>Corners per face, clockwise seen from outside: bottom-left, top-left, top-right, bottom-right.</summary>
    public static readonly Vector3[][] Corners = Normals.Select(FaceCorners).ToArray();

    public static readonly Vector2[] Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>Two clockwise triangles over the four corners of a face.</summary>
    public static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private static Vector3[] FaceCorners(Vector3 n)
    {
        // The face's "up" and "right" as seen from outside, in a left-handed world.
        var up = MathF.Abs(n.Y) > 0.5f ? new Vector3(0, 0, n.Y) : Vector3.UnitY;
        var right = Vector3.Cross(n, up);
        var c = n * 0.5f;
        var r = right * 0.5f;
        var u = up * 0.5f;
        return [c - r - u, c - r + u, c + r + u, c + r - u];
    }
}
