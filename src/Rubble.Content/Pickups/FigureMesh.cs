/*
 * Collects vertices, normals, texture coordinates and triangles in four parallel lists as Add is
 * chained, then Build copies them into one mesh. Later Adds don't alter a mesh already built.
 */
using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Pickups;

/// <summary>Joins posed primitives into one mesh, so a small figure (a cat, a chest) draws and takes a coat as one piece.</summary>
internal sealed class FigureMesh
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<int> _triangles = [];

    public FigureMesh Add(Mesh part, Vector3 at, Vector3 scale, Quaternion rotation = default)
    {
        if (rotation == default)
            rotation = Quaternion.Identity;
        // Row vectors apply this left to right: scale, rotate, then move.
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at);
        // Taken before the part's vertices go in: after 24 vertices, the part's index 0 becomes
        // 24.
        var first = _vertices.Count;
        var normals = part.normals;
        foreach (var v in part.vertices)
            _vertices.Add(Vector3.Transform(v, pose));
        // Dividing by the scale keeps normals perpendicular on stretched parts, so no axis may be
        // zero.
        foreach (var n in normals)
            _normals.Add(Vector3.Normalize(Vector3.TransformNormal(n / scale, Matrix4x4.CreateFromQuaternion(rotation))));
        // Zeros stand in for missing coordinates to keep one per vertex.
        _uv.AddRange(part.uv.Length == part.vertexCount ? part.uv : new Vector2[part.vertexCount]);
        foreach (var t in part.triangles)
            _triangles.Add(first + t);
        return this;
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh { name = name, vertices = [.. _vertices], normals = [.. _normals], uv = [.. _uv], triangles = [.. _triangles] };
        mesh.RecalculateBounds();
        return mesh;
    }
}
