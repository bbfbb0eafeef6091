/*
 * Runs ray casts, sphere sweeps and sphere overlaps against the solver's box tree. Each public
 * query checks or shapes its input, then calls Begin, which flushes pending scene changes and
 * stores the layer mask and trigger choice that Accept reads. Rays go through Cast, which lets the
 * tree call Accept; sphere queries gather candidates by bounding box, filter them with Accept and
 * confirm them with an exact overlap test. The filter fields and scratch lists are shared by all
 * queries, so one query must finish before the next begins.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Rubble.Engine.Physics;

/// <summary>Ray casts and sphere overlaps against the solver's tree, filtered by layer mask and trigger choice. Main thread only.</summary>
internal sealed class PhysicsQueries
{
    // Jitter's support shapes reject a zero radius; a hair's breadth sweeps as a segment and overlaps as a point.
    private const float MinimumRadius = 1e-4f;

    private readonly PhysicsWorld _world;
    /// <summary>
    /// Holds the Accept delegate made once in the constructor, so ray casts do not allocate a new
    /// one each time.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre _pre;
    /// <summary>
    /// Shapes the current ray must pass through: those it started inside, and for RaycastAll those
    /// already reported.
    /// </summary>
    private readonly HashSet<IDynamicTreeProxy> _exclude = new();
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly List<RaycastHit> _hits = new();
    private readonly List<Collider> _found = new();
    private int _mask;
    private bool _triggers;

    public PhysicsQueries(PhysicsWorld world)
    {
        _world = world;
        _pre = Accept;
    }

    /// <summary>
    /// A struct passed by ref to the tree's query, which writes the shapes it finds straight into
    /// the list.
    /// </summary>
    private struct ListSink(List<IDynamicTreeProxy> list) : ISink<IDynamicTreeProxy>
    {
        public readonly void Add(in IDynamicTreeProxy item) => list.Add(item);
    }

    /// <summary>Brings the world up to date and sets the filter for one query.</summary>
    private void Begin(int mask, QueryTriggerInteraction q)
    {
        // Must come before the tree is read, or the query would see colliders where they were
        // before the latest moves. No step length is passed, so kinematic moves stay queued for
        // the step.
        _world.Flush();
        _mask = mask;
        _triggers = HitsTriggers(q);
        _exclude.Clear();
    }

    private static bool HitsTriggers(QueryTriggerInteraction q) =>
        q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && Physics.queriesHitTriggers);

    // Every proxy in the tree is one of the collider shapes (solver shapes of colliders), so no type tests.
    private bool Accept(IDynamicTreeProxy proxy)
    {
        var placed = Unsafe.As<IColliderShape>(proxy);
        // Tested before the owner is touched, so a retired shape is dropped without looking at its
        // collider's object.
        if ((placed.Rules & ShapeRules.Retired) != 0)
            return false;
        var c = placed.Owner;
        // The layer number becomes one bit of the mask: layer 2 gives 4, which
        // DefaultRaycastLayers (~4) lacks, so that collider is refused. The set lookup is skipped
        // while nothing is excluded.
        return (_mask & (1 << c.gameObject.layer)) != 0 && (_triggers || !c.isTrigger) && (_exclude.Count == 0 || !_exclude.Contains(proxy));
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction q, out RaycastHit hit)
    {
        hit = default;
        var dir = Vectors.Normalized(direction);
        // A ray without direction hits nothing, and the negated comparison refuses NaN as well as
        // zero and negative distances.
        if (dir == Vector3.Zero || !(maxDistance > 0f))
            return false;
        Begin(mask, q);
        try
        {
            return Cast(origin, dir, maxDistance, out hit);
        }
        finally
        {
            // Cleared even if the cast throws, so the shared set does not keep references to
            // shapes after the query.
            _exclude.Clear();
        }
    }

    private bool Cast(Vector3 origin, Vector3 dir, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        // The tree is given a finite limit, so infinity becomes the largest float.
        var max = float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
        while (_world.Native.DynamicTree.RayCast(origin, dir, max, _pre, null, out var proxy, out var normal, out var lambda))
        {
            // A ray that starts inside a collider does not report it.
            if (lambda <= 0f && normal.LengthSquared() == 0f)
            {
                // Excluding the shape and casting again finds what lies behind it. Each retry
                // removes one more shape, so the loop ends.
                _exclude.Add(proxy!);
                continue;
            }
            // The direction has unit length, so lambda is the distance in world units as well as
            // the ray parameter.
            hit = new RaycastHit { collider = Unsafe.As<IColliderShape>(proxy!).Owner, distance = lambda, point = origin + dir * lambda, normal = normal };
            return true;
        }
        return false;
    }

    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction q)
    {
        var dir = Vectors.Normalized(direction);
        if (dir == Vector3.Zero || !(maxDistance > 0f))
            return [];
        Begin(mask, q);
        var hits = new List<RaycastHit>();
        try
        {
            // Each cast returns the nearest shape not yet excluded, which gives the nearest-first
            // order without a sort. The cost is one full cast per hit, plus one that finds
            // nothing.
            while (Cast(origin, dir, maxDistance, out var hit))
            {
                hits.Add(hit);
                _exclude.Add(hit.collider._shape!);
            }
        }
        finally
        {
            _exclude.Clear();
        }
        return hits.ToArray();
    }

    /// <summary>Every collider a sphere touches while swept from <paramref name="from"/> to <paramref name="to"/>, those overlapping at the start included.</summary>
    public RaycastHit[] SphereSweepAll(Vector3 from, Vector3 to, float radius, int mask, QueryTriggerInteraction q)
    {
        Begin(mask, q);
        var axis = to - from;
        var length = axis.Length();
        var centre = (from + to) * 0.5f;
        // A sweep this short has no usable direction, so an upright capsule stands in and the
        // division by a tiny length is avoided.
        var dir = length > 1e-6f ? axis / length : Vector3.UnitY;
        JQuaternion orientation = length > 1e-6f ? Quat.FromToRotation(Vector3.UnitY, dir) : Quaternion.Identity;
        // A swept sphere fills a capsule, so one overlap test replaces a moving one. From (0,0,0)
        // to (10,0,0) with radius 1, the capsule is centred at (5,0,0) with half length 5, and the
        // box below runs from (-1,-1,-1) to (11,1,1).
        var capsule = SupportPrimitives.CreateCapsule(MathF.Max(radius, MinimumRadius), 0.5f * length);
        var box = new JBoundingBox(Vector3.Min(from, to) - new Vector3(radius), Vector3.Max(from, to) + new Vector3(radius));
        Collect(box);
        _hits.Clear();
        JVector c = centre;
        foreach (var proxy in _candidates)
        {
            // The box query applies no filter of its own, unlike the ray cast, so layers and
            // triggers are checked here, before the costlier overlap test.
            if (!Accept(proxy))
                continue;
            var shape = Unsafe.As<RigidBodyShape>(proxy);
            ref var data = ref shape.RigidBody.Data;
            if (NarrowPhase.Overlap(in capsule, in shape, in orientation, in data.Orientation, in c, in data.Position))
                _hits.Add(SweepHit(Unsafe.As<IColliderShape>(proxy).Owner, shape, from, dir, length));
        }
        _candidates.Clear();
        // Hits stay in the order the tree gave them, not sorted by distance. The array is a copy
        // because the next sweep reuses the list.
        return _hits.ToArray();
    }

    public Collider[] OverlapSphere(Vector3 position, float radius, int mask, QueryTriggerInteraction q)
    {
        Begin(mask, q);
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, MinimumRadius));
        Collect(new JBoundingBox(position - new Vector3(radius), position + new Vector3(radius)));
        _found.Clear();
        JVector p = position;
        var identity = JQuaternion.Identity;
        foreach (var proxy in _candidates)
        {
            if (!Accept(proxy))
                continue;
            var shape = Unsafe.As<RigidBodyShape>(proxy);
            ref var data = ref shape.RigidBody.Data;
            // The tree only matched bounding boxes; this tests the real shape, so a sphere near a
            // box's empty corner is not reported.
            if (NarrowPhase.Overlap(in sphere, in shape, in identity, in data.Orientation, in p, in data.Position))
                _found.Add(Unsafe.As<IColliderShape>(proxy).Owner);
        }
        _candidates.Clear();
        return _found.ToArray();
    }

    private void Collect(JBoundingBox box)
    {
        _candidates.Clear();
        var sink = new ListSink(_candidates);
        _world.Native.DynamicTree.Query(ref sink, in box);
    }

    // The hit is placed where the sweep passes nearest the collider's box; exact contact points would cost a sweep per collider.
    private static RaycastHit SweepHit(Collider c, RigidBodyShape shape, Vector3 from, Vector3 dir, float length)
    {
        var box = shape.WorldBoundingBox;
        Vector3 mid = (box.Min + box.Max) * 0.5f;
        // Projects the box centre onto the sweep and keeps it within the swept length. For a box
        // from (3,1,-1) to (5,3,1) and a sweep of 10 along x from the origin, along is 4, the
        // point is (4,1,0) and the normal (0,-1,0).
        var along = Math.Clamp(Vector3.Dot(mid - from, dir), 0f, length);
        var onAxis = from + dir * along;
        var point = Vector3.Clamp(onAxis, box.Min, box.Max);
        var normal = Vectors.Normalized(onAxis - point);
        // When the axis passes through the box, point and axis coincide and leave no normal, so
        // the hit faces back along the sweep.
        return new RaycastHit { collider = c, distance = along, point = point, normal = normal == Vector3.Zero ? -dir : normal };
    }
}
