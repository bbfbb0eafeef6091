/*
 * Collects scene changes in queues and applies them to the solver in one go. Colliders and bodies
 * report joins, moves and shape changes as they happen, and Flush drains the queues in a fixed
 * order: new colliders, shape rebuilds, moved statics, moved bodies. AddBody and RemoveBody keep
 * the list of live bodies and their contact event subscriptions.
 */
namespace Rubble.Engine.Physics;

internal sealed partial class PhysicsWorld
{
    private readonly List<Collider> _pending = new();
    private readonly List<Rigidbody> _shapeQueue = new();
    private readonly List<Collider> _movedStatics = new();
    private readonly List<Rigidbody> _movedBodies = new();
    private readonly List<Rigidbody> _forceQueue = new();
    private readonly List<Rigidbody> _driven = new();
    private readonly List<Rigidbody> _bodies = new();

    internal void Enqueue(Collider c)
    {
        // The flag keeps a collider from being listed twice before the next flush.
        if (c._queued)
            return;
        c._queued = true;
        _pending.Add(c);
    }

    internal void QueueShapes(Rigidbody rb) => _shapeQueue.Add(rb);

    internal void StaticMoved(Collider c) => _movedStatics.Add(c);

    internal void BodyMoved(Rigidbody rb) => _movedBodies.Add(rb);

    internal void QueueForces(Rigidbody rb) => _forceQueue.Add(rb);

    internal void AddBody(Rigidbody rb)
    {
        rb._index = _bodies.Count;
        _bodies.Add(rb);
        RequestIterations(rb.solverIterations);
        rb.NativeBody!.BeginCollide += _onBegin;
        rb.NativeBody.EndCollide += _onEnd;
    }

    /// <summary>
    /// Removes in constant time by moving the last body into the gap: taking A from [A, B, C]
    /// leaves [C, B] with C's index 0. The index is set to -1 only after the move, which also
    /// covers rb being last itself. NativeBody must still exist here, for the unsubscribing.
    /// </summary>
    internal void RemoveBody(Rigidbody rb)
    {
        var last = _bodies[^1];
        _bodies[rb._index] = last;
        last._index = rb._index;
        _bodies.RemoveAt(_bodies.Count - 1);
        rb._index = -1;
        SetInterpolated(rb, false);
        rb.NativeBody!.BeginCollide -= _onBegin;
        rb.NativeBody.EndCollide -= _onEnd;
    }

    /// <summary>
    /// Brings the solver up to date with the scene: colliders that joined, compounds to rebuild, transforms
    /// that moved. Queries pass no step length: kinematic bodies then keep their move for the step.
    /// </summary>
    internal void Flush(float stepLength = 0f)
    {
        RegisterPending();
        if (_shapeQueue.Count > 0)
        {
            // An index loop also reaches bodies queued while others rebuild.
            for (var i = 0; i < _shapeQueue.Count; i++)
                _shapeQueue[i].RebuildShapes();
            _shapeQueue.Clear();
        }
        if (_movedStatics.Count > 0)
        {
            foreach (var c in _movedStatics)
                c.SyncStatic();
            _movedStatics.Clear();
        }
        if (_movedBodies.Count > 0)
            SyncBodies(stepLength);
    }

    /// <summary>Creates the native bodies of colliders that joined since the last call.</summary>
    private void RegisterPending()
    {
        if (_pending.Count == 0)
            return;
        for (var i = 0; i < _pending.Count; i++)
        {
            var c = _pending[i];
            if (!c._queued)
                continue;
            // Cleared before registering, so the collider can be queued again later. One
            // destroyed, disabled or already registered by now is simply dropped.
            c._queued = false;
            if (!c.IsDestroyed && c.isActiveAndEnabled && !c.Registered)
                c.Register();
        }
        _pending.Clear();
    }

    private void SyncBodies(float stepLength)
    {
        var kept = 0;
        for (var i = 0; i < _movedBodies.Count; i++)
        {
            var rb = _movedBodies[i];
            if (stepLength <= 0f && rb.isKinematic && rb.NativeBody is not null)
            {
                // Kept entries are packed to the front in order: with [K1, D, K2] and no step
                // length, kinematic K1 and K2 move to slots 0 and 1, and the tail is cut. The
                // write slot never passes the read slot.
                _movedBodies[kept++] = rb;
                continue;
            }
            if (rb.SyncFromTransform(stepLength))
                _driven.Add(rb);
        }
        _movedBodies.RemoveRange(kept, _movedBodies.Count - kept);
    }
}
