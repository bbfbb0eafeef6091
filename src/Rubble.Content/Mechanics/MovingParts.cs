/*
 * Assembles four kinds of moving level part from primitive shapes, colliders and behaviour
 * components. Each public method creates a root under the given parent, adds the drawn shapes as
 * children, sets up the component that will move or react, and returns the root. The methods are
 * independent of one another and only configure: motion, riding and lava contact happen later in
 * the attached components. Lava also calls Splash for the particles its kill zone uses.
 */
using System.Numerics;
using Rubble.Content.Sounds;
using Rubble.Engine.Animation;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Player;
using Rubble.Game.Core;

namespace Rubble.Content.Mechanics;

/// <summary>The level parts that move by themselves: riding platforms, lava pools, windmills and swinging hammers.</summary>
internal static class MovingParts
{
    private static readonly Vector3 DeckSize = new(3f, 0.3f, 3f);

    /// <summary>
    /// A wooden deck with a gold rim shuttling along <paramref name="route"/>. Its root and the riding volume keep unit scale,
    /// since the character rides as its child; the drawn deck is a scaled child.
    /// </summary>
    public static GameObject Platform(Transform parent, PlatformRoute route, int index)
    {
        // The end points are siblings of the platform under an unmoving path object. As the
        // platform's children they would travel with it, and it could never reach them.
        var path = Pieces.Anchor(parent, "Platform path " + index);
        var first = Pieces.Anchor(path, "First", route.First);
        var second = Pieces.Anchor(path, "Second", route.Second);
        var platform = new GameObject("Platform " + index);
        platform.transform.SetParent(path, false);
        platform.transform.localPosition = route.First;
        Pieces.Shape(platform.transform, "Deck", MechanicsLooks.Box, MechanicsLooks.Deck, Vector3.Zero, Quaternion.Identity, DeckSize);
        // Sticks out 0.08 on each side, while its top lies 0.08 below the deck's, so the gold
        // shows around the wood without covering the walking surface.
        Pieces.Shape(platform.transform, "Rim", MechanicsLooks.Box, MechanicsLooks.Trim, new Vector3(0f, -0.12f, 0f), Quaternion.Identity, DeckSize + new Vector3(0.16f, 0.08f, 0.16f));
        var deck = platform.AddComponent<BoxCollider>();
        // Sized directly because the root is unscaled; the drawn deck gets the same measure
        // through its scale, so DeckSize keeps the two in step.
        deck.size = DeckSize;
        var move = platform.AddComponent<PlatformMovement>();
        move.firstPoint = first;
        move.secondPoint = second;
        move.speed = route.Speed;
        // The riding volume above the deck.
        TriggerVolumes.Standing(platform.transform, "Ride", new Vector3(DeckSize.X - 0.2f, 1.2f, DeckSize.Z - 0.2f), DeckSize.Y * 0.5f).AddComponent<PlatformConnectPlayer>();
        return platform;
    }

    /// <summary>A pool of lava just above the ground; it splashes and hisses wherever the character steps in.</summary>
    public static GameObject Lava(Transform parent, Vector3 centre, Vector2 size)
    {
        var pool = new GameObject("Lava");
        pool.transform.SetParent(parent, false);
        pool.transform.localPosition = centre;
        // The pool's size is a ground measure, so its Y becomes the depth along Z.
        var surface = new Vector3(size.X, 0.1f, size.Y);
        Pieces.Shape(pool.transform, "Surface", MechanicsLooks.Box, MechanicsLooks.Lava, new Vector3(0f, 0.05f, 0f), Quaternion.Identity, surface);
        // A border 0.25 wide around the pool. Its top is at 0.08 against the surface's 0.1, which
        // keeps the two faces from flickering through each other.
        Pieces.Shape(pool.transform, "Crust", MechanicsLooks.Box, MechanicsLooks.Iron, new Vector3(0f, 0.04f, 0f), Quaternion.Identity, surface + new Vector3(0.5f, -0.02f, 0.5f));
        pool.layer = GameLayers.Boundary;
        var touch = pool.AddComponent<BoxCollider>();
        touch.isTrigger = true;
        // Reaches from the ground to 0.6, well above the visible surface, and covers the lava but
        // not the crust border.
        touch.size = new Vector3(size.X, 0.6f, size.Y);
        touch.center = new Vector3(0f, 0.3f, 0f);
        var zone = pool.AddComponent<KillZonePlayer>();
        zone.audioSourceHit = SoundSources.Add(Pieces.Anchor(pool.transform, "Splash sound").gameObject, 0.9f);
        zone.audioClipsHit = MechanicsSounds.LavaSplashes;
        zone.particleLava = Splash(pool.transform);
        return pool;
    }

