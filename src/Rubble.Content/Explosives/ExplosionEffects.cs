using Rubble.Engine.Rendering;
using Rubble.Game.Effects;

namespace Rubble.Content.Explosives;

/// <summary>The fire a lit barrel burns with and the flash of its explosion: particle templates.</summary>
internal static class ExplosionEffects
{
    private static readonly Color Flame = new(1f, 0.45f, 0.08f);
    private static readonly Color Glow = new(1f, 0.85f, 0.3f);

    /// <summary>Flames rising from the barrel's top; the barrel sets the duration to its fuse.</summary>
    public static GameObject Fire(Material flame)
    {
        var fire = GameObject.CreateTemplate("Barrel Fire");
        // The cone emits along local +Z; turned to point up.
        fire.transform.localRotation = Quat.Euler(-90f, 0f, 0f);
        var ps = fire.AddComponent<ParticleSystem>();
        ps.duration = 1f;
        ps.emissionRate = 45f;
        ps.startLifetime = new FloatRange(0.35f, 0.7f);
        ps.startSpeed = new FloatRange(1f, 2.5f);
        ps.startSize = new FloatRange(0.25f, 0.5f);
        ps.startColor = Flame;
        ps.startColorMax = Glow;
        ps.gravityModifier = -0.25f;
        ps.shape = ParticleShape.Cone;
        ps.shapeRadius = 0.3f;
        ps.shapeAngle = 15f;
        ps.endSizeMultiplier = 0.3f;
        ps.stopAction = ParticleSystemStopAction.Destroy;
        var flames = fire.AddComponent<ParticleSystemRenderer>();
        flames.sharedMaterial = flame;
        flames.additive = true;
        var fuse = fire.AddComponent<Engine.Audio.AudioSource>();
        fuse.clip = Sounds.FeedbackSounds.Fuse;
        fuse.loop = true;
        fuse.volume = 0.6f;
        return fire;
    }

    /// <summary>One burst of flame and sparks; it removes itself when the last particle dies.</summary>
    public static GameObject Flash(Material flame)
    {
        var flash = GameObject.CreateTemplate("Barrel Explosion");
        var ps = flash.AddComponent<ParticleSystem>();
        ps.duration = 0.2f;
        ps.emissionRate = 0f;
        ps.bursts = [new ParticleBurst(0f, 90)];
        ps.startLifetime = new FloatRange(0.4f, 1f);
        ps.startSpeed = new FloatRange(4f, 11f);
        ps.startSize = new FloatRange(0.3f, 0.9f);
        ps.startColor = Flame;
        ps.startColorMax = Glow;
        ps.gravityModifier = 0.4f;
        ps.drag = 2f;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 0.5f;
        ps.endSizeMultiplier = 0.2f;
        ps.stopAction = ParticleSystemStopAction.Destroy;
        var burst = flash.AddComponent<ParticleSystemRenderer>();
        burst.sharedMaterial = flame;
        burst.additive = true;
        flash.AddComponent<ShakeOnStart>();
        return flash;
    }
}
