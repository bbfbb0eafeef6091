namespace Rubble.Engine.Rendering;

/// <summary>
/// What the world has to draw, kept up to date by the components themselves as they are enabled,
/// disabled and changed, so the renderer never searches the scene: cameras, lights, instanced meshes,
/// merged static blocks, sprites, trails and particle systems.
/// </summary>
public sealed class RenderRegistry : EngineSystem
{
    public RenderRegistry()
    {
        Blocks = new BlockChunkSet(Demote);
        Frame = new FrameView(this);
    }

    /// <summary>The current world's registry, made on first use.</summary>
    public static RenderRegistry Current => World.Current.GetOrAddSystem<RenderRegistry>();

    public List<Camera> Cameras { get; } = new();

    public List<Light> Lights { get; } = new();

    internal SlotList<MeshRenderer> Meshes { get; } = new(static r => r._slot, static (r, s) => r._slot = s);

    internal SlotList<SkinnedMeshRenderer> Skinned { get; } = new(static r => r._slot, static (r, s) => r._slot = s);

    internal SlotList<SpriteRenderer> Sprites { get; } = new(static r => r._slot, static (r, s) => r._slot = s);

    internal SlotList<TrailRenderer> Trails { get; } = new(static r => r._slot, static (r, s) => r._slot = s);

    internal SlotList<ParticleSystem> Particles { get; } = new(static p => p._slot, static (p, s) => p._slot = s);

    internal BlockChunkSet Blocks { get; }

    /// <summary>What the backend draws this frame.</summary>
    public FrameView Frame { get; }

    /// <summary>The camera tagged "MainCamera" with the lowest depth, else any enabled camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in Cameras)
                if (best is null || Rank(c).CompareTo(Rank(best)) < 0)
                    best = c;
            return best;
        }
    }

    /// <summary>The light the renderer lights with.</summary>
    public Light? Sun => RenderSettings.sun.Alive() && RenderSettings.sun.isActiveAndEnabled
        ? RenderSettings.sun
        : Lights.Find(static l => l.type == LightType.Directional);

    /// <summary>How many unit blocks are drawn from merged chunks.</summary>
    public int MergedBlockCount => Blocks.BlockCount;

    internal void Add(Renderer r)
    {
        switch (r)
        {
            case MeshRenderer mr when mr.IsBlockCandidate:
                Blocks.Add(mr);
                break;
            case MeshRenderer mr:
                Meshes.Add(mr);
                break;
            case SkinnedMeshRenderer smr:
                Skinned.Add(smr);
                break;
            case SpriteRenderer sr:
                Sprites.Add(sr);
                break;
            case TrailRenderer tr:
                Trails.Add(tr);
                break;
        }
    }

    /// <summary>The renderer left the world (disabled or destroyed): nothing of it is kept.</summary>
    internal void Remove(Renderer r)
    {
        Detach(r);
        if (r is MeshRenderer mr)
            Blocks.Forget(mr);
    }

    /// <summary>Sorts a renderer again after its mesh, materials or batching changed.</summary>
    internal void Changed(Renderer r)
    {
        Detach(r);
        if (r.isActiveAndEnabled)
            Add(r);
    }

    private void Detach(Renderer r)
    {
        switch (r)
        {
            case MeshRenderer mr:
                Blocks.Remove(mr);
                Blocks.ForgetResting(mr);
                Meshes.Remove(mr);
                break;
            case SkinnedMeshRenderer smr:
                Skinned.Remove(smr);
                break;
            case SpriteRenderer sr:
                Sprites.Remove(sr);
                break;
            case TrailRenderer tr:
                Trails.Remove(tr);
                break;
        }
    }

    /// <summary>Brings merged chunks up to date; the renderer calls it before drawing.</summary>
    public void RefreshBlocks() => Blocks.Refresh();

    private void Demote(MeshRenderer r)
    {
        Meshes.Add(r);
        Blocks.WatchResting(r);
    }

    private static (int, float) Rank(Camera c) => (c.CompareTag("MainCamera") ? 0 : 1, c.depth);
}
