using System.Numerics;

namespace Rubble.Engine.Rendering;

public sealed partial class BlockChunk
{
    internal const byte AllFaces = 0b111111;

    /// <summary>
    /// The block's faces that nothing covers, one bit a face: an opaque neighbour covers any face, a glass
    /// neighbour only a glass face (so opaque blocks stay visible through windows).
    /// </summary>
    internal static byte ExposedFaces(bool transparent, MergedBlock b, Matrix4x4 world, Dictionary<BlockKey, MergedBlock> occupied)
    {
        if (b.Cell is not { } cell)
            return AllFaces;
        var plain = IsPlain(world);
        var exposed = 0;
        for (var f = 0; f < 6; f++)
        {
            var normal = FaceNormal(f, plain, world);
            if (!occupied.TryGetValue(cell.Step(normal), out var other) || other == b || !Covers(other, transparent))
                exposed |= 1 << f;
        }
        return (byte)exposed;
    }

    /// <summary>Whether <paramref name="other"/> next to a face hides it.</summary>
    internal static bool Covers(MergedBlock other, bool glassFace) => glassFace || other.Renderer.sharedMaterial is { transparent: false };

    /// <summary>Shows or hides one face of the block; its batch is known.</summary>
    internal void SetFace(MergedBlock b, int face, bool exposed, Matrix4x4 world)
    {
        var bit = (byte)(1 << face);
        SetFaces(b, exposed ? (byte)(b.Faces | bit) : (byte)(b.Faces & ~bit), world);
    }

    /// <summary>Takes out the faces the block has and <paramref name="exposed"/> lacks, and adds the ones it lacks; the block's batch is known.</summary>
    internal void SetFaces(MergedBlock b, byte exposed, Matrix4x4 world)
    {
        var had = b.Faces;
        if (had == exposed)
            return;
        _changed = true;
        var batch = b.Batch!;
        for (var f = 0; f < 6; f++)
            if ((had & ~exposed & (1 << f)) != 0)
                batch.RemoveFace(b.FaceSlots[f]);
        var added = (byte)(exposed & ~had);
        if (added != 0)
            AddFaces(batch, b, added, world);
        b.Faces = exposed;
    }

    private void AddFaces(ChunkBatch batch, MergedBlock b, byte faces, Matrix4x4 world)
    {
        var material = b.Renderer.sharedMaterial!;
        var c = material.color;
        byte cr = Texture2D.ToByte(c.r), cg = Texture2D.ToByte(c.g), cb = Texture2D.ToByte(c.b), ca = Texture2D.ToByte(c.a);
        var scale = material.mainTextureScale;
        var offset = material.mainTextureOffset;
        var plain = IsPlain(world);
        var centre = world.Translation;
        Span<Vector3> points = stackalloc Vector3[CubeFaces.QuadTriangles.Length];
        Span<Vector2> uvs = stackalloc Vector2[CubeFaces.QuadTriangles.Length];
        Span<float> light = stackalloc float[4];
        for (var k = 0; k < uvs.Length; k++)
            uvs[k] = CubeFaces.Uvs[CubeFaces.QuadTriangles[k]] * scale + offset;
        for (var f = 0; f < 6; f++)
        {
            if ((faces & (1 << f)) == 0)
                continue;
            var corners = CubeFaces.Corners[f];
            for (var k = 0; k < points.Length; k++)
            {
                var corner = corners[CubeFaces.QuadTriangles[k]];
                points[k] = plain ? centre + corner : Vector3.Transform(corner, world);
            }
            if (plain && !batch.Transparent)
                CornerShades(b, f, centre, light);
            else
                light.Fill(1f);
            b.FaceSlots[f] = batch.AddFace(b, f, points, FaceNormal(f, plain, world), uvs, cr, cg, cb, ca, light);
        }
    }

    /// <summary>The face of a turned block whose normal points along <paramref name="direction"/>.</summary>
    internal static int FaceAlong(Matrix4x4 world, Vector3 direction)
    {
        var best = 0;
        var most = float.MinValue;
        for (var f = 0; f < 6; f++)
        {
            var along = Vector3.Dot(FaceNormal(f, plain: false, world), direction);
            if (along > most)
            {
                most = along;
                best = f;
            }
        }
        return best;
    }

    internal static bool IsPlain(Matrix4x4 world) => world.M11 == 1f && world.M22 == 1f && world.M33 == 1f;

    private static Vector3 FaceNormal(int face, bool plain, Matrix4x4 world) =>
        plain ? CubeFaces.Normals[face] : Vector3.Normalize(Vector3.TransformNormal(CubeFaces.Normals[face], world));
}
