namespace Rubble.Engine.Rendering;

/// <summary>How the particle system on the same object is drawn: its material tints and textures every particle.</summary>
public sealed class ParticleSystemRenderer : Renderer
{
    public ParticleSystemRenderMode renderMode = ParticleSystemRenderMode.Billboard;

    /// <summary>Adds the particles' light to what is behind them instead of covering it: fire, sparks, flashes.</summary>
    public bool additive;

    public override Bounds bounds
    {
        get
        {
            var ps = GetComponent<ParticleSystem>();
            if (ps is null || ps.particleCount == 0)
                return new Bounds(transform.position, default);
            var b = new Bounds(ps.Live[0].Position, default);
            foreach (var p in ps.Live)
                b = b.Encapsulate(p.Position);
            return b;
        }
    }
}
