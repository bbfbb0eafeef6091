namespace Rubble.Engine.Rendering;

/// <summary>
/// What the backend draws, as read-only views on the registry's lists: merged block chunks, instanced
/// and skinned meshes, sprites, trails and particle systems. The one thing the backend tells back is
/// what its camera saw, so scripts hear when their object comes into view or leaves it.
/// </summary>
public sealed class FrameView
{
    private readonly RenderRegistry _registry;

    internal FrameView(RenderRegistry registry) => _registry = registry;

    /// <summary>The chunks of merged static blocks, as of the last refresh.</summary>
    public ReadOnlyItems<BlockChunk> Chunks => _registry.Blocks.Chunks;

    public ReadOnlyItems<MeshRenderer> Meshes => _registry.Meshes.Items;

    public ReadOnlyItems<SkinnedMeshRenderer> Skinned => _registry.Skinned.Items;

    public ReadOnlyItems<SpriteRenderer> Sprites => _registry.Sprites.Items;

    public ReadOnlyItems<TrailRenderer> Trails => _registry.Trails.Items;

    public ReadOnlyItems<ParticleSystem> Particles => _registry.Particles.Items;

    /// <summary>Records whether the camera saw the renderer this frame.</summary>
    public void SetVisible(Renderer renderer, bool visible) => renderer.SetVisible(visible);

    /// <summary>Records whether the camera saw the chunk this frame, for every block in it.</summary>
    public void SetVisible(BlockChunk chunk, bool visible) => chunk.SetVisible(visible);
}
