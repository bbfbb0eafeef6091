using System.Numerics;
using System.Runtime.InteropServices;

namespace Rubble.Engine.Rendering;

/// <summary>
/// The exposed faces of one chunk that share a texture, as flat triangle lists in world space (no index
/// buffer: six vertices a face), colour bytes per vertex. Faces are kept packed: removing one moves the
/// last face into its place, so a block that comes or goes costs its own faces, not the chunk's.
/// The backend uploads the spans as they stand after the chunk's last commit.
/// </summary>
public sealed class ChunkBatch
{
    private const int FaceVertices = 6;

    // Who owns each face slot, so the face moved into a hole can tell its block where it went.
    private readonly List<MergedBlock> _owners = new();
    private readonly List<byte> _ownerFaces = new();

    private readonly List<float> _positions = new();
    private readonly List<float> _normals = new();
    private readonly List<float> _uvs = new();
    private readonly List<byte> _colors = new();

    internal ChunkBatch(Texture2D texture, bool transparent)
    {
        Texture = texture;
        Transparent = transparent;
    }

    public Texture2D Texture { get; }

    /// <summary>Blended faces, drawn with the transparent things far to near.</summary>
    public bool Transparent { get; }

    /// <summary>Three floats a vertex.</summary>
    public ReadOnlySpan<float> Positions => CollectionsMarshal.AsSpan(_positions);

    /// <summary>Three floats a vertex.</summary>
    public ReadOnlySpan<float> Normals => CollectionsMarshal.AsSpan(_normals);

    /// <summary>Two floats a vertex.</summary>
    public ReadOnlySpan<float> Uvs => CollectionsMarshal.AsSpan(_uvs);

    /// <summary>Four bytes a vertex: red, green, blue, alpha.</summary>
    public ReadOnlySpan<byte> Colors => CollectionsMarshal.AsSpan(_colors);

    public int VertexCount => _positions.Count / 3;

    internal int FaceCount => _owners.Count;

    /// <summary>Empties the batch for a rebuild, keeping its arrays.</summary>
    internal void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _uvs.Clear();
        _colors.Clear();
        _owners.Clear();
        _ownerFaces.Clear();
    }

    /// <summary>Appends face <paramref name="face"/> of <paramref name="owner"/>: the six vertices of its two triangles, all with the same normal and colour; returns its slot.</summary>
    internal int AddFace(MergedBlock owner, int face, ReadOnlySpan<Vector3> points, Vector3 normal, ReadOnlySpan<Vector2> uvs, byte r, byte g, byte b, byte a,
        ReadOnlySpan<float> cornerLight)
    {
        var p = Grow(_positions, FaceVertices * 3);
        var n = Grow(_normals, FaceVertices * 3);
        var t = Grow(_uvs, FaceVertices * 2);
        var c = Grow(_colors, FaceVertices * 4);
        for (var i = 0; i < FaceVertices; i++)
        {
            points[i].CopyTo(p[(i * 3)..]);
            normal.CopyTo(n[(i * 3)..]);
            uvs[i].CopyTo(t[(i * 2)..]);
            var light = cornerLight[CubeFaces.QuadTriangles[i]];
            c[i * 4] = (byte)(r * light);
            c[(i * 4) + 1] = (byte)(g * light);
            c[(i * 4) + 2] = (byte)(b * light);
            c[(i * 4) + 3] = a;
        }
        _owners.Add(owner);
        _ownerFaces.Add((byte)face);
        return _owners.Count - 1;
    }

    /// <summary>Takes the face in <paramref name="slot"/> out; the last face moves into the hole and its block learns its new slot.</summary>
    internal void RemoveFace(int slot)
    {
        var last = _owners.Count - 1;
        if (slot != last)
        {
            Move(_positions, last, slot, 3);
            Move(_normals, last, slot, 3);
            Move(_uvs, last, slot, 2);
            Move(_colors, last, slot, 4);
            var owner = _owners[last];
            var face = _ownerFaces[last];
            _owners[slot] = owner;
            _ownerFaces[slot] = face;
            owner.FaceSlots[face] = slot;
        }
        _owners.RemoveAt(last);
        _ownerFaces.RemoveAt(last);
        Shrink(_positions, 3);
        Shrink(_normals, 3);
        Shrink(_uvs, 2);
        Shrink(_colors, 4);
    }

    private static void Move<T>(List<T> list, int from, int to, int perVertex)
    {
        var span = CollectionsMarshal.AsSpan(list);
        var size = FaceVertices * perVertex;
        span.Slice(from * size, size).CopyTo(span.Slice(to * size, size));
    }

    private static void Shrink<T>(List<T> list, int perVertex) => CollectionsMarshal.SetCount(list, list.Count - (FaceVertices * perVertex));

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
