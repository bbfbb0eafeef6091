/*
 * Compares the merged meshes of a falling piece with the separate cubes they replace. The test
 * drops a plate with a hole and a ridge, then walks the blocks' faces: those with no neighbour
 * must be drawn, with the same texture coordinates as on a single cube. UvAt does the looking up,
 * on the piece and on the reference cube alike, from the flat list Triangles makes. A final sum of
 * areas catches faces drawn twice or drawn inside.
 */
using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Structures;

/// <summary>A falling piece draws its plain blocks' outer faces merged into rectangles, and they look as the blocks did.</summary>
public sealed class IslandLookTests : IDisposable
{
    private readonly CollapseScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Merged_faces_cover_exactly_the_outer_faces_with_each_blocks_picture_where_it_was()
    {
        // A pillar holds a plate with a hole and a ridge on top; the plate falls once the pillar's top goes.
        var structure = _scene.Structure(new Vector3(3f, 0f, -2f), yaw: 30f);
        _scene.AddBlock(structure, 0, 0, 0);
        // This block is the plate's only link to the ground. The piece above it has 19 plate
        // blocks and 3 ridge blocks.
        var holder = _scene.AddBlock(structure, 0, 1, 0);
        var piece = new List<Block>();
        for (var x = 0; x < 5; x++)
            for (var z = 0; z < 4; z++)
                if ((x, z) != (2, 1))
                    piece.Add(_scene.AddBlock(structure, x, 2, z));
        piece.AddRange([_scene.AddBlock(structure, 1, 3, 2), _scene.AddBlock(structure, 2, 3, 2), _scene.AddBlock(structure, 3, 3, 2)]);
        _scene.Host.Step();
        holder.BlockDestroyed();
        _scene.Host.Step();

        var island = CollapseScene.Piece(piece[0])!;
        var triangles = island.GetComponentsInChildren<MeshFilter>().SelectMany(static f => Triangles(f.sharedMesh!)).ToList();
        var cube = Meshes.Cube();
        // AddBlock puts a block's centre half a unit above its cell's base, so taking 0.5 off Y
        // and rounding gives whole cell coordinates, free of float noise and fit for a set.
        var cells = piece.Select(static b => Vector3.Round(b.transform.localPosition - new Vector3(0f, 0.5f, 0f))).ToHashSet();
        var outer = 0;
        foreach (var block in piece)
        {
            var centre = block.transform.localPosition;
            foreach (var normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
            {
                // A block in the next cell hides this face, so it is not counted as outer.
                if (cells.Contains(Vector3.Round(centre - new Vector3(0f, 0.5f, 0f) + normal)))
                    continue;
                outer++;
                // Three points on the face: its picture there must be the one the block's own cube showed.
                var side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
                var other = Vector3.Cross(normal, side);
                // The points stay within the face's half-width of 0.5, and the two off-centre ones
                // are lopsided, so a turned or mirrored picture would not match.
                foreach (var at in (Vector3[])[Vector3.Zero, 0.3f * side + 0.1f * other, -0.2f * side - 0.35f * other])
                {
                    var local = normal * 0.5f + at;
                    var expected = UvAt(Triangles(cube), local, normal);
                    var drawn = UvAt(triangles, centre + local, normal);
                    Assert.NotNull(drawn);
                    // A merged rectangle repeats the picture, so its coordinates may run past 1.
                    // Only the fraction picks the spot in the picture: 2.3 and 0.3 are the same.
                    Assert.Equal(Fraction(expected!.Value), Fraction(drawn.Value), new Vector2Near());
                }
            }
        }
        // No face is drawn twice, and no inner face at all: the drawn area is the outer faces' count.
        Assert.Equal(outer, triangles.Sum(static t => Vector3.Cross(t.B - t.A, t.C - t.A).Length() / 2f), 3);
        // This shape has 68 outer faces, which would take 136 triangles at two a face; fewer than
        // 68 is possible only with merging.
        Assert.True(triangles.Count < outer, $"{triangles.Count} triangles for {outer} faces: nothing merged");
    }

    private sealed record Triangle(Vector3 A, Vector3 B, Vector3 C, Vector2 Ua, Vector2 Ub, Vector2 Uc, Vector3 Normal);

    /// <summary>
    /// The first corner's normal stands for the whole triangle, which holds for flat faces.
    /// </summary>
    private static IEnumerable<Triangle> Triangles(Mesh mesh)
    {
        var (v, n, uv, t) = (mesh.vertices, mesh.normals, mesh.uv, mesh.triangles);
        for (var i = 0; i + 2 < t.Length; i += 3)
            yield return new Triangle(v[t[i]], v[t[i + 1]], v[t[i + 2]], uv[t[i]], uv[t[i + 1]], uv[t[i + 2]], n[t[i]]);
    }

    /// <summary>
    /// Finds the triangle that faces along normal, lies in the plane of p and contains p, then
    /// blends its corner coordinates by barycentric weights. Returns null when no triangle covers
    /// the point.
    /// </summary>
    private static Vector2? UvAt(IEnumerable<Triangle> triangles, Vector3 p, Vector3 normal)
    {
        foreach (var t in triangles)
        {
            if (Vector3.Dot(t.Normal, normal) < 0.99f || MathF.Abs(Vector3.Dot(p - t.A, normal)) > 1e-3f)
                continue;
            var (e0, e1, e2) = (t.B - t.A, t.C - t.A, p - t.A);
            float d00 = Vector3.Dot(e0, e0), d01 = Vector3.Dot(e0, e1), d11 = Vector3.Dot(e1, e1), d20 = Vector3.Dot(e2, e0), d21 = Vector3.Dot(e2, e1);
            var den = d00 * d11 - d01 * d01;
            var b = (d11 * d20 - d01 * d21) / den;
            var c = (d00 * d21 - d01 * d20) / den;
            // The small tolerance accepts points on an edge; a face's centre lies right on the
            // diagonal between its two triangles.
            if (b >= -1e-4f && c >= -1e-4f && b + c <= 1f + 1e-4f)
                return t.Ua * (1f - b - c) + t.Ub * b + t.Uc * c;
        }
        return null;
    }

    /// <summary>
    /// Floor, not truncation, keeps negatives in range: -0.25 becomes 0.75.
    /// </summary>
    private static Vector2 Fraction(Vector2 uv) => uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y));

    private sealed class Vector2Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash; a constant is
        /// what guarantees it.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
