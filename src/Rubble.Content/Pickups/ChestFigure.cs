/*
 * Builds a chest prop from cubes and wires up what its opening needs. Create assembles the box,
 * the hinged lid and two colliders under one root, attaches the controller from Lid and hands the
 * particle system from Coins to a ChestLogic. Nothing here opens the chest: the lid waits for the
 * Animator's "Open" trigger to be set. The clip finds the lid by name, so the "Lid" anchor and the
 * curve's path must stay the same.
 */
using System.Numerics;
using Rubble.Content.Sounds;
using Rubble.Engine.Animation;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Pickups;

namespace Rubble.Content.Pickups;

/// <summary>A wooden chest bound in gold: walking into it throws the lid back with a chime and a burst of coins.</summary>
internal static class ChestFigure
{
    private static readonly Color Wood = new(0.55f, 0.33f, 0.16f);
    private static readonly Color Gold = new(1f, 0.8f, 0.2f);

    /// <summary>
    /// The position is in the parent's space and the yaw in degrees. The lock lies on the +Z side,
    /// so that is the side the yaw turns towards its target.
    /// </summary>
    public static GameObject Create(Transform parent, Vector3 at, float yaw)
    {
        var chest = new GameObject("Chest");
        chest.transform.SetParent(parent, false);
        chest.transform.SetLocalPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        var wood = new Material(Wood) { name = "Chest Wood" };
        var gold = new Material(Gold) { name = "Chest Gold" };
        var box = Pieces.Shape(chest.transform, "Box", Meshes.Cube(), wood, new Vector3(0f, 0.3f, 0f), Quaternion.Identity, new Vector3(1f, 0.6f, 0.65f));
        Pieces.Shape(chest.transform, "Band", Meshes.Cube(), gold, new Vector3(0f, 0.3f, 0f), Quaternion.Identity, new Vector3(1.04f, 0.1f, 0.69f));
        // The pivot sits on the box's top back edge, and the lid's parts are offset forward from
        // it: the lid top's 0.325 cancels the pivot's -0.325 and centres it over the box. Moving
        // the pivot means moving both parts too.
        var hinge = Pieces.Anchor(chest.transform, "Lid", new Vector3(0f, 0.6f, -0.325f));
        Pieces.Shape(hinge, "Lid Top", Meshes.Cube(), wood, new Vector3(0f, 0.1f, 0.325f), Quaternion.Identity, new Vector3(1.02f, 0.2f, 0.67f));
        Pieces.Shape(hinge, "Lock", Meshes.Cube(), gold, new Vector3(0f, 0.02f, 0.67f), Quaternion.Identity, new Vector3(0.16f, 0.2f, 0.06f));

        // Reaches 0.5 past the box at either side and 0.525 in front and behind, so a body enters
        // the trigger before the solid box stops it.
        var trigger = chest.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.center = new Vector3(0f, 0.5f, 0f);
        trigger.size = new Vector3(2f, 1.2f, 1.7f);
        var solid = box.AddComponent<BoxCollider>();
        // Measured in the box's own scaled space: 1.15 of its 0.6 height makes 0.69, slightly
        // above the rim.
        solid.size = new Vector3(1f, 1.15f, 1f);

        chest.AddComponent<Animator>().controller = Lid();
        var logic = chest.AddComponent<ChestLogic>();
        logic.randomReward = new Vector2(200f, 400f);
        logic.openSound = PickupSounds.ChestOpen;
        logic.openBurst = Coins(chest.transform, gold);
        return chest;
    }

    // Closed until "Open", then the lid swings back on its hinge and stays.
    private static AnimatorController Lid()
    {
        var controller = new AnimatorController("Chest");
        controller.AddParameter("Open", AnimatorControllerParameterType.Trigger);
        // An empty clip keys nothing, so the lid rests as Create posed it.
        var closed = controller.AddState("Closed", new AnimationClip("Chest Closed"));
        var open = new AnimationClip("Chest Open");
        // A negative turn about X raises the front edge; -110 degrees carries the lid 20 past
        // upright.
        open.SetCurve("Lid", typeof(Transform), "localEulerAngles.x", AnimationCurve.EaseInOut(0f, 0f, 0.35f, -110f));
        var opened = controller.AddState("Open", open);
        controller.defaultState = closed;
        closed.AddTransition(opened).AddCondition(AnimatorConditionMode.If, 0f, "Open");
        return controller;
    }

    private static ParticleSystem Coins(Transform chest, Material gold)
    {
        var go = new GameObject("Coins");
        go.transform.SetParent(chest, false);
        // Turned -90 degrees about X, the cone's forward axis points straight up from the rim.
        go.transform.SetLocalPositionAndRotation(new Vector3(0f, 0.6f, 0f), Quat.Euler(-90f, 0f, 0f));
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.duration = 0.2f;
        ps.bursts = [new ParticleBurst(0f, 40)];
        ps.startLifetime = new FloatRange(0.6f, 1.1f);
        ps.startSpeed = new FloatRange(3f, 6f);
        ps.startSize = new FloatRange(0.08f, 0.16f);
        ps.startColor = Gold;
        ps.startColorMax = new Color(1f, 0.95f, 0.6f);
        ps.gravityModifier = 1f;
        ps.shape = ParticleShape.Cone;
        ps.shapeRadius = 0.3f;
        ps.shapeAngle = 30f;
        go.AddComponent<ParticleSystemRenderer>().sharedMaterial = gold;
        return ps;
    }
}
