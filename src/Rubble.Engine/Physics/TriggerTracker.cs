using System.Runtime.CompilerServices;

namespace Rubble.Engine.Physics;

/// <summary>
/// Turns the overlaps the pair filter finds in each step into enter and exit events. The solver stops
/// reporting a pair once both bodies sleep (and for one step after waking), so a pair that goes unseen
/// in such a step is kept rather than ended.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly HashSet<Pair> _found = new();
    private readonly Dictionary<Pair, bool> _active = new();
    private readonly List<Pair> _scratch = new();
    private readonly List<(Pair, State)> _changes = new();

    private enum State
    {
        Awake,
        Dormant,
        Ended,
    }

    internal readonly record struct Pair(Collider Trigger, Collider Other)
    {
        public bool Equals(Pair other) => ReferenceEquals(Trigger, other.Trigger) && ReferenceEquals(Other, other.Other);

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Trigger), RuntimeHelpers.GetHashCode(Other));
    }

    /// <summary>Called from worker threads during a step.</summary>
    public void Found(Collider trigger, Collider other)
    {
        lock (_found)
            _found.Add(new Pair(trigger, other));
    }

    public void AfterStep(PhysicsEvents events)
    {
        foreach (var pair in _found)
        {
            if (_active.TryAdd(pair, false))
            {
                pair.Trigger._pairCount++;
                pair.Other._pairCount++;
                events.Add(PhysicsEventKind.TriggerEnter, pair.Trigger, pair.Other);
            }
        }
        _changes.Clear();
        foreach (var (pair, dormant) in _active)
        {
            if (_found.Contains(pair))
            {
                if (dormant)
                    _changes.Add((pair, State.Awake));
            }
            else if (!pair.Trigger._shape!.RigidBody.IsActive && !pair.Other._shape!.RigidBody.IsActive)
                _changes.Add((pair, State.Dormant));
            else
                _changes.Add((pair, dormant ? State.Awake : State.Ended));
        }
        foreach (var (pair, state) in _changes)
        {
            if (state == State.Ended)
                End(pair, events);
            else
                _active[pair] = state == State.Dormant;
        }
        _found.Clear();
    }

    /// <summary>Ends every pair of a collider that leaves the world.</summary>
    public void Drop(Collider c, PhysicsEvents events)
    {
        _scratch.Clear();
        foreach (var pair in _active.Keys)
            if (pair.Trigger == c || pair.Other == c)
                _scratch.Add(pair);
        foreach (var pair in _scratch)
            End(pair, events);
    }

    private void End(Pair pair, PhysicsEvents events)
    {
        _active.Remove(pair);
        pair.Trigger._pairCount--;
        pair.Other._pairCount--;
        events.Add(PhysicsEventKind.TriggerExit, pair.Trigger, pair.Other);
    }
}
