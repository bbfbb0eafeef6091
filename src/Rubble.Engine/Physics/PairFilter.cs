using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Rubble.Engine.Physics;

/// <summary>
/// Decides, for every pair of overlapping boxes in every step, whether the solver sees it: the layer
/// matrix, bodies that detect no collisions, and triggers, which are tested here for overlap, recorded
/// and never handed to the solver. Runs on the solver's worker threads, so it only reads.
/// </summary>
internal sealed class PairFilter(TriggerTracker triggers) : IBroadPhaseFilter
{
    /// <summary>Static blocks never need each other: keeping such pairs out of the pair set keeps huge towers cheap.</summary>
    public static bool TreeFilter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        Jitter2.World.DefaultDynamicTreeFilter(a, b) &&
        !(a is RigidBodyShape sa && b is RigidBodyShape sb &&
          sa.RigidBody.MotionType == MotionType.Static && sb.RigidBody.MotionType == MotionType.Static);

    /// <summary>Whether two colliders may push each other under the current rules.</summary>
    public static bool Solid(Collider a, Collider b) =>
        Physics.LayersCollide(a.gameObject.layer, b.gameObject.layer) &&
        a._rigidbody is not { detectCollisions: false } && b._rigidbody is not { detectCollisions: false } &&
        !a.isTrigger && !b.isTrigger;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape sa || proxyB is not IColliderShape sb)
            return true;
        var ra = sa.Rules;
        var rb = sb.Rules;
        if (!Physics.LayersCollide(ra & ShapeRules.LayerMask, rb & ShapeRules.LayerMask) || ((ra | rb) & (ShapeRules.NoCollisions | ShapeRules.Retired)) != 0)
            return false;
        var ta = (ra & ShapeRules.Trigger) != 0;
        var tb = (rb & ShapeRules.Trigger) != 0;
        if (!ta && !tb)
            return true;
        if (ta && tb)
            return false;
        var trigger = (RigidBodyShape)(ta ? proxyA : proxyB);
        var other = (RigidBodyShape)(ta ? proxyB : proxyA);
        ref var d1 = ref trigger.RigidBody.Data;
        ref var d2 = ref other.RigidBody.Data;
        if (NarrowPhase.Overlap(in trigger, in other, in d1.Orientation, in d2.Orientation, in d1.Position, in d2.Position))
            triggers.Found(ta ? sa.Owner : sb.Owner, ta ? sb.Owner : sa.Owner);
        return false;
    }
}
