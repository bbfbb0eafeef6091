using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Rubble.Engine.Physics;

internal sealed partial class PhysicsWorld
{
    // One entry per touching shape pair, keyed like the solver's contacts; A owns the first shape of the key.
    private readonly Dictionary<ArbiterKey, (Collider A, Collider B)> _contacts = new();
    private readonly List<ArbiterKey> _dropScratch = new();
    private readonly List<Arbiter> _arbiterScratch = new();

    private void OnBeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var key = data.Key;
        if (_contacts.ContainsKey(key))
            return;
        var b1 = arbiter.Body1;
        var b2 = arbiter.Body2;
        if (!Colliders(arbiter, out var a, out var b))
            return;
        var flipped = a._shape!.RigidBody != b1;
        _contacts[key] = (a, b);
        a._pairCount++;
        b._pairCount++;

        var points = new (Vector3, float)[System.Numerics.BitOperations.PopCount(data.UsageMask & 0xFu)];
        var normal = Vector3.UnitY;
        for (int i = 0, n = 0; i < 4; i++)
        {
            if ((data.UsageMask & (1u << i)) == 0)
                continue;
            ref var c = ref Slot(ref data, i);
            Vector3 p1 = b1.Position + c.RelativePosition1;
            Vector3 p2 = b2.Position + c.RelativePosition2;
            normal = c.Normal;
            points[n++] = ((p1 + p2) * 0.5f, Vector3.Dot(p2 - p1, normal));
        }
        Vector3 velocity12 = b2.Velocity - b1.Velocity;
        if (flipped)
        {
            normal = -normal;
            velocity12 = -velocity12;
        }
        _events.AddContact(a, b, points, normal, velocity12);
    }

    private void OnEndCollide(Arbiter arbiter)
    {
        EndContact(arbiter.Handle.Data.Key);
    }

    private void EndContact(ArbiterKey key)
    {
        if (!_contacts.Remove(key, out var pair))
            return;
        pair.A._pairCount--;
        pair.B._pairCount--;
        _events.Add(PhysicsEventKind.CollisionExit, pair.A, pair.B);
    }

    /// <summary>
    /// A collider is leaving the world or losing its shape: the solver forgets its contacts without a word,
    /// so its partners get their exits from here. Trigger pairs survive a mere shape change.
    /// </summary>
    internal void Dropped(Collider c, bool leaving = true)
    {
        if (c._pairCount <= 0)
            return;
        _dropScratch.Clear();
        foreach (var (key, pair) in _contacts)
            if (pair.A == c || pair.B == c)
                _dropScratch.Add(key);
        foreach (var key in _dropScratch)
            EndContact(key);
        if (leaving)
            _triggers.Drop(c, _events);
    }

    /// <summary>
    /// Ends the body's contacts that the pair rules now forbid (layers ignored, collisions switched off):
    /// a resting contact would otherwise hold on, because the solver never re-tests a pair it keeps.
    /// </summary>
    internal void DropForbiddenContacts(JRigidBody body)
    {
        _arbiterScratch.Clear();
        _arbiterScratch.AddRange(body.Contacts);
        foreach (var arbiter in _arbiterScratch)
        {
            if (!Colliders(arbiter, out var a, out var b) || PairFilter.Solid(a, b))
                continue;
            var key = arbiter.Handle.Data.Key;
            Wake(arbiter.Body1);
            Wake(arbiter.Body2);
            Native.Remove(arbiter);
            EndContact(key);
        }
        _arbiterScratch.Clear();
    }

    private static void Wake(JRigidBody body)
    {
        if (body.MotionType != MotionType.Static)
            body.SetActivationState(true);
    }

    /// <summary>The colliders of the arbiter's two shapes, in the order of its key.</summary>
    private static bool Colliders(Arbiter arbiter, [NotNullWhen(true)] out Collider? a, [NotNullWhen(true)] out Collider? b)
    {
        var key = arbiter.Handle.Data.Key;
        a = ColliderOf(arbiter.Body1, key.Key1) ?? ColliderOf(arbiter.Body2, key.Key1);
        b = ColliderOf(arbiter.Body2, key.Key2) ?? ColliderOf(arbiter.Body1, key.Key2);
        return a is not null && b is not null;
    }

    private static Collider? ColliderOf(JRigidBody body, ulong shapeId)
    {
        foreach (var shape in body.Shapes)
            if (shape.ShapeId == shapeId)
                return (shape as IColliderShape)?.Owner;
        return null;
    }

    private static ref ContactData.Contact Slot(ref ContactData data, int i)
    {
        switch (i)
        {
            case 0:
                return ref data.Contact0;
            case 1:
                return ref data.Contact1;
            case 2:
                return ref data.Contact2;
            default:
                return ref data.Contact3;
        }
    }
}
