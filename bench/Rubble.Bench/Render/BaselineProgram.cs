/*
 * Draws a list of demo blocks with plain raylib calls, as the yardstick RenderBenchmark holds the
 * game's frame loop against. The constructor does the costly work once: it compiles the shader,
 * uploads the textures and has Merge build one mesh per texture. MergedFrame and NaiveFrame then
 * draw and time a whole frame, sharing one material whose texture they swap on the way. The window
 * has to stay open from construction until after Dispose, since the GPU objects live in its
 * context.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Rubble.DevScenes.Demo;
using static Raylib_cs.Raylib;

namespace Rubble.Bench.Render;

/// <summary>
/// What a minimal raylib program does with the same blocks: one face-culled merged mesh per texture
/// (glass blended after the rest), uploaded once, drawn with its own lit shader; or, for the naive
/// path, one <c>DrawMesh</c> per block.
/// </summary>
internal sealed unsafe class BaselineProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly Raylib_cs.Texture2D[] _textures;
    /// <summary>
    /// The int is both the index into _textures and the blocks' Material value; list order is draw
    /// order.
    /// </summary>
    private readonly List<(Mesh Mesh, int Material)> _merged = new();
    private readonly IReadOnlyList<DemoBlock> _blocks;
    private readonly Camera3D _camera;
    private Mesh _cube;
    private Material _material;

    public BaselineProgram(IReadOnlyList<DemoBlock> blocks, Vector3 eye, Vector3 target)
    {
        _blocks = blocks;
        // Same world as the game's, seen through raylib's own right-handed axes (z mirrored).
        _camera = new Camera3D(Mirror(eye), Mirror(target), Vector3.UnitY, 45f, CameraProjection.Perspective);
        _shader = LoadShaderFromMemory(BaselineShader.Vertex, BaselineShader.Fragment);
        _material = LoadMaterialDefault();
        _material.Shader = _shader;
        _textures = [Load(DemoTextures.Stone()), Load(DemoTextures.Brick()), Load(DemoTextures.Wood()), Load(DemoTextures.GlassFrame())];
        // Glass is left out, so a brick face behind glass is kept and shows through it, while a
        // glass face against brick is dropped. Lookups compare floats exactly, so a neighbour is
        // found when its centre lies precisely one unit away.
        var occupied = blocks.Where(static b => b.Material != DemoTower.Glass).Select(static b => Mirror(b.Position)).ToHashSet();
        for (var m = 0; m < _textures.Length; m++)
            _merged.Add((Merge(blocks.Where(b => b.Material == m).Select(static b => Mirror(b.Position)), occupied), m));
    }

    public static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>Draws one frame of the merged meshes; returns its wall time in milliseconds.</summary>
    public double MergedFrame()
    {
        var sw = Stopwatch.StartNew();
        BeginDrawing();
        ClearBackground(new Raylib_cs.Color(188, 211, 237, 255));
        BeginMode3D(_camera);
        foreach (var (mesh, m) in _merged)
        {
            if (m == DemoTower.Glass)
            {
                // Flushes what raylib has batched while depth writes are still on. They stay off
                // for the rest of the loop, so a material listed after glass would not write depth
                // either.
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableDepthMask();
            }
            SetMaterialTexture(ref _material, MaterialMapIndex.Albedo, _textures[m]);
            DrawMesh(mesh, _material, Matrix4x4.Identity);
        }
        // Has to be on again before the next frame, because OpenGL does not clear the depth buffer
        // while its mask is off.
        Rlgl.EnableDepthMask();
        EndMode3D();
        EndDrawing();
        return sw.Elapsed.TotalMilliseconds;
    }

    /// <summary>Draws one frame with a separate draw of a cube mesh per block.</summary>
    public double NaiveFrame()
    {
        // Built on first use and before the watch starts, so the upload is not timed. A zero
        // vertex count means not yet built, for Dispose too.
        if (_cube.VertexCount == 0)
            _cube = GenMeshCube(1f, 1f, 1f);
        var sw = Stopwatch.StartNew();
        BeginDrawing();
        ClearBackground(new Raylib_cs.Color(188, 211, 237, 255));
        BeginMode3D(_camera);
        for (var m = 0; m < _textures.Length; m++)
        {
            SetMaterialTexture(ref _material, MaterialMapIndex.Albedo, _textures[m]);
            foreach (var b in _blocks)
                if (b.Material == m)
                {
                    var p = Mirror(b.Position);
                    DrawMesh(_cube, _material, Raymath.MatrixTranslate(p.X, p.Y, p.Z));
                }
        }
        EndMode3D();
        EndDrawing();
        return sw.Elapsed.TotalMilliseconds;
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in _merged)
            UnloadMesh(mesh);
        if (_cube.VertexCount != 0)
            UnloadMesh(_cube);
        foreach (var t in _textures)
            UnloadTexture(t);
        UnloadShader(_shader);
    }

    /// <summary>Exposed faces only, six vertices each, counter-clockwise seen from outside.</summary>
    private static Mesh Merge(IEnumerable<Vector3> centres, HashSet<Vector3> occupied)
    {
        var pos = new List<float>();
        var nrm = new List<float>();
        var uv = new List<float>();
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var c in centres)
            foreach (var n in normals)
            {
                if (occupied.Contains(c + n))
                    continue;
                // Seen from outside, u points up the face and r to its right. For n = +Z, u is +Y
                // and r is +X, so a, b, d, e run from bottom left round to top left, and triangles
                // a-b-d and a-d-e are counter-clockwise. Top and bottom faces take Z as up, since
                // Y is parallel to their normal and the cross product would be zero.
                var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
                var r = Vector3.Cross(u, n);
                Vector3 a = c + (n - r - u) * 0.5f, b = c + (n + r - u) * 0.5f, d = c + (n + r + u) * 0.5f, e = c + (n - r + u) * 0.5f;
                foreach (var (p, t) in new[] { (a, new Vector2(0, 1)), (b, new Vector2(1, 1)), (d, new Vector2(1, 0)), (a, new Vector2(0, 1)), (d, new Vector2(1, 0)), (e, new Vector2(0, 0)) })
                {
                    pos.AddRange([p.X, p.Y, p.Z]);
                    nrm.AddRange([n.X, n.Y, n.Z]);
                    uv.AddRange([t.X, t.Y]);
                }
            }
        // Three floats a vertex, nine a triangle: one exposed face gives 18 floats, so 6 vertices
        // and 2 triangles. The Alloc calls size their buffers by VertexCount, so it is set first.
        var mesh = new Mesh { VertexCount = pos.Count / 3, TriangleCount = pos.Count / 9 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        pos.ToArray().CopyTo(mesh.VerticesAs<float>());
        nrm.ToArray().CopyTo(mesh.NormalsAs<float>());
        uv.ToArray().CopyTo(mesh.TexCoordsAs<float>());
        UploadMesh(ref mesh, false);
        return mesh;
    }

    private static Raylib_cs.Texture2D Load(Engine.Rendering.Texture2D source)
    {
        var image = GenImageColor(source.width, source.height, Raylib_cs.Color.White);
        for (var y = 0; y < source.height; y++)
            for (var x = 0; x < source.width; x++)
            {
                // Rows are flipped: at height 16, image row 0 reads source row 15. Channels are
                // cut, not rounded, so 0.5 becomes 127.
                var c = source.GetPixel(x, source.height - 1 - y);
                ImageDrawPixel(ref image, x, y, new Raylib_cs.Color((byte)(c.r * 255), (byte)(c.g * 255), (byte)(c.b * 255), (byte)(c.a * 255)));
            }
        var t = LoadTextureFromImage(image);
        UnloadImage(image);
        GenTextureMipmaps(ref t);
        SetTextureFilter(t, TextureFilter.Trilinear);
        return t;
    }
}
