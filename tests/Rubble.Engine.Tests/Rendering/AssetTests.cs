/*
 * Checks the data that rendering relies on: the winding and normals of the built-in meshes, the
 * flag that lets a mesh join merged blocks, and the validation and version counters of meshes,
 * textures and materials. Most of it runs on plain objects; only the texture test sets up a host.
 * Version counters are compared before and after a change because users of an asset can tell from
 * them that it needs refreshing.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Tests.Rendering;

public class AssetTests
{
    public static TheoryData<string> Primitives => new() { "cube", "cube corner", "sphere", "quad", "cylinder" };

    private static Mesh Make(string kind) => kind switch
    {
        "cube" => Meshes.Cube(),
        "cube corner" => Meshes.CubeCorner(),
        "sphere" => Meshes.Sphere(0.5f, 12),
        "quad" => Meshes.Quad(),
        _ => Meshes.Cylinder(),
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void PrimitiveTrianglesFaceOutwardAndAgreeWithNormals(string kind)
    {
        var mesh = Make(kind);
        var v = mesh.vertices;
        var t = mesh.triangles;
        Assert.Equal(v.Length, mesh.normals.Length);
        Assert.Equal(v.Length, mesh.uv.Length);
        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product points to the side from which the triangle is seen, so its sign
            // against a known outward direction tests the vertex order.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // A triangle without area has no direction to test.
            if (face.LengthSquared() < 1e-12f)
                continue;
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            // The solid shapes surround the origin, so the way from there to a triangle's centre
            // leads outwards. A flat quad has no such inside, and its front is set to look along
            // -Z.
            var outward = kind == "quad" ? -Vector3.UnitZ : centroid;
            Assert.True(Vector3.Dot(face, outward) > 0f, $"{kind} triangle {i / 3} faces inwards");
            Assert.True(Vector3.Dot(face, mesh.normals[t[i]]) > 0f, $"{kind} triangle {i / 3} disagrees with its normal");
        }
    }

    [Fact]
    public void A_cube_corner_is_the_cubes_three_faces_that_look_along_the_positive_axes()
    {
        var corner = Meshes.CubeCorner();
        Assert.True(corner.normals.ToHashSet().SetEquals([Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ]));
        // Three of six faces need half the indices.
        Assert.Equal(Meshes.Cube().triangles.Length / 2, corner.triangles.Length);
        Assert.False(corner.isUnitCube);
    }

    [Fact]
    public void OnlyTheUnitCubeJoinsMergedBlocks()
    {
        Assert.True(Meshes.Cube().isUnitCube);
        Assert.False(Meshes.Cube(2f).isUnitCube);
        var edited = Meshes.Cube();
        // Replacing the vertices must clear the flag, or the edited mesh would be merged as if it
        // were still a cube.
        edited.vertices = Meshes.Sphere().vertices;
        Assert.False(edited.isUnitCube);
        // The second argument is the half size: a cube of edge 1 reaches 0.5 from its centre.
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(0.5f)), Meshes.Cube().bounds);
    }

    [Fact]
    public void TrianglesOutsideTheVerticesAreRefused()
    {
        var mesh = new Mesh { vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };
        // Three vertices allow indices 0 to 2, so 3 is refused; the next line is refused because
        // two indices do not make a triangle. The check runs in the setter, so vertices must be
        // assigned before triangles.
        Assert.Throws<ArgumentException>(() => mesh.triangles = [0, 1, 3]);
        Assert.Throws<ArgumentException>(() => mesh.triangles = [0, 1]);
    }

    [Fact]
    public void TexturePixelsRoundTripFromTheBottomRow()
    {
        _ = new HeadlessHost();
        var pixels = new Color[6];
        pixels[0] = Color.red;
        // Pixels run along each row from the bottom, so x and y are found at y × 3 + x: index 5 is
        // the pixel at (2, 1).
        pixels[5] = new Color(0f, 0f, 1f, 0.5f);
        var tex = Texture2D.FromPixels(3, 2, pixels);
        Assert.Equal(Color.red, tex.GetPixel(0, 0));
        Assert.Equal(0.5f, tex.GetPixel(2, 1).a, 2);
        Assert.Equal(255, tex.RawPixels[0]);
        var before = tex.version;
        tex.SetPixel(1, 1, Color.green);
        tex.Apply();
        Assert.True(tex.version > before);
        Assert.Throws<ArgumentException>(() => tex.SetPixels(new Color[5]));
    }

    [Fact]
    public void MaterialCopyChangesOnItsOwnAndTransparencyFollowsTheQueue()
    {
        var shared = new Material(Color.red);
        var copy = new Material(shared) { color = Color.blue };
        Assert.Equal(Color.red, shared.color);
        Assert.False(copy.transparent);
        // Transparency is read from the queue, so changing the queue alone is enough to turn it
        // on.
        copy.renderQueue = RenderQueue.Transparent;
        Assert.True(copy.transparent);
        var v = shared.version;
        // Assigning the value already held must not raise the version, since that would cause
        // needless rebuilding.
        shared.color = Color.red;
        Assert.Equal(v, shared.version);
        shared.color = Color.green;
        Assert.True(shared.version > v);
    }
}
