/*
 * Answers ray casts, sphere casts and sphere overlaps by passing them to the running world's query
 * object. Ray overloads unpack their origin and direction and call the vector overloads, which
 * look the world up through PhysicsWorld.Find. With no world, a call reports a miss or an empty
 * array, so callers need no check of their own. Casts leave out the ignore-raycast layer by
 * default, while OverlapSphere covers all layers.
 */
using System.Numerics;

namespace Rubble.Engine.Physics;

public static partial class Physics
{
    /// <summary>The nearest collider along the ray within <paramref name="maxDistance"/>; colliders the ray starts inside are skipped.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Set first because the && below skips the world's query when there is no world, and the
        // out value must still be defined.
        hitInfo = default;
        return PhysicsWorld.Find() is { } w && w.Queries.Raycast(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        PhysicsWorld.Find()?.Queries.RaycastAll(origin, direction, maxDistance, layerMask, queryTriggerInteraction) ?? [];

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// Every collider touched by a sphere of <paramref name="radius"/> swept from <paramref name="origin"/> along
    /// <paramref name="direction"/> over <paramref name="maxDistance"/>, including those it overlaps at the start.
    /// </summary>
    public static RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Written as a negated comparison so that a NaN radius is turned away along with negative
        // ones; zero passes.
        if (PhysicsWorld.Find() is not { } w || !(radius >= 0f))
            return [];
        var dir = Vectors.Normalized(direction);
        // The sweep needs a finite end point, so an infinite distance becomes 10,000 units. A
        // negative distance becomes 0, which leaves a plain overlap test at the origin.
        var length = float.IsPositiveInfinity(maxDistance) ? 1e4f : MathF.Max(0f, maxDistance);
        // A unit direction makes the length a true distance: origin (0,0,0), direction (0,0,2) and
        // distance 5 end the sweep at (0,0,5).
        return w.Queries.SphereSweepAll(origin, origin + dir * length, radius, layerMask, queryTriggerInteraction);
    }

    public static RaycastHit[] SphereCastAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCastAll(ray.origin, radius, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider touching or inside the sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        PhysicsWorld.Find() is { } w && radius >= 0f ? w.Queries.OverlapSphere(position, radius, layerMask, queryTriggerInteraction) : [];
}
