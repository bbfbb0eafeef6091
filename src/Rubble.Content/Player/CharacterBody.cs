using System.Numerics;
using Rubble.Engine.Physics;

namespace Rubble.Content.Player;

/// <summary>
/// The body both characters stand in: an upright capsule from the feet up, frictionless so it slides
/// along walls instead of sticking, on a rigid body that never tips over and is drawn interpolated.
/// </summary>
internal static class CharacterBody
{
    private const float Radius = 0.35f;

    public static Rigidbody Add(GameObject go, float height)
    {
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = Radius;
        capsule.height = height;
        capsule.center = new Vector3(0f, height / 2f, 0f);
        capsule.sharedMaterial = new PhysicMaterial { dynamicFriction = 0f, staticFriction = 0f };
        var body = go.AddComponent<Rigidbody>();
        body.constraints = RigidbodyConstraints.FreezeRotation;
        body.interpolation = RigidbodyInterpolation.Interpolate;
        return body;
    }
}
