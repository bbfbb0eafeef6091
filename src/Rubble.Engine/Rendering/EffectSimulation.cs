namespace Rubble.Engine.Rendering;

/// <summary>
/// Moves every playing particle system and records trails once per frame, after the scripts' LateUpdate,
/// keeping the number of live particles within the quality level's budget.
/// </summary>
public sealed class EffectSimulation : EngineSystem
{
    public override SystemRole Role => SystemRole.Effects;

    public override void AfterLateUpdate()
    {
        var registry = RenderRegistry.Current;
        var particles = registry.Particles;
        var live = 0;
        for (var i = 0; i < particles.Count; i++)
            live += particles[i].particleCount;
        var budget = QualitySettings.current.particleBudget - live;
        var dt = Time.deltaTime;
        // Backwards, because a system that finishes may disable or destroy itself (and its children).
        for (var i = particles.Count - 1; i >= 0; i--)
            if (i < particles.Count)
                budget -= particles[i].Simulate(dt, Math.Max(0, budget));
        var trails = registry.Trails;
        for (var i = 0; i < trails.Count; i++)
            trails[i].Record();
    }
}
