using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// The exposed faces of one chunk that share a texture, as flat triangle lists in world space
/// (no index buffer: six vertices a face), colour bytes per vertex.
/// </summary>
internal sealed class ChunkBatch(Texture2D texture, bool transparent)
{
    public Texture2D Texture { get; } = texture;

    /// <summary>Blended faces, drawn with the transparent things far to near.</summary>
    public bool Transparent { get; } = transparent;

    public List<float> Positions { get; } = new();
    public List<float> Normals { get; } = new();
    public List<float> Uvs { get; } = new();
    public List<byte> Colors { get; } = new();

    public int VertexCount => Positions.Count / 3;

    public void Add(Vector3 p, Vector3 n, Vector2 uv, byte r, byte g, byte b, byte a)
    {
        Positions.Add(p.X);
        Positions.Add(p.Y);
        Positions.Add(p.Z);
        Normals.Add(n.X);
        Normals.Add(n.Y);
        Normals.Add(n.Z);
        Uvs.Add(uv.X);
        Uvs.Add(uv.Y);
        Colors.Add(r);
        Colors.Add(g);
        Colors.Add(b);
        Colors.Add(a);
    }
}
