using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// Triangles over vertices with normals, texture coordinates and optional colours. A triangle's front
/// is the side from which its corners run clockwise (normal = cross(b − a, c − a)), the engine's
/// left-handed convention. The backend uploads the mesh again when <see cref="version"/> changes.
/// </summary>
public sealed class Mesh : Object
{
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Color[] _colors = [];
    private int[] _triangles = [];

    public Mesh()
    {
        name = "Mesh";
    }

    public int version { get; private set; }

    /// <summary>Set for the engine's unit cube: such blocks can join the merged static chunks.</summary>
    public bool isUnitCube { get; internal set; }

    public Bounds bounds { get; set; }

    public int vertexCount => _vertices.Length;

    public Vector3[] vertices
    {
        get => _vertices;
        set
        {
            _vertices = value ?? [];
            isUnitCube = false;
            RecalculateBounds();
            Changed();
        }
    }

    public Vector3[] normals
    {
        get => _normals;
        set
        {
            _normals = value ?? [];
            Changed();
        }
    }

    public Vector2[] uv
    {
        get => _uv;
        set
        {
            _uv = value ?? [];
            Changed();
        }
    }

    /// <summary>Per-vertex colours multiplying the material's; empty means white.</summary>
    public Color[] colors
    {
        get => _colors;
        set
        {
            _colors = value ?? [];
            Changed();
        }
    }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] triangles
    {
        get => _triangles;
        set
        {
            var t = value ?? [];
            if (t.Length % 3 != 0)
                throw new ArgumentException("Triangle indices come in threes.", nameof(value));
            foreach (var i in t)
                if ((uint)i >= (uint)_vertices.Length)
                    throw new ArgumentException($"Index {i} is outside the {_vertices.Length} vertices.", nameof(value));
            _triangles = t;
            Changed();
        }
    }

    public void Clear()
    {
        _vertices = [];
        _normals = [];
        _uv = [];
        _colors = [];
        _triangles = [];
        bounds = default;
        isUnitCube = false;
        Changed();
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            bounds = default;
            return;
        }
        Vector3 min = _vertices[0], max = _vertices[0];
        foreach (var v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its triangles' front normals.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        for (var i = 0; i < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (var i = 0; i < n.Length; i++)
            n[i] = Vectors.Normalized(n[i]);
        normals = n;
    }

    private void Changed() => version++;
}
