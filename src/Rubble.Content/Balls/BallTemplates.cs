using System.Numerics;
using Rubble.Content.Sounds;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Shooting;
using Rubble.Game.Core;
using Rubble.Game.Effects;

namespace Rubble.Content.Balls;

/// <summary>
/// Ball templates: a sphere that flies (the player's, straight; a cannon's, under gravity), the impact
/// object it leaves, and the burst with its sound.
/// </summary>
public static class BallTemplates
{
    /// <summary>A ball the shooter loads and launches; it flies straight, so gravity is off.</summary>
    public static GameObject Player(BallKind kind) => Build(kind, selfLaunching: false);

    /// <summary>A ball that pushes itself off when created and then falls like a stone.</summary>
    public static GameObject SelfLaunching(BallKind kind) => Build(kind, selfLaunching: true);

    private static GameObject Build(BallKind kind, bool selfLaunching)
    {
        var go = GameObject.CreateTemplate(kind.Id + (selfLaunching ? " (cannon)" : ""));
        go.tag = "Ball";
        go.layer = GameLayers.Ball;
        go.transform.localScale = new Vector3(kind.Radius * 2f);
        go.AddComponent<MeshFilter>().sharedMesh = Meshes.Sphere(0.5f, 14);
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material(kind.Color) { name = kind.Id };
        go.AddComponent<SphereCollider>().radius = 0.5f;
        var body = go.AddComponent<Rigidbody>();
        body.mass = kind.Mass;
        body.useGravity = selfLaunching;
        body.constraints = selfLaunching ? RigidbodyConstraints.None : RigidbodyConstraints.FreezeRotation;
        body.collisionDetectionMode = CollisionDetectionMode.Continuous;
        AddTrail(go, kind);
        var shadow = go.AddComponent<BlobShadow>();
        shadow.size = kind.Radius * 2.6f;
        shadow.hideWhileParented = true;
        AddImpactSound(go);
        var ball = go.AddComponent<BallLogic>();
        ball.speed = selfLaunching ? kind.Speed * 0.6f : kind.Speed;
        ball.powerPush = kind.Mass;
        ball.damage = 1f;
        ball.radiusExplosion = kind.BlastRadius;
        ball.pushStart = selfLaunching;
        ball.prefabCollision = Impact(kind);
        ball.prefabParticleDestroy = Burst(kind);
        return go;
    }

    private static void AddTrail(GameObject ball, BallKind kind)
    {
        var trail = GameObject.CreateTemplate("Trail", ball.transform).AddComponent<TrailRenderer>();
        trail.time = 0.25f;
        trail.startWidth = kind.Radius * 1.4f;
        trail.endWidth = 0f;
        trail.startColor = kind.Dust.WithAlpha(0.6f);
        trail.endColor = kind.Dust.WithAlpha(0f);
        trail.sharedMaterial = new Material(Color.white, null, transparent: true) { name = "Trail" };
    }

    // Every ball knocks alike on contact; what sets the kinds apart is the sound of its burst.
    private static void AddImpactSound(GameObject ball)
    {
        var holder = GameObject.CreateTemplate("Impact sound", ball.transform);
        var source = SoundSources.Add(holder, 0.35f);
        var sound = holder.AddComponent<SoundBall>();
        sound.audioSource = source;
        sound.clip = GameSounds.ImpactSmall;
        sound.delayBetweenPlay = 0.15f;
    }

    /// <summary>The impact object: it breaks every block part within its radius one frame after it appears.</summary>
    private static GameObject Impact(BallKind kind)
    {
        var go = GameObject.CreateTemplate(kind.Id + " impact");
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        var sweep = go.AddComponent<CollisionBall>();
        sweep.endRadius = kind.ImpactRadius;
        return go;
    }

    /// <summary>Dust (or fire, for a blast) that removes itself when it is done, with the impact sound.</summary>
    private static GameObject Burst(BallKind kind)
    {
        var go = GameObject.CreateTemplate(kind.Id + " burst");
        var blast = kind.BlastRadius > 0f;
        var particles = go.AddComponent<ParticleSystem>();
        particles.duration = 0.2f;
        particles.startLifetime = new FloatRange(0.4f, blast ? 1.1f : 0.8f);
        // A blast's fire fills its radius; dust stays the ball's size.
        particles.startSpeed = new FloatRange(2f, blast ? kind.BlastRadius * 1.8f : 5f);
        particles.startSize = blast ? new FloatRange(kind.BlastRadius * 0.12f, kind.BlastRadius * 0.35f) : new FloatRange(kind.Radius * 0.6f, kind.Radius * 1.4f);
        particles.startColor = kind.Dust;
        particles.startColorMax = blast ? new Color(1f, 0.85f, 0.3f) : kind.Color;
        particles.gravityModifier = blast ? 0.1f : 1f;
        particles.bursts.Add(new ParticleBurst(0f, blast ? 60 : 24));
        particles.shapeRadius = kind.Radius;
        particles.endSizeMultiplier = blast ? 2f : 0.4f;
        particles.stopAction = ParticleSystemStopAction.Destroy;
        var look = go.AddComponent<ParticleSystemRenderer>();
        look.sharedMaterial = new Material(Color.white) { name = kind.Id + " dust" };
        look.additive = blast;
        if (blast)
            go.AddComponent<ShakeOnStart>();
        SoundSources.Add(go, blast ? 1f : 0.8f).clip = kind.ImpactSound();
        return go;
    }
}
