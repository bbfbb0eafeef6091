using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>Procedural meshes: cube, sphere, quad and cylinder, centred on the origin.</summary>
public static class Meshes
{
    internal static readonly Bounds UnitBounds = new(Vector3.Zero, new Vector3(0.5f));

    /// <summary>A cube of edge <paramref name="size"/>, 24 vertices so each face has its own normal and full texture.</summary>
    public static Mesh Cube(float size = 1f) => Faces(size, corner: false);

    /// <summary>
    /// The three faces of a cube of edge <paramref name="size"/> that look along +X, +Y and +Z. A cube
    /// mirrored axis by axis so that these face the eye looks whole for half the vertices.
    /// </summary>
    public static Mesh CubeCorner(float size = 1f) => Faces(size, corner: true);

    private static Mesh Faces(float size, bool corner)
    {
        var v = new List<Vector3>(24);
        var n = new List<Vector3>(24);
        var uv = new List<Vector2>(24);
        var tris = new List<int>(36);
        for (var f = 0; f < 6; f++)
        {
            var normal = CubeFaces.Normals[f];
            if (corner && normal.X + normal.Y + normal.Z < 0f)
                continue;
            var start = v.Count;
            for (var c = 0; c < 4; c++)
            {
                v.Add(CubeFaces.Corners[f][c] * size);
                n.Add(normal);
                uv.Add(CubeFaces.Uvs[c]);
            }
            foreach (var i in CubeFaces.QuadTriangles)
                tris.Add(start + i);
        }
        var mesh = Build(corner ? "Cube Corner" : "Cube", v, n, uv, tris);
        mesh.isUnitCube = !corner && size == 1f;
        return mesh;
    }

    /// <summary>A UV sphere; <paramref name="segments"/> around, half as many from pole to pole.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 16)
    {
        segments = Math.Max(3, segments);
        var rings = Math.Max(2, segments / 2);
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        for (var r = 0; r <= rings; r++)
        {
            var theta = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var phi = 2f * MathF.PI * s / segments;
                var dir = new Vector3(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
                v.Add(dir * radius);
                n.Add(dir);
                uv.Add(new Vector2((float)s / segments, 1f - (float)r / rings));
            }
        }
        var tris = new List<int>();
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                int a = r * row + s, b = a + 1, c = a + row, d = c + 1;
                tris.AddRange([a, d, b, a, c, d]);
            }
        return Build("Sphere", v, n, uv, tris);
    }

    /// <summary>A square in the XY plane facing −Z (towards a camera that looks along +Z).</summary>
    public static Mesh Quad(float size = 1f)
    {
        var h = size / 2f;
        Vector3[] v = [new(-h, -h, 0), new(-h, h, 0), new(h, h, 0), new(h, -h, 0)];
        var n = Enumerable.Repeat(-Vector3.UnitZ, 4).ToList();
        return Build("Quad", v.ToList(), n, CubeFaces.Uvs.ToList(), CubeFaces.QuadTriangles.ToList());
    }

    /// <summary>An upright cylinder with caps, <paramref name="height"/> tall around the Y axis.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 16)
    {
        segments = Math.Max(3, segments);
        var h = height / 2f;
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var tris = new List<int>();
        for (var s = 0; s <= segments; s++)
        {
            var phi = 2f * MathF.PI * s / segments;
            var dir = new Vector3(MathF.Sin(phi), 0f, MathF.Cos(phi));
            v.Add(dir * radius + new Vector3(0, -h, 0));
            v.Add(dir * radius + new Vector3(0, h, 0));
            n.Add(dir);
            n.Add(dir);
            uv.Add(new Vector2((float)s / segments, 0f));
            uv.Add(new Vector2((float)s / segments, 1f));
        }
        for (var s = 0; s < segments; s++)
        {
            int a = s * 2, b = a + 1, c = a + 2, d = a + 3;
            tris.AddRange([a, c, d, a, d, b]);
        }
        AddCap(v, n, uv, tris, radius, h, segments, top: true);
        AddCap(v, n, uv, tris, radius, -h, segments, top: false);
        return Build("Cylinder", v, n, uv, tris);
    }

    private static void AddCap(List<Vector3> v, List<Vector3> n, List<Vector2> uv, List<int> tris, float radius, float y, int segments, bool top)
    {
        var normal = top ? Vector3.UnitY : -Vector3.UnitY;
        var centre = v.Count;
        v.Add(new Vector3(0, y, 0));
        n.Add(normal);
        uv.Add(new Vector2(0.5f, 0.5f));
        for (var s = 0; s <= segments; s++)
        {
            var phi = 2f * MathF.PI * s / segments;
            v.Add(new Vector3(MathF.Sin(phi) * radius, y, MathF.Cos(phi) * radius));
            n.Add(normal);
            uv.Add(new Vector2(0.5f + MathF.Sin(phi) / 2f, 0.5f + MathF.Cos(phi) / 2f));
        }
        for (var s = 0; s < segments; s++)
        {
            int a = centre + 1 + s, b = a + 1;
            tris.AddRange(top ? [centre, a, b] : [centre, b, a]);
        }
    }

    private static Mesh Build(string name, List<Vector3> v, List<Vector3> n, List<Vector2> uv, List<int> tris)
    {
        var mesh = new Mesh { name = name, vertices = v.ToArray() };
        mesh.normals = n.ToArray();
        mesh.uv = uv.ToArray();
        mesh.triangles = tris.ToArray();
        return mesh;
    }
}
