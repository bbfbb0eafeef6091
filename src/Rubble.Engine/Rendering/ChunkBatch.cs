using System.Numerics;
using System.Runtime.InteropServices;

namespace Rubble.Engine.Rendering;

/// <summary>
/// The exposed faces of one chunk that share a texture, as flat triangle lists in world space
/// (no index buffer: six vertices a face), colour bytes per vertex. A chunk keeps its batches and
/// refills them on every rebuild, so a rebuild reuses the arrays of the last one.
/// </summary>
internal sealed class ChunkBatch(Texture2D texture, bool transparent)
{
    private const int FaceVertices = 6;

    public Texture2D Texture { get; } = texture;

    /// <summary>Blended faces, drawn with the transparent things far to near.</summary>
    public bool Transparent { get; } = transparent;

    public List<float> Positions { get; } = new();
    public List<float> Normals { get; } = new();
    public List<float> Uvs { get; } = new();
    public List<byte> Colors { get; } = new();

    public int VertexCount => Positions.Count / 3;

    /// <summary>Empties the batch for a rebuild, keeping its arrays.</summary>
    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Uvs.Clear();
        Colors.Clear();
    }

    /// <summary>Appends one face: the six vertices of its two triangles, all with the same normal and colour.</summary>
    public void AddFace(ReadOnlySpan<Vector3> points, Vector3 normal, ReadOnlySpan<Vector2> uvs, byte r, byte g, byte b, byte a)
    {
        var p = Grow(Positions, FaceVertices * 3);
        var n = Grow(Normals, FaceVertices * 3);
        var t = Grow(Uvs, FaceVertices * 2);
        var c = Grow(Colors, FaceVertices * 4);
        for (var i = 0; i < FaceVertices; i++)
        {
            points[i].CopyTo(p[(i * 3)..]);
            normal.CopyTo(n[(i * 3)..]);
            uvs[i].CopyTo(t[(i * 2)..]);
            c[i * 4] = r;
            c[(i * 4) + 1] = g;
            c[(i * 4) + 2] = b;
            c[(i * 4) + 3] = a;
        }
    }

    /// <summary>Lengthens the list by <paramref name="count"/> and returns the new tail to write into.</summary>
    private static Span<T> Grow<T>(List<T> list, int count)
    {
        var start = list.Count;
        if (list.Capacity < start + count)
            list.Capacity = Math.Max(start + count, list.Capacity * 2);
        CollectionsMarshal.SetCount(list, start + count);
        return CollectionsMarshal.AsSpan(list).Slice(start, count);
    }
}
