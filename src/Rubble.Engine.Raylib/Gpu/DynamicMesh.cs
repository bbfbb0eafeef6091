using static Raylib_cs.Raylib;
using RMesh = Raylib_cs.Mesh;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>A raylib mesh whose buffers are rewritten as the frames go (merged chunks, burst chips), and which of its buffers holds what.</summary>
internal static class DynamicMesh
{
    public const int PositionBuffer = 0;
    public const int UvBuffer = 1;
    public const int NormalBuffer = 2;
    public const int ColorBuffer = 3;

    /// <summary>Positions, texture coordinates, normals and colours for <paramref name="capacity"/> vertices, uploaded as dynamic buffers.</summary>
    public static RMesh Allocate(int capacity)
    {
        var m = new RMesh { VertexCount = capacity, TriangleCount = capacity / 3 };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        UploadMesh(ref m, true);
        return m;
    }
}
