using System.Numerics;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;
using EMesh = Rubble.Engine.Rendering.Mesh;
using RMesh = Raylib_cs.Mesh;

namespace Rubble.Engine.Raylib.Drawing;

/// <summary>
/// The frame's burst chips, one triangle list per material, placed in the world on the CPU and drawn
/// in one plain draw each. A software rasteriser pays for every triangle it sets up, however few pixels
/// it covers: a volley's thousands of chips are mostly a few pixels wide, so those draw as one triangle
/// (a speck) and only the near ones as the faces of a cube.
/// </summary>
internal sealed class ChipBatches : IDisposable
{
    private const int MinimumVertices = 8192;

    private static readonly Vector2[] SpeckUvs = [new(0f, 0f), new(1f, 0f), new(0.5f, 1f)];

    private readonly Vector3[] _corners;
    private readonly Vector3[] _normals;
    private readonly Vector2[] _uvs;
    private readonly Dictionary<Material, Batch> _batches = new();
    private readonly List<(Material Material, Batch Batch)> _used = new();

    /// <param name="chip">The shape of a chip of unit size.</param>
    public ChipBatches(EMesh chip)
    {
        var tris = chip.triangles;
        _corners = tris.Select(i => chip.vertices[i]).ToArray();
        _normals = tris.Select(i => chip.normals[i]).ToArray();
        _uvs = tris.Select(i => chip.uv[i]).ToArray();
    }

    public bool IsEmpty => _used.Count == 0;

    /// <summary>One chip: the unit shape through <paramref name="world"/>, scaled by <paramref name="size"/> along every axis.</summary>
    public void Add(Material material, Matrix4x4 world, float size, Color tint)
    {
        var batch = For(material, _corners.Length);
        for (var i = 0; i < _corners.Length; i++)
            batch.Put(Vector3.Transform(_corners[i], world), Vector3.TransformNormal(_normals[i], world) / size, _uvs[i], tint);
    }

    /// <summary>
    /// A chip too small on screen to show its faces: one triangle of about its area across the view
    /// (<paramref name="right"/> and <paramref name="up"/> are the camera's), lit as its face that looks
    /// most towards the eye, <paramref name="normal"/>.
    /// </summary>
    public void AddSpeck(Material material, Vector3 centre, Vector3 right, Vector3 up, Vector3 normal, float size, Color tint)
    {
        var batch = For(material, 3);
        batch.Put(centre - right * (0.76f * size) - up * (0.44f * size), normal, SpeckUvs[0], tint);
        batch.Put(centre + right * (0.76f * size) - up * (0.44f * size), normal, SpeckUvs[1], tint);
        batch.Put(centre + up * (0.88f * size), normal, SpeckUvs[2], tint);
    }

    /// <summary>Draws and empties every batch filled since the last draw; returns the draws made.</summary>
    public int Draw(DrawMaterial drawMaterial)
    {
        foreach (var (material, batch) in _used)
        {
            drawMaterial.SetSurface(material.mainTextureScale, material.mainTextureOffset, unlit: false);
            var texture = GpuTextures.Get(material.mainTexture ?? Texture2D.whiteTexture);
            DrawMesh(batch.Upload(), drawMaterial.With(texture, GlSpace.ToRaylib(material.color)), GlSpace.MirrorModel);
        }
        var draws = _used.Count;
        _used.Clear();
        return draws;
    }

    public void Dispose()
    {
        foreach (var batch in _batches.Values)
            batch.Free();
        _batches.Clear();
    }

    private Batch For(Material material, int vertices)
    {
        if (!_batches.TryGetValue(material, out var batch))
            _batches[material] = batch = new Batch();
        if (batch.Vertices == 0)
            _used.Add((material, batch));
        batch.Reserve(vertices);
        return batch;
    }

    private sealed class Batch
    {
        private float[] _positions = [];
        private float[] _normals = [];
        private float[] _uvs = [];
        private byte[] _colors = [];
        private RMesh _mesh;
        private int _capacity;

        public int Vertices { get; private set; }

        public void Reserve(int more)
        {
            var needed = Vertices + more;
            if (needed * 3 <= _positions.Length)
                return;
            var room = Math.Max(MinimumVertices, needed * 2);
            Array.Resize(ref _positions, room * 3);
            Array.Resize(ref _normals, room * 3);
            Array.Resize(ref _uvs, room * 2);
            Array.Resize(ref _colors, room * 4);
        }

        public void Put(Vector3 position, Vector3 normal, Vector2 uv, Color tint)
        {
            var v = Vertices++;
            _positions[v * 3] = position.X;
            _positions[v * 3 + 1] = position.Y;
            _positions[v * 3 + 2] = position.Z;
            _normals[v * 3] = normal.X;
            _normals[v * 3 + 1] = normal.Y;
            _normals[v * 3 + 2] = normal.Z;
            _uvs[v * 2] = uv.X;
            _uvs[v * 2 + 1] = uv.Y;
            _colors[v * 4] = Texture2D.ToByte(tint.r);
            _colors[v * 4 + 1] = Texture2D.ToByte(tint.g);
            _colors[v * 4 + 2] = Texture2D.ToByte(tint.b);
            _colors[v * 4 + 3] = Texture2D.ToByte(tint.a);
        }

        /// <summary>The GPU mesh holding what was put since the last upload, which this empties.</summary>
        public RMesh Upload()
        {
            if (Vertices > _capacity)
            {
                Free();
                _capacity = _positions.Length / 3;
                _mesh = DynamicMesh.Allocate(_capacity);
            }
            UpdateMeshBuffer(_mesh, DynamicMesh.PositionBuffer, _positions.AsSpan(0, Vertices * 3), 0);
            UpdateMeshBuffer(_mesh, DynamicMesh.UvBuffer, _uvs.AsSpan(0, Vertices * 2), 0);
            UpdateMeshBuffer(_mesh, DynamicMesh.NormalBuffer, _normals.AsSpan(0, Vertices * 3), 0);
            UpdateMeshBuffer(_mesh, DynamicMesh.ColorBuffer, _colors.AsSpan(0, Vertices * 4), 0);
            _mesh.VertexCount = Vertices;
            _mesh.TriangleCount = Vertices / 3;
            Vertices = 0;
            return _mesh;
        }

        public void Free()
        {
            if (_mesh.VaoId != 0)
                UnloadMesh(_mesh);
            _mesh = default;
            _capacity = 0;
        }
    }
}
