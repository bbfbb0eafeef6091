using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JRigidBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Rubble.Engine.Physics;

/// <summary>
/// The shared static bodies that static colliders live on as placed shapes, one set per friction and bounce
/// (the solver takes both from the body). A body of its own per block costs its creation and an awake body
/// that the next step has to put to sleep: a tower built 180 blocks a frame paid for both every frame.
/// </summary>
internal sealed class StaticHosts(JWorld world)
{
    // Taking a shape off searches its host's list, so hosts stay small.
    private const int Capacity = 64;

    // Taking a shape out of the tree costs 3-4 us: a blast's 400 blocks would pay 1.5 ms in one frame.
    private const int RetiredPerStep = 64;

    private readonly Dictionary<(float Friction, float Restitution), Stack<Host>> _open = new();
    private readonly Queue<RigidBodyShape> _retired = new();
    private readonly List<Arbiter> _arbiters = new();

    /// <summary>Puts the shape on a host of that material; queries and steps see it from now on.</summary>
    public void Add(RigidBodyShape shape, float friction, float restitution)
    {
        var host = Open(friction, restitution).Body;
        host.AddShape(shape, MassInertiaUpdateMode.Preserve);
        // A static shape never moves by itself: the tree need not check it in every step.
        var tree = world.DynamicTree;
        if (tree.IsActive(shape))
            tree.DeactivateProxy(shape);
    }

    /// <summary>Takes the shape off its host; the solver drops its contacts and wakes the bodies they held.</summary>
    public void Remove(RigidBodyShape shape)
    {
        if (shape.RigidBody is { IsValid: true } body)
            TakeOff(shape, body);
    }

    /// <summary>
    /// Takes the shape out of play at once (its contacts end, pairs and queries pass it by) and out of the
    /// tree over the next steps, a few at a time: for shapes whose colliders are gone for good.
    /// </summary>
    public void Retire(RigidBodyShape shape)
    {
        if (shape.RigidBody is not { IsValid: true } body || shape is not IColliderShape placed)
            return;
        placed.Rules |= ShapeRules.Retired;
        var id = shape.ShapeId;
        foreach (var arbiter in body.Contacts)
        {
            var key = arbiter.Handle.Data.Key;
            if (key.Key1 == id || key.Key2 == id)
                _arbiters.Add(arbiter);
        }
        foreach (var arbiter in _arbiters)
            world.Remove(arbiter);
        _arbiters.Clear();
        _retired.Enqueue(shape);
    }

    /// <summary>Takes some of the retired shapes out of the tree; called before each step.</summary>
    public void RemoveRetired()
    {
        for (var i = 0; i < RetiredPerStep && _retired.TryDequeue(out var shape); i++)
            Remove(shape);
    }

    private void TakeOff(RigidBodyShape shape, JRigidBody body)
    {
        body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        var host = (Host)body.Tag!;
        if (host.Listed)
            return;
        host.Listed = true;
        HostsOf(body.Friction, body.Restitution).Push(host);
    }

    /// <summary>The shape was placed anew: queries find it there at once, and bodies resting on it wake.</summary>
    public void Moved(RigidBodyShape shape)
    {
        shape.UpdateWorldBoundingBox(0f);
        world.DynamicTree.Update(shape);
        var body = shape.RigidBody;
        var id = shape.ShapeId;
        foreach (var arbiter in body.Contacts)
        {
            var key = arbiter.Handle.Data.Key;
            if (key.Key1 != id && key.Key2 != id)
                continue;
            var other = arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1;
            other.ClearContactCache();
            if (other.MotionType != MotionType.Static)
                other.SetActivationState(true);
        }
    }

    /// <summary>Whether the shape's host has this material.</summary>
    public static bool Holds(RigidBodyShape shape, float friction, float restitution) =>
        shape.RigidBody is { } body && body.Friction == friction && body.Restitution == restitution;

    private Host Open(float friction, float restitution)
    {
        var open = HostsOf(friction, restitution);
        while (open.TryPeek(out var top))
        {
            if (top.Body.Shapes.Count < Capacity)
                return top;
            open.Pop();
            top.Listed = false;
        }
        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Friction = friction;
        body.Restitution = restitution;
        var host = new Host(body) { Listed = true };
        body.Tag = host;
        open.Push(host);
        return host;
    }

    private Stack<Host> HostsOf(float friction, float restitution)
    {
        if (!_open.TryGetValue((friction, restitution), out var stack))
            _open[(friction, restitution)] = stack = new Stack<Host>();
        return stack;
    }

    private sealed class Host(JRigidBody body)
    {
        public JRigidBody Body { get; } = body;

        /// <summary>On its material's stack of hosts with room (or there still, waiting to be found full).</summary>
        public bool Listed { get; set; }
    }
}