    /// <summary>A post with four sails turning steadily about the hub, which faces along local Z.</summary>
    public static GameObject Windmill(Transform parent, Vector3 at, float degreesPerSecond)
    {
        var mill = new GameObject("Windmill");
        mill.transform.SetParent(parent, false);
        mill.transform.localPosition = at;
        // The post is 6 high and centred at 3, so it stands on the given point; the collider
        // repeats these numbers and must change with them.
        Pieces.Shape(mill.transform, "Post", MechanicsLooks.Box, MechanicsLooks.Post, new Vector3(0f, 3f, 0f), Quaternion.Identity, new Vector3(0.6f, 6f, 0.6f));
        mill.AddComponent<BoxCollider>().size = new Vector3(0.6f, 6f, 0.6f);
        mill.GetComponent<BoxCollider>()!.center = new Vector3(0f, 3f, 0f);
        // Set 0.5 forward of the post, whose front is at −0.3, so the sails pass in front of it.
        // The spars are 3.4 long, so their tips come down to about 2.2 above the ground.
        var hub = Pieces.Anchor(mill.transform, "Hub", new Vector3(0f, 5.6f, -0.5f));
        Pieces.Shape(hub, "Cap", MechanicsLooks.Drum, MechanicsLooks.Iron, Vector3.Zero, Quat.Euler(90f, 0f, 0f), new Vector3(0.6f, 0.2f, 0.6f));
        for (var i = 0; i < 4; i++)
        {
            var arm = Pieces.Anchor(hub, "Arm " + i);
            // Quarter turns about the hub's axis: 0, 90, 180 and 270 degrees. Each sail is offset
            // to its own arm's +X side, so all four trail the same way round, as on a pinwheel.
            arm.localRotation = Quat.Euler(0f, 0f, i * 90f);
            Pieces.Shape(arm.gameObject.transform, "Spar", MechanicsLooks.Box, MechanicsLooks.Post, new Vector3(0f, 1.7f, 0f), Quaternion.Identity, new Vector3(0.14f, 3.4f, 0.1f));
            Pieces.Shape(arm.gameObject.transform, "Sail", MechanicsLooks.Box, MechanicsLooks.Sail, new Vector3(0.45f, 2f, 0.02f), Quaternion.Identity, new Vector3(0.8f, 2.6f, 0.04f));
        }
        var rotor = hub.gameObject.AddComponent<Rotor>();
        rotor.rotateVelocity = Vector3.UnitZ;
        rotor.speedRotate = degreesPerSecond;
        // A weather vane on top spins quickly in the breeze.
        var vane = Pieces.Anchor(mill.transform, "Vane", new Vector3(0f, 6.3f, 0f));
        // Stands the local Z axis upright, while the blade, long along X, stays level.
        vane.localRotation = Quat.Euler(-90f, 0f, 0f);
        Pieces.Shape(vane, "Blade", MechanicsLooks.Box, MechanicsLooks.Trim, Vector3.Zero, Quaternion.Identity, new Vector3(1.2f, 0.12f, 0.05f));
        vane.gameObject.AddComponent<Rotator>().speed = 1.5f;
        return mill;
    }

