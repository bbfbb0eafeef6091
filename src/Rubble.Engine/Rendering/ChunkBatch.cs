using System.Numerics;
using System.Runtime.InteropServices;

namespace Rubble.Engine.Rendering;

/// <summary>
/// The exposed faces of one chunk that share a texture, as flat triangle lists in world space (no index
/// buffer: six vertices a face), colour bytes per vertex. Faces are kept packed: removing one moves the
/// last face into its place, so a block that comes or goes costs its own faces, not the chunk's.
/// </summary>
internal sealed class ChunkBatch(Texture2D texture, bool transparent)
{
    private const int FaceVertices = 6;

    // Who owns each face slot, so the face moved into a hole can tell its block where it went.
    private readonly List<MeshRenderer> _owners = new();
    private readonly List<byte> _ownerFaces = new();

    public Texture2D Texture { get; } = texture;

    /// <summary>Blended faces, drawn with the transparent things far to near.</summary>
    public bool Transparent { get; } = transparent;

    public List<float> Positions { get; } = new();
    public List<float> Normals { get; } = new();
    public List<float> Uvs { get; } = new();
    public List<byte> Colors { get; } = new();

    public int VertexCount => Positions.Count / 3;

    public int FaceCount => _owners.Count;

    /// <summary>Empties the batch for a rebuild, keeping its arrays.</summary>
    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Uvs.Clear();
        Colors.Clear();
        _owners.Clear();
        _ownerFaces.Clear();
    }

    /// <summary>Appends face <paramref name="face"/> of <paramref name="owner"/>: the six vertices of its two triangles, all with the same normal and colour; returns its slot.</summary>
    public int AddFace(MeshRenderer owner, int face, ReadOnlySpan<Vector3> points, Vector3 normal, ReadOnlySpan<Vector2> uvs, byte r, byte g, byte b, byte a,
        ReadOnlySpan<float> cornerLight)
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
    public void RemoveFace(int slot)
    {
        var last = _owners.Count - 1;
        if (slot != last)
        {
            Move(Positions, last, slot, 3);
            Move(Normals, last, slot, 3);
            Move(Uvs, last, slot, 2);
            Move(Colors, last, slot, 4);
            var owner = _owners[last];
            var face = _ownerFaces[last];
            _owners[slot] = owner;
            _ownerFaces[slot] = face;
            owner._faceSlots[face] = slot;
        }
        _owners.RemoveAt(last);
        _ownerFaces.RemoveAt(last);
        Shrink(Positions, 3);
        Shrink(Normals, 3);
        Shrink(Uvs, 2);
        Shrink(Colors, 4);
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
