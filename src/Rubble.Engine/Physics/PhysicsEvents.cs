/*
 * Queues contact and trigger changes during a physics step and later calls the matching script
 * hooks. Add and AddContact append entries; Dispatch walks them in order and delivers each one
 * twice, once from either collider's side. Deliver picks the objects to notify, and DeliverTo
 * calls the scripts whose type overrides the hook. Which hooks a type overrides is worked out once
 * per type and cached for the whole process.
 */
using System.Collections.Concurrent;
using System.Numerics;

namespace Rubble.Engine.Physics;

internal enum PhysicsEventKind
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
    TriggerExit,
}

/// <summary>
/// Contact and trigger notifications gathered during a step and delivered after it, in the order they
/// happened, to the scripts on each collider's object and on its rigid body's object.
/// </summary>
internal sealed class PhysicsEvents
{
    /// <summary>
    /// Points is null for every kind but CollisionEnter, and the two vectors are then zero. Both
    /// vectors are stored from A's side; Dispatch flips them for the receiver.
    /// </summary>
    private readonly record struct Entry(PhysicsEventKind Kind, Collider A, Collider B, (Vector3 Point, float Separation)[]? Points, Vector3 NormalAB, Vector3 VelocityAB);

    /// <summary>
    /// One bit per hook, so a type's overrides fit in one value: a script with both trigger hooks
    /// has 4 | 8 = 12, and testing it against CollisionEnter (1) gives 0.
    /// </summary>
    [Flags]
    private enum Handlers
    {
        None = 0,
        CollisionEnter = 1,
        CollisionExit = 2,
        TriggerEnter = 4,
        TriggerExit = 8,
    }

    private static readonly ConcurrentDictionary<Type, Handlers> HookPlans = new();
    private readonly List<Entry> _entries = new();

    public void Add(PhysicsEventKind kind, Collider a, Collider b) => _entries.Add(new Entry(kind, a, b, null, default, default));

    /// <summary>A contact began: <paramref name="normalAB"/> points from A towards B, <paramref name="velocityAB"/> is B's velocity minus A's.</summary>
    public void AddContact(Collider a, Collider b, (Vector3, float)[] points, Vector3 normalAB, Vector3 velocityAB) =>
        _entries.Add(new Entry(PhysicsEventKind.CollisionEnter, a, b, points, normalAB, velocityAB));

    /// <summary>Delivers everything queued, including what the hooks themselves cause along the way.</summary>
    public void Dispatch()
    {
        // Count is read again on each pass because hooks can append entries while this runs; a
        // foreach would throw on such a change.
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            // Each side gets a normal pointing towards itself and the other's velocity minus its
            // own. With floor A, ball B falling at 5, normalAB (0,1,0) and velocityAB (0,-5,0),
            // the floor sees (0,-1,0) and (0,-5,0), the ball (0,1,0) and (0,5,0).
            Deliver(e, e.A, e.B, -e.NormalAB, e.VelocityAB);
            Deliver(e, e.B, e.A, e.NormalAB, -e.VelocityAB);
        }
        _entries.Clear();
    }

    private static void Deliver(in Entry e, Collider self, Collider other, Vector3 normal, Vector3 relativeVelocity)
    {
        // Checked at delivery, not when queued: an earlier hook may have destroyed or deactivated
        // this object. Only the receiving side is tested here.
        if (self.IsDestroyed || !self.gameObject.activeInHierarchy)
            return;
        var go = self.gameObject;
        var want = e.Kind switch
        {
            PhysicsEventKind.CollisionEnter => Handlers.CollisionEnter,
            PhysicsEventKind.CollisionExit => Handlers.CollisionExit,
            PhysicsEventKind.TriggerEnter => Handlers.TriggerEnter,
            _ => Handlers.TriggerExit,
        };
        // Built by the first script that wants it, then shared by the collider's object and the
        // body's object, so an event nobody listens to allocates no Collision.
        Collision? collision = null;
        DeliverTo(go, e, want, self, other, normal, relativeVelocity, ref collision);
        // A collider on a child object also notifies its body's object. When both are the same
        // object this is skipped, or its scripts would hear the event twice.
        if (self.attachedRigidbody is { IsDestroyed: false } rb && rb.gameObject != go && rb.gameObject.activeInHierarchy)
            DeliverTo(rb.gameObject, e, want, self, other, normal, relativeVelocity, ref collision);
    }

    private static void DeliverTo(GameObject go, in Entry e, Handlers want, Collider self, Collider other, Vector3 normal, Vector3 relativeVelocity, ref Collision? collision)
    {
        var components = go._components;
        // Walks the live component list by index, so a hook that adds a component does not break
        // the loop.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MonoBehaviour mb || mb.IsDestroyed || (PlanFor(mb.GetType()) & want) == 0)
                continue;
            // The try surrounds a single hook call, so a script that throws is logged and the
            // remaining scripts still get the event.
            try
            {
                switch (e.Kind)
                {
                    case PhysicsEventKind.CollisionEnter:
                        mb.OnCollisionEnter(collision ??= new Collision(other, Contacts(e, self, other, normal), relativeVelocity));
                        break;
                    case PhysicsEventKind.CollisionExit:
                        mb.OnCollisionExit(collision ??= new Collision(other, null, Vector3.Zero));
                        break;
                    case PhysicsEventKind.TriggerEnter:
                        mb.OnTriggerEnter(other);
                        break;
                    default:
                        mb.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception ex)
            {
                Log.Exception(ex, mb);
            }
        }
    }

    private static ContactPoint[]? Contacts(in Entry e, Collider self, Collider other, Vector3 normal)
    {
        if (e.Points is null)
            return null;
        var result = new ContactPoint[e.Points.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = new ContactPoint(e.Points[i].Point, normal, self, other, e.Points[i].Separation);
        return result;
    }

    /// <summary>
    /// Overrides are looked up by reflection-style type tests only on a type's first event; the
    /// answer cannot change while the type is loaded, so the cache needs no clearing.
    /// </summary>
    private static Handlers PlanFor(Type type) => HookPlans.GetOrAdd(type, static t =>
        (Hooks.Overrides(t, nameof(MonoBehaviour.OnCollisionEnter), typeof(MonoBehaviour), typeof(Collision)) ? Handlers.CollisionEnter : Handlers.None) |
        (Hooks.Overrides(t, nameof(MonoBehaviour.OnCollisionExit), typeof(MonoBehaviour), typeof(Collision)) ? Handlers.CollisionExit : Handlers.None) |
        (Hooks.Overrides(t, nameof(MonoBehaviour.OnTriggerEnter), typeof(MonoBehaviour), typeof(Collider)) ? Handlers.TriggerEnter : Handlers.None) |
        (Hooks.Overrides(t, nameof(MonoBehaviour.OnTriggerExit), typeof(MonoBehaviour), typeof(Collider)) ? Handlers.TriggerExit : Handlers.None));
}
