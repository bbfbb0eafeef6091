using System.Numerics;
using System.Runtime.CompilerServices;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Structures;

/// <summary>
/// The outer faces of a piece's plain blocks (unit cubes standing square in the piece), merged into
/// rectangles: a slab of hundreds of blocks draws as a few dozen quads, not one per block face, each
/// rectangle repeating the block's picture once per block, as the blocks showed it.
/// </summary>
internal sealed class IslandFaces
{
    /// <summary>A cube face as its mesh draws it: four corners with their picture coordinates, and its triangles.</summary>
    private sealed record Template(Vector3[] Corners, Vector2[] Uvs, int[] Triangles, Vector3 Normal, bool UAlongFirst);

    // Read once per mesh; a mesh that isn't a unit cube is kept as no faces.
    private static readonly ConditionalWeakTable<Mesh, Template[]> Templates = new();

    // Per material, face direction, plane and grid offset: the cells whose face shows there.
    private readonly Dictionary<(Material Material, int Face, int Plane, Vector3 Offset), HashSet<(int A, int B)>> _planes = new();
    private readonly Dictionary<Material, Template[]> _templates = new();

    /// <summary>True when the block was taken: a plain unit cube, not turned, whose faces can merge with its neighbours'.</summary>
    public bool TryAdd(Dictionary<BlockCell, Block> cells, BlockCell cell, Block block, Transform part, Mesh mesh, Material material)
    {
        if (!Plain(part, block) || TemplatesOf(mesh) is not { } templates)
            return false;
        // Stored positions may carry rounding: blocks of one grid share their offset from the cells to a millimetre.
        var local = block.transform.localPosition - cell.Direction;
        var offset = new Vector3(MathF.Round(local.X, 3), MathF.Round(local.Y, 3), MathF.Round(local.Z, 3));
        for (var f = 0; f < 6; f++)
        {
            var normal = FaceNormals[f];
            var facing = new BlockCell((int)normal.X, (int)normal.Y, (int)normal.Z);
            if (cells.ContainsKey(cell + facing))
                continue;
            var (plane, a, b) = Split(cell, f);
            var key = (material, f, plane, offset);
            if (!_planes.TryGetValue(key, out var set))
                _planes[key] = set = new HashSet<(int, int)>();
            set.Add((a, b));
        }
        _templates[material] = templates;
        return true;
    }

    /// <summary>Writes the merged rectangles of every material into its lists, then forgets them for the next build.</summary>
    public void Emit(Func<Material, (List<Vector3> Vertices, List<Vector3> Normals, List<Vector2> Uvs)> lists)
    {
        foreach (var ((material, f, plane, offset), set) in _planes)
        {
            var template = _templates[material][f];
            var (vertices, normals, uvs) = lists(material);
            foreach (var (a, b, la, lb) in Rectangles(set))
            {
                for (var k = 0; k < template.Triangles.Length; k++)
                {
                    var c = template.Triangles[k];
                    var corner = template.Corners[c];
                    var (ca, cb) = Along(corner, f);
                    var at = Join(f, plane, ca < 0 ? a - 0.5f : a + la - 0.5f, cb < 0 ? b - 0.5f : b + lb - 0.5f, Across(corner, f));
                    vertices.Add(at + offset);
                    normals.Add(template.Normal);
                    var uv = template.Uvs[c];
                    uvs.Add(template.UAlongFirst ? new Vector2(uv.X * la, uv.Y * lb) : new Vector2(uv.X * lb, uv.Y * la));
                }
            }
        }
        _planes.Clear();
    }

    private static bool Plain(Transform part, Block block) =>
        part.localPosition == Vector3.Zero && part.localRotation.IsIdentity && part.localScale == Vector3.One &&
        block.transform.localRotation.IsIdentity && block.transform.localScale == Vector3.One;

