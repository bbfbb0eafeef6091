/*
 * Assembles a cannon from simple shapes and wires its parts together, returning it active. Create
 * makes the stand, the tilted barrel and the muzzle, then hands the muzzle, sound, flash and ball
 * to one CannonLogic. Platform adds the trigger zone behind the cannon, whose CannonOperator is
 * pointed at that same logic.
 */
using System.Numerics;
using Rubble.Content.Sounds;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Shooting;

namespace Rubble.Content.Shooting;

/// <summary>A scene cannon: a dark barrel raised 30 degrees on a wooden stand, firing every few seconds with a flash while the player stands on its platform.</summary>
public static class CannonTemplate
{
    private const float Elevation = 30f;

    public static GameObject Create(GameObject ball)
    {
        var cannon = new GameObject("Cannon");
        // Kept inactive until the fields of its components are filled, so that none of them starts
        // up half wired; the matching SetActive(true) must stay last.
        cannon.SetActive(false);
        var wood = new Material(new Color(0.45f, 0.3f, 0.18f)) { name = "Cannon stand" };
        var iron = new Material(new Color(0.16f, 0.16f, 0.18f)) { name = "Cannon barrel" };
        Pieces.Shape(cannon.transform, "Stand", Meshes.Cube(), wood, new Vector3(0f, 0.35f, 0f), Quaternion.Identity, new Vector3(1.2f, 0.7f, 1.6f));
        var barrel = Pieces.Anchor(cannon.transform, "Barrel", new Vector3(0f, 0.9f, 0f));
        // The sign is negative because a positive turn about x would dip the barrel's forward z
        // axis.
        barrel.localRotation = Quat.Euler(-Elevation, 0f, 0f);
        // The cylinder stands along y, so 90 degrees about x lays it along the barrel. With length
        // 2 and centre 0.4 it ends at 1.4, which puts the muzzle 0.2 beyond it.
        Pieces.Shape(barrel, "Tube", Meshes.Cylinder(0.3f, 2f), iron, new Vector3(0f, 0f, 0.4f), Quat.Euler(90f, 0f, 0f), Vector3.One);
        var muzzle = Pieces.Anchor(barrel, "Muzzle", new Vector3(0f, 0f, 1.6f));

        var source = SoundSources.Add(cannon);
        var logic = cannon.AddComponent<CannonLogic>();
        logic.prefabBall = ball;
        logic.pointShoot = muzzle;
        logic.minDelayBetweenShoots = 3f;
        logic.maxDelayBetweenShoots = 6f;
        logic.audioSource = source;
        logic.audioClip = GameSounds.Shot;
        logic.particle = Flash(muzzle);
        Platform(cannon.transform, wood).cannon = logic;
        cannon.SetActive(true);
        return cannon;
    }

    // The ring the player steps into to man the cannon; it fires only while someone stands there.
    private static CannonOperator Platform(Transform cannon, Material wood)
    {
        var ring = new Material(new Color(0.95f, 0.75f, 0.2f)) { name = "Cannon platform" };
        Pieces.Shape(cannon, "Platform", Meshes.Cylinder(0.5f, 1f, 24), ring, new Vector3(0f, 0.02f, -2.2f), Quaternion.Identity, new Vector3(2.4f, 0.04f, 2.4f));
        // The boards are 0.4 narrower than the ring, leaving a 0.2 rim visible, and sit 0.01
        // higher so the two tops don't coincide.
        Pieces.Shape(cannon, "Platform Boards", Meshes.Cylinder(0.5f, 1f, 24), wood, new Vector3(0f, 0.03f, -2.2f), Quaternion.Identity, new Vector3(2f, 0.04f, 2f));
        var zone = Pieces.Anchor(cannon, "Platform Zone", new Vector3(0f, 1f, -2.2f)).gameObject;
        var volume = zone.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        // Centred at height 1, the box reaches from the ground to 2. It is square, so its corners
        // extend past the round platform.
        volume.size = new Vector3(2.4f, 2f, 2.4f);
        return zone.AddComponent<CannonOperator>();
    }

    private static ParticleSystem Flash(Transform muzzle)
    {
        var go = Pieces.Anchor(muzzle, "Muzzle flash").gameObject;
        var flash = go.AddComponent<ParticleSystem>();
        flash.playOnAwake = false;
        flash.duration = 0.15f;
        // All 30 particles leave at once; living up to 0.5 seconds, they outlast the 0.15 second
        // duration.
        flash.bursts.Add(new ParticleBurst(0f, 30));
        flash.startLifetime = new FloatRange(0.2f, 0.5f);
        flash.startSpeed = new FloatRange(2f, 6f);
        flash.startSize = new FloatRange(0.2f, 0.5f);
        flash.startColor = new Color(1f, 0.75f, 0.3f);
        flash.startColorMax = new Color(0.6f, 0.6f, 0.6f);
        flash.shape = ParticleShape.Cone;
        flash.shapeAngle = 20f;
        flash.shapeRadius = 0.2f;
        go.AddComponent<ParticleSystemRenderer>().sharedMaterial = new Material(Color.white) { name = "Muzzle flash" };
        return flash;
    }
}
