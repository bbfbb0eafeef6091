using static Raylib_cs.Raylib;
using RMesh = Raylib_cs.Mesh;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>The faces of the chunks of one region that share a texture, as one uploaded mesh.</summary>
internal sealed class ChunkGroup(Rendering.Texture2D texture, bool transparent)
{
    public Rendering.Texture2D Texture { get; } = texture;

    /// <summary>Glass: drawn in the blended pass.</summary>
    public bool Transparent { get; } = transparent;

    public List<Rendering.BlockChunk> Chunks { get; } = new();

    /// <summary>The uploaded mesh; its vertex count is what is drawn, its buffers hold <see cref="Capacity"/>.</summary>
    public RMesh Mesh { get; set; }

    public int Capacity { get; set; }

    public Bounds Bounds { get; set; }

    public bool Dirty { get; set; } = true;

    public bool HasMesh => Mesh.VertexCount > 0;

    public void Free()
    {
        if (Mesh.VaoId != 0)
            UnloadMesh(Mesh);
        Mesh = default;
        Capacity = 0;
    }
}