    // Greedy: runs along the first axis, then as many whole rows of that run as follow along the second.
    private static List<(int A, int B, int La, int Lb)> Rectangles(HashSet<(int A, int B)> set)
    {
        var left = new HashSet<(int, int)>(set);
        var ordered = set.ToList();
        ordered.Sort(static (p, q) => p.B != q.B ? p.B.CompareTo(q.B) : p.A.CompareTo(q.A));
        var result = new List<(int, int, int, int)>();
        foreach (var (a, b) in ordered)
        {
            if (!left.Contains((a, b)))
                continue;
            var la = 1;
            while (left.Contains((a + la, b)))
                la++;
            var lb = 1;
            while (Enumerable.Range(a, la).All(x => left.Contains((x, b + lb))))
                lb++;
            for (var y = b; y < b + lb; y++)
                for (var x = a; x < a + la; x++)
                    left.Remove((x, y));
            result.Add((a, b, la, lb));
        }
        return result;
    }

    private static readonly Vector3[] FaceNormals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    // Face f's normal runs along axis f / 2 (x, y, z); the other two axes, in order, span its plane.
    private static int Axis(int f) => f / 2;

    private static (int Plane, int A, int B) Split(BlockCell cell, int f) => Axis(f) switch
    {
        0 => (cell.X, cell.Y, cell.Z),
        1 => (cell.Y, cell.X, cell.Z),
        _ => (cell.Z, cell.X, cell.Y),
    };

    private static (float A, float B) Along(Vector3 v, int f) => Axis(f) switch
    {
        0 => (v.Y, v.Z),
        1 => (v.X, v.Z),
        _ => (v.X, v.Y),
    };

    private static float Across(Vector3 v, int f) => Axis(f) switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };

    private static Vector3 Join(int f, int plane, float a, float b, float across) => Axis(f) switch
    {
        0 => new Vector3(plane + across, a, b),
        1 => new Vector3(a, plane + across, b),
        _ => new Vector3(a, b, plane + across),
    };

    /// <summary>The six faces of a unit cube mesh, in the order of <see cref="FaceNormals"/>; null for a mesh that isn't one.</summary>
    private static Template[]? TemplatesOf(Mesh mesh)
    {
        var faces = Templates.GetValue(mesh, static m => (m.isUnitCube ? Read(m) : null) ?? []);
        return faces.Length == 6 ? faces : null;
    }

    private static Template[]? Read(Mesh mesh)
    {
        var vertices = mesh.vertices;
        var normals = mesh.normals;
        var uvs = mesh.uv;
        var triangles = mesh.triangles;
        if (uvs.Length != vertices.Length || normals.Length != vertices.Length)
            return null;
        var result = new Template[6];
        for (var f = 0; f < 6; f++)
        {
            var corners = new List<int>();
            var faceTriangles = new List<int>();
            for (var t = 0; t + 2 < triangles.Length; t += 3)
            {
                if (Vector3.Dot(Vector3.Normalize(normals[triangles[t]]), FaceNormals[f]) < 0.99f)
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    var i = triangles[t + k];
                    if (!corners.Contains(i))
                        corners.Add(i);
                    faceTriangles.Add(corners.IndexOf(i));
                }
            }
            if (corners.Count != 4 || corners.Any(i => !Whole(uvs[i])))
                return null;
            var at = corners.Select(i => vertices[i]).ToArray();
            var pictures = corners.Select(i => uvs[i]).ToArray();
            // The picture's first coordinate follows the plane's first axis when it is 0 or 1 with that axis' side of the face.
            var alongFirst = Enumerable.Range(0, 4).All(k => (Along(at[k], f).A > 0) == (pictures[k].X > 0.5f))
                || Enumerable.Range(0, 4).All(k => (Along(at[k], f).A > 0) != (pictures[k].X > 0.5f));
            result[f] = new Template(at, pictures, [.. faceTriangles], FaceNormals[f], alongFirst);
        }
        return result;
    }

    private static bool Whole(Vector2 uv) => uv.X is 0f or 1f && uv.Y is 0f or 1f;
}
