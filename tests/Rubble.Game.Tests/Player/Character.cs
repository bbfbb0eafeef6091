/*
 * Builds the physical surroundings that the player, pickup and dialog cases share. Floor gives the
 * ground, FirstPerson puts a complete character on it, and Point makes the child from which ground
 * checks start. A host has to exist already, and callers let it run before they rely on the
 * character being grounded.
 */
using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Game.Player;

namespace Rubble.Game.Tests.Player;

/// <summary>Small physics fixtures: a floor, and the first-person character standing on it.</summary>
internal static class Character
{
    /// <summary>A wide frictionless floor, so what a case measures is the character's own steering.</summary>
    public static void Floor()
    {
        var floor = new GameObject("Floor");
        // Half the box's height below zero, so the walking surface lies at y = 0.
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        var box = floor.AddComponent<BoxCollider>();
        box.size = new Vector3(100f, 1f, 100f);
        box.sharedMaterial = new PhysicMaterial { dynamicFriction = 0f };
    }

    public static GameObject FirstPerson(float yaw = 0f)
    {
        var go = new GameObject("Player") { tag = "Player" };
        // Inactive until the parts are in place, so the components wake together and can find one
        // another. Frozen rotation keeps the capsule from tipping over.
        go.SetActive(false);
        go.transform.SetPositionAndRotation(new Vector3(0f, 0.02f, 0f), Quat.Euler(0f, yaw, 0f));
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.4f;
        capsule.height = 1.8f;
        capsule.center = new Vector3(0f, 0.9f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.constraints = RigidbodyConstraints.FreezeRotation;
        go.AddComponent<PlayerStates>();
        go.AddComponent<PlayerLogic>();
        go.AddComponent<PlayerMovement>();
        var probe = go.AddComponent<PlayerGroundCheck>();
        // The ray starts 0.1 above the feet, so it reaches 0.2 below them and still reports ground
        // just after take-off.
        probe.rayLength = 0.3f;
        probe.raycastIsGroundPoint = Point(go.transform, new Vector3(0f, 0.1f, 0f));
        go.AddComponent<PlayerJump>();
        go.SetActive(true);
        return go;
    }

    public static Transform Point(Transform parent, Vector3 local)
    {
        var point = new GameObject("Point");
        // False keeps the local values, so the point sits relative to the parent wherever that
        // stands.
        point.transform.SetParent(parent, false);
        point.transform.localPosition = local;
        return point.transform;
    }

    public static float HorizontalSpeed(Rigidbody body) => new Vector2(body.velocity.X, body.velocity.Z).Length();
}