    /// <summary>
    /// A gate whose iron hammer swings from side to side across the way, slowing at each end. The swing
    /// turns about one axis between two positive angles on a mount tilted by half the arc, so it hangs
    /// symmetrically about the vertical.
    /// </summary>
    public static GameObject SwingGate(Transform parent, Vector3 at, float yaw)
    {
        var gate = new GameObject("Swing gate");
        gate.transform.SetParent(parent, false);
        gate.transform.SetLocalPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        foreach (var side in new[] { -2.2f, 2.2f })
        {
            Pieces.Shape(gate.transform, "Pillar", MechanicsLooks.Box, MechanicsLooks.Iron, new Vector3(side, 2.5f, 0f), Quaternion.Identity, new Vector3(0.5f, 5f, 0.5f));
            // The collider goes on an unscaled anchor of its own, with the drawn pillar's place
            // and size. Between the pillars the way is 3.9 wide.
            var pillar = Pieces.Anchor(gate.transform, "Pillar collider", new Vector3(side, 2.5f, 0f)).gameObject.AddComponent<BoxCollider>();
            pillar.size = new Vector3(0.5f, 5f, 0.5f);
        }
        Pieces.Shape(gate.transform, "Beam", MechanicsLooks.Box, MechanicsLooks.Iron, new Vector3(0f, 5.1f, 0f), Quaternion.Identity, new Vector3(4.9f, 0.4f, 0.5f));
        // The pivot lies at the underside of the beam (5.1 − 0.2). Hanging straight down, the
        // head's lower edge is 4.05 below it, 0.85 above the ground.
        var mount = Pieces.Anchor(gate.transform, "Mount", new Vector3(0f, 4.9f, 0f));
        // Half of the 80 degree arc below, turned back: a swing angle of 0 hangs at −40, 40 hangs
        // straight down and 80 at +40. Changing endRotation means changing this tilt to half of
        // it.
        mount.localRotation = Quat.Euler(0f, 0f, -40f);
        var arm = Pieces.Anchor(mount, "Hammer");
        Pieces.Shape(arm, "Chain", MechanicsLooks.Box, MechanicsLooks.Iron, new Vector3(0f, -1.6f, 0f), Quaternion.Identity, new Vector3(0.12f, 3.2f, 0.12f));
        Pieces.Shape(arm, "Head", MechanicsLooks.Box, MechanicsLooks.Trim, new Vector3(0f, -3.6f, 0f), Quaternion.Identity, new Vector3(1.2f, 0.9f, 0.9f));
        var swing = arm.gameObject.AddComponent<LockRotate>();
        swing.startRotation = new Vector3(0f, 0f, 0f);
        swing.endRotation = new Vector3(0f, 0f, 80f);
        swing.speedRotate = 90f;
        // Symmetric about its middle, so the same curve serves both directions; it peaks at 1
        // halfway and keeps 0.35 at the ends rather than falling to zero.
        var ease = new AnimationCurve(new Keyframe(0f, 0.35f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0.35f));
        swing.curveToEnd = ease;
        swing.curveToStart = ease;
        return gate;
    }

    /// <summary>
    /// Prepares a burst that stays silent until something plays it: it doesn't start by itself, and
    /// with an emission rate of 0 the 40 drops at time 0 are all it emits. The tilt points the cone
    /// upwards and gravity brings the drops back down. The Glow material is white, so the orange to
    /// yellow start colours show untinted.
    /// </summary>
    private static ParticleSystem Splash(Transform pool)
    {
        var go = new GameObject("Lava splash");
        go.transform.SetParent(pool, false);
        go.transform.localRotation = Quat.Euler(-90f, 0f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.duration = 0.3f;
        ps.emissionRate = 0f;
        ps.bursts = [new ParticleBurst(0f, 40)];
        ps.startLifetime = new FloatRange(0.4f, 0.9f);
        ps.startSpeed = new FloatRange(2.5f, 5.5f);
        ps.startSize = new FloatRange(0.12f, 0.3f);
        ps.startColor = new Color(1f, 0.4f, 0.05f);
        ps.startColorMax = new Color(1f, 0.85f, 0.3f);
        ps.gravityModifier = 1f;
        ps.shape = ParticleShape.Cone;
        ps.shapeRadius = 0.4f;
        ps.shapeAngle = 30f;
        ps.endSizeMultiplier = 0.3f;
        var renderer = go.AddComponent<ParticleSystemRenderer>();
        renderer.sharedMaterial = MechanicsLooks.Glow;
        renderer.additive = true;
        return ps;
    }
}
