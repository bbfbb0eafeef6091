namespace Rubble.Engine.Rendering;

/// <summary>
/// The exposed faces of one chunk that share a texture, as flat triangle lists in world space
/// (no index buffer: six vertices a face), colour bytes per vertex.
/// </summary>
internal sealed class ChunkBatch(Texture2D texture)
{
    public Texture2D Texture { get; } = texture;
    public List<float> Positions { get; } = new();
    public List<float> Normals { get; } = new();
    public List<float> Uvs { get; } = new();
    public List<byte> Colors { get; } = new();

    public int VertexCount => Positions.Count / 3;
}
