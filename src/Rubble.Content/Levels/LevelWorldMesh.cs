using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Levels;

/// <summary>
/// Gathers flat-shaded, vertex-coloured triangles for the scenery around a level, so that a whole stretch
/// of trees, rocks or hills becomes one mesh and one draw. Each triangle is turned to face away from a
/// point inside its shape, which keeps the shape code free of winding rules.
/// </summary>
internal sealed class LevelWorldMesh
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Color> _colors = new();

    public int TriangleCount => _vertices.Count / 3;

    /// <summary>A triangle facing away from <paramref name="inside"/>.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 inside)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(normal, a - inside) < 0f)
        {
            (b, c) = (c, b);
            normal = -normal;
        }
        normal = Vectors.Normalized(normal);
        _vertices.AddRange([a, b, c]);
        _normals.AddRange([normal, normal, normal]);
        _colors.AddRange([color, color, color]);
    }

    /// <summary>A four-cornered face (corners in order round its rim) facing away from <paramref name="inside"/>.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 inside)
    {
        Triangle(a, b, c, color, inside);
        Triangle(a, c, d, color, inside);
    }

    /// <summary>A box standing on <paramref name="foot"/>, turned <paramref name="yaw"/> radians about Y; the top face may take its own colour.</summary>
    public void Box(Vector3 foot, Vector3 size, float yaw, Color color, Color? top = null)
    {
        var right = new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw)) * (size.X / 2f);
        var forward = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)) * (size.Z / 2f);
        var up = new Vector3(0f, size.Y, 0f);
        var centre = foot + up / 2f;
        Vector3 p0 = foot - right - forward, p1 = foot + right - forward, p2 = foot + right + forward, p3 = foot - right + forward;
        Quad(p0, p1, p2, p3, color, centre);
        Quad(p0 + up, p1 + up, p2 + up, p3 + up, top ?? color, centre);
        Quad(p0, p1, p1 + up, p0 + up, color, centre);
        Quad(p1, p2, p2 + up, p1 + up, color, centre);
        Quad(p2, p3, p3 + up, p2 + up, color, centre);
        Quad(p3, p0, p0 + up, p3 + up, color, centre);
    }

    /// <summary>A pointed cone (or a frustum when <paramref name="topRadius"/> is above zero) with <paramref name="sides"/> faces.</summary>
    public void Cone(Vector3 foot, float radius, float height, int sides, Color color, float topRadius = 0f, float turn = 0f)
    {
        var centre = foot + new Vector3(0f, height / 3f, 0f);
        var top = foot + new Vector3(0f, height, 0f);
        for (var i = 0; i < sides; i++)
        {
            var a0 = turn + MathF.Tau * i / sides;
            var a1 = turn + MathF.Tau * (i + 1) / sides;
            var d0 = new Vector3(MathF.Sin(a0), 0f, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0f, MathF.Cos(a1));
            Vector3 b0 = foot + d0 * radius, b1 = foot + d1 * radius;
            if (topRadius > 0f)
                Quad(b0, b1, top + d1 * topRadius, top + d0 * topRadius, color, centre);
            else
                Triangle(b0, b1, top, color, centre);
            if (topRadius > 0f)
                Triangle(top, top + d0 * topRadius, top + d1 * topRadius, color, centre);
        }
    }

    /// <summary>
    /// A lumpy ball: an octahedron split once, its corners pushed out by <paramref name="radii"/> and a
    /// little random wobble, for tree crowns, bushes, boulders and clouds.
    /// </summary>
    public void Blob(Vector3 centre, Vector3 radii, Color color, System.Random random, float wobble = 0.18f)
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        var corner = new Dictionary<Vector3, Vector3>();
        Vector3 Push(Vector3 unit)
        {
            if (!corner.TryGetValue(unit, out var p))
            {
                var r = 1f + ((float)random.NextDouble() - 0.5f) * 2f * wobble;
                corner[unit] = p = centre + unit * radii * r;
            }
            return p;
        }
        int[][] faces = [[0, 1, 2], [2, 1, 3], [3, 1, 5], [5, 1, 0], [0, 2, 4], [2, 3, 4], [3, 5, 4], [5, 0, 4]];
        foreach (var f in faces)
        {
            Vector3 a = axes[f[0]], b = axes[f[1]], c = axes[f[2]];
            Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
            Triangle(Push(a), Push(ab), Push(ca), color, centre);
            Triangle(Push(b), Push(bc), Push(ab), color, centre);
            Triangle(Push(c), Push(ca), Push(bc), color, centre);
            Triangle(Push(ab), Push(bc), Push(ca), color, centre);
        }
    }

    /// <summary>Hands the triangles to a new mesh under <paramref name="parent"/> that draws them in one call.</summary>
    public GameObject Build(Transform parent, string name)
    {
        var mesh = new Mesh { name = name, vertices = _vertices.ToArray() };
        mesh.normals = _normals.ToArray();
        mesh.colors = _colors.ToArray();
        mesh.uv = new Vector2[_vertices.Count];
        var triangles = new int[_vertices.Count];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = i;
        mesh.triangles = triangles;
        return Pieces.Shape(parent, name, mesh, new Material(Color.white) { name = "Scenery" }, Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
