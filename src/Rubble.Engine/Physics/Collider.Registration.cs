using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Rubble.Engine.Physics;

public abstract partial class Collider
{
    // Runtime state: a clone starts without any of it and registers on its own.
    [NonSerialized]
    internal PhysicsWorld? _world;

    [NonSerialized]
    internal bool _queued;

    [NonSerialized]
    internal RigidBodyShape? _shape;

    [NonSerialized]
    internal JRigidBody? _staticBody;

    [NonSerialized]
    internal Rigidbody? _rigidbody;

    [NonSerialized]
    internal Vector3 _builtScale;

    [NonSerialized]
    internal bool _poseDirty;

    [NonSerialized]
    internal int _pairCount;

    [NonSerialized]
    private Action<Transform>? _onMoved;

    internal bool Registered => _shape is not null;

    private void Enlist()
    {
        _world = PhysicsWorld.Get();
        _world.Enqueue(this);
    }

    private void Leave()
    {
        _queued = false;
        Unregister();
    }

    /// <summary>Leaves the world at once; touching partners get their exits after the next step.</summary>
    internal void Unregister()
    {
        if (_world is null || !Registered)
            return;
        if (_rigidbody is not null)
            _rigidbody.DetachCollider(this);
        else
            RemoveStatic();
    }

    /// <summary>Joins the world: into the nearest live rigid body above, or as a static body of its own.</summary>
    internal void Register()
    {
        var rb = FindRigidbody();
        if (rb is not null)
            rb.AttachCollider(this);
        else
            CreateStatic();
    }

    internal Rigidbody? FindRigidbody()
    {
        for (var t = transform; t is not null; t = t.parent)
            foreach (var c in t.gameObject._components)
                if (c is Rigidbody { _body: not null } rb)
                    return rb;
        return null;
    }

    private void CreateStatic()
    {
        var world = _world!;
        var t = transform;
        var scale = AbsScale(t.lossyScale);
        var body = world.Native.CreateRigidBody();
        // Posed while still dynamic, then pinned: placing a body that is already static wakes it as if
        // it had been moved, and a freshly built block would then stay awake in every step for a second.
        body.Position = t.TransformPoint(center);
        var rotation = t.rotation * AxisRotation;
        if (!rotation.IsIdentity)
            body.Orientation = rotation;
        body.MotionType = MotionType.Static;
        ApplyMaterial(body);
        body.Tag = this;
        _builtScale = scale;
        _shape = CreateShape(scale);
        body.AddShape(_shape, MassInertiaUpdateMode.Preserve);
        _staticBody = body;
        _onMoved ??= OnStaticMoved;
        t._moved += _onMoved;
    }

    private void RemoveStatic()
    {
        transform._moved -= _onMoved;
        _world!.Dropped(this);
        if (_staticBody!.IsValid)
            _world.Native.Remove(_staticBody);
        _staticBody = null;
        _shape = null;
        _poseDirty = false;
    }

    private void OnStaticMoved(Transform moved) => MarkStaticDirty();

    private void MarkStaticDirty()
    {
        if (_poseDirty)
            return;
        _poseDirty = true;
        _world!.StaticMoved(this);
    }

    /// <summary>Moves the static body to where the transform now is, rebuilding the shape when the scale changed.</summary>
    internal void SyncStatic()
    {
        _poseDirty = false;
        if (_staticBody is null)
            return;
        var t = transform;
        var scale = AbsScale(t.lossyScale);
        if (scale != _builtScale)
        {
            _world!.Dropped(this, leaving: false);
            _staticBody.RemoveShape(_shape!, MassInertiaUpdateMode.Preserve);
            _builtScale = scale;
            _shape = CreateShape(scale);
            _staticBody.AddShape(_shape, MassInertiaUpdateMode.Preserve);
        }
        _staticBody.Position = t.TransformPoint(center);
        _staticBody.Orientation = t.rotation * AxisRotation;
        _world!.Moved(_staticBody);
    }

    /// <summary>The size or centre changed: rebuild where it lives.</summary>
    private protected void ShapeChanged()
    {
        if (!Registered)
            return;
        if (_rigidbody is not null)
        {
            _rigidbody.ShapesChanged();
            return;
        }
        _builtScale = new Vector3(float.NaN);
        MarkStaticDirty();
    }

    private void MaterialChanged()
    {
        if (_staticBody is not null)
            ApplyMaterial(_staticBody);
        else
            _rigidbody?.ShapesChanged();
    }

    internal float Friction => _sharedMaterial?.Friction ?? 0.6f;

    internal float Restitution => _sharedMaterial?.Restitution ?? 0f;

    private void ApplyMaterial(JRigidBody body)
    {
        body.Friction = Friction;
        var restitution = Restitution;
        if (body.Restitution != restitution)
            body.Restitution = restitution;
    }

    internal void ForgetNative()
    {
        _world = null;
        _queued = false;
        _shape = null;
        _staticBody = null;
        _rigidbody = null;
        _poseDirty = false;
        _pairCount = 0;
        _onMoved = null;
    }
}
