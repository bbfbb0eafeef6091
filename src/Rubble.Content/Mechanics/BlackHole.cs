using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Game.Player;

namespace Rubble.Content.Mechanics;

/// <summary>
/// A black hole: a lightless sphere in a violet glow with a spinning disc of matter around it, drawing a
/// swirl of sparks inwards; it lives a few seconds and then is gone.
/// </summary>
internal static class BlackHole
{
    public static GameObject CreateTemplate()
    {
        var hole = GameObject.CreateTemplate("Black hole");
        Pieces.Shape(hole.transform, "Halo", MechanicsLooks.Ball, MechanicsLooks.HoleGlow, Vector3.Zero, Quaternion.Identity, new Vector3(2.6f));
        Pieces.Shape(hole.transform, "Core", MechanicsLooks.Ball, MechanicsLooks.Void, Vector3.Zero, Quaternion.Identity, new Vector3(1.8f));
        var disc = Pieces.Anchor(hole.transform, "Disc");
        disc.localRotation = Quat.Euler(18f, 0f, 0f);
        Pieces.Shape(disc, "Matter", MechanicsLooks.Drum, MechanicsLooks.HoleDisc, Vector3.Zero, Quaternion.Identity, new Vector3(4.2f, 0.02f, 4.2f));
        var rotor = disc.gameObject.AddComponent<Rotor>();
        rotor.speedRotate = 160f;
        rotor.rotateVelocity = Vector3.UnitY;
        Swirl(hole.transform);
        hole.AddComponent<DestroyHelp>().timeToDestroy = new Vector2(4f, 5.5f);
        return hole;
    }

    // Sparks born on a shell around the hole fall inwards (negative speed) and shrink as they go.
    private static void Swirl(Transform parent)
    {
        var go = Pieces.Anchor(parent, "Swirl").gameObject;
        var ps = go.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.duration = 1f;
        ps.emissionRate = 70f;
        ps.startLifetime = new FloatRange(0.5f, 0.8f);
        ps.startSpeed = new FloatRange(-4.5f, -3f);
        ps.startSize = new FloatRange(0.08f, 0.2f);
        ps.startColor = new Color(0.65f, 0.35f, 1f);
        ps.startColorMax = new Color(1f, 0.8f, 1f);
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 2.8f;
        ps.endSizeMultiplier = 0.1f;
        var renderer = go.AddComponent<ParticleSystemRenderer>();
        renderer.sharedMaterial = MechanicsLooks.Glow;
        renderer.additive = true;
    }
}
