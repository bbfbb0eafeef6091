using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rubble.Engine.Physics;

public abstract partial class Collider : ITransformWatcher
{
    // Runtime state: a clone starts without any of it and registers on its own.
    [NonSerialized]
    internal PhysicsWorld? _world;

    [NonSerialized]
    internal bool _queued;

    [NonSerialized]
    internal RigidBodyShape? _shape;

    [NonSerialized]
    internal Rigidbody? _rigidbody;

    [NonSerialized]
    internal Vector3 _builtScale;

    [NonSerialized]
    internal bool _poseDirty;

    [NonSerialized]
    internal int _pairCount;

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

    /// <summary>Joins the world: into the nearest live rigid body above, or as a static shape on a shared host.</summary>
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
        var t = transform;
        _builtScale = AbsScale(t.lossyScale);
        _shape = PlacedShape(t);
        _world!.Statics.Add(_shape, Friction, Restitution);
        t.Watch(this);
    }

    private ColliderOffsetShape PlacedShape(Transform t) =>
        new(this, CreateShape(_builtScale), t.TransformPoint(center), JMatrix.CreateFromQuaternion(t.rotation * AxisRotation));

    private void RemoveStatic()
    {
        transform.Unwatch(this);
        _world!.Dropped(this);
        // A destroyed collider never comes back: its shape may leave the tree over the next steps.
        if (World.Current.Lifecycle.Destroying)
            _world.Statics.Retire(_shape!);
        else
            _world.Statics.Remove(_shape!);
        _shape = null;
        _poseDirty = false;
    }

    void ITransformWatcher.TransformMoved(Transform moved) => MarkStaticDirty();

    private void MarkStaticDirty()
    {
        if (_poseDirty)
            return;
        _poseDirty = true;
        _world!.StaticMoved(this);
    }

    /// <summary>Moves the static shape to where the transform now is, rebuilding it when the scale changed.</summary>
    internal void SyncStatic()
    {
        _poseDirty = false;
        if (_rigidbody is not null || _shape is not ColliderOffsetShape shape)
            return;
        var t = transform;
        var scale = AbsScale(t.lossyScale);
        if (scale != _builtScale)
        {
            _world!.Dropped(this, leaving: false);
            _world.Statics.Remove(shape);
            _builtScale = scale;
            _shape = shape = PlacedShape(t);
            _world.Statics.Add(shape, Friction, Restitution);
        }
        else
        {
            shape.Translation = t.TransformPoint(center);
            shape.Transformation = JMatrix.CreateFromQuaternion(t.rotation * AxisRotation);
        }
        _world!.Statics.Moved(shape);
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

    // The solver takes friction and bounce from the body, so a static collider moves to a host of its new material.
    private void MaterialChanged()
    {
        if (_rigidbody is not null)
        {
            _rigidbody.ShapesChanged();
            return;
        }
        if (_shape is null || StaticHosts.Holds(_shape, Friction, Restitution))
            return;
        _world!.Dropped(this, leaving: false);
        _world.Statics.Remove(_shape);
        _world.Statics.Add(_shape, Friction, Restitution);
    }

    internal float Friction => _sharedMaterial?.Friction ?? 0.6f;

    internal float Restitution => _sharedMaterial?.Restitution ?? 0f;

    internal void ForgetNative()
    {
        _world = null;
        _queued = false;
        _shape = null;
        _rigidbody = null;
        _poseDirty = false;
        _pairCount = 0;
    }
}
