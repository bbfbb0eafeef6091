using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EMesh = Rubble.Engine.Rendering.Mesh;
using RMesh = Raylib_cs.Mesh;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>
/// GPU copies of engine meshes, in engine local space (the model matrix mirrors). Instanced draws get
/// their own copy, because instancing leaves per-instance attributes switched on in a mesh's vertex array.
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private readonly Dictionary<(EMesh Mesh, bool Instanced), (RMesh Gpu, int Version)> _uploaded = new();
    private readonly List<(EMesh Mesh, bool Instanced)> _gone = new();

    public RMesh Get(EMesh mesh, bool instanced)
    {
        var key = (mesh, instanced);
        if (_uploaded.TryGetValue(key, out var entry) && entry.Version == mesh.version)
            return entry.Gpu;
        if (entry.Gpu.VaoId != 0)
            UnloadMesh(entry.Gpu);
        var gpu = Upload(mesh);
        _uploaded[key] = (gpu, mesh.version);
        return gpu;
    }

    /// <summary>Frees the copies of meshes that were destroyed (a fallen piece's faces).</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in _uploaded)
            if (key.Mesh.IsDestroyed)
                _gone.Add(key);
        foreach (var key in _gone)
        {
            UnloadMesh(_uploaded[key].Gpu);
            _uploaded.Remove(key);
        }
        _gone.Clear();
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in _uploaded.Values)
            UnloadMesh(gpu);
        _uploaded.Clear();
    }

    /// <summary>Flat triangle lists: every triangle gets its own three vertices, so any size of mesh fits.</summary>
    private static RMesh Upload(EMesh source)
    {
        var tris = source.triangles;
        var m = new RMesh { VertexCount = tris.Length, TriangleCount = tris.Length / 3 };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        var hasColors = source.colors.Length == source.vertexCount && source.vertexCount > 0;
        if (hasColors)
            m.AllocColors();
        var v = m.VerticesAs<Vector3>();
        var n = m.NormalsAs<Vector3>();
        var uv = m.TexCoordsAs<Vector2>();
        var c = hasColors ? m.ColorsAs<Raylib_cs.Color>() : default;
        bool hasNormals = source.normals.Length == source.vertexCount, hasUv = source.uv.Length == source.vertexCount;
        for (var i = 0; i < tris.Length; i++)
        {
            var k = tris[i];
            v[i] = source.vertices[k];
            n[i] = hasNormals ? source.normals[k] : Vector3.UnitY;
            uv[i] = hasUv ? source.uv[k] : Vector2.Zero;
            if (hasColors)
                c[i] = GlSpace.ToRaylib(source.colors[k]);
        }
        UploadMesh(ref m, false);
        return m;
    }
}
