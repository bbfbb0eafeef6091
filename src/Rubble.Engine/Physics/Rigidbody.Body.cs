/*
 * Creates, fills and removes the native physics body behind this component. OnEnable builds an
 * empty body from the transform and claims the colliders below it, and OnDisable hands those
 * colliders back to the world. Attaching or detaching a collider only queues the body, and
 * RebuildShapes later builds the whole compound in one go. The native body sits at the centre of
 * mass, not at the transform origin, so OriginOf and BodyPositionFor convert between the two
 * through `_com`.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Rubble.Engine.Physics;

public sealed partial class Rigidbody : ITransformWatcher
{
    // Runtime state: a clone starts without a native body and builds its own.
    [NonSerialized]
    internal JRigidBody? _body;

    [NonSerialized]
    internal PhysicsWorld? _world;

    [NonSerialized]
    private List<Collider>? _colliders;

    /// <summary>
    /// Set while a rebuild is queued, so several collider changes in a row cost one rebuild.
    /// </summary>
    [NonSerialized]
    private bool _shapesQueued;

    /// <summary>
    /// Absolute scale the shapes were built at; SyncFromTransform rebuilds them when the
    /// transform's scale differs.
    /// </summary>
    [NonSerialized]
    private Vector3 _builtScale;

    // Centre of mass relative to the transform origin, in world-aligned units rotated with the body.
    [NonSerialized]
    private Vector3 _com;

    /// <summary>
    /// Smallest collider extent, read by CheckSpeed, where 0 turns the check off. An extent of 1
    /// with a 0.02 s step turns on swept tests above 0.5 * 1 / 0.02 = 25 m/s.
    /// </summary>
    [NonSerialized]
    private float _minExtent;

    [NonSerialized]
    internal int _index = -1;

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Get();
        var t = transform;
        var body = _world.Native.CreateRigidBody();
        _body = body;
        body.Tag = this;
        body.Position = t.position;
        body.Orientation = t.rotation;
        body.AffectedByGravity = _useGravity;
        body.AllowedMotion = AllowedMotion(_constraints);
        body.EnableCcd = _collisionDetectionMode == CollisionDetectionMode.Continuous;
        body.Friction = 0.6f;
        ApplyDamping();
        if (_isKinematic)
            body.MotionType = MotionType.Kinematic;
        else
            ApplyMass();
        _builtScale = Collider.AbsScale(t.lossyScale);
        _colliders = new List<Collider>(1);
        _world.AddBody(this);
        _world.SetInterpolated(this, Interpolates);
        // A velocity set before the body existed goes through the setter now, which drops it if
        // the body is kinematic. This has to follow the `_body` assignment, or the setter would
        // only store it again.
        if (_pendingVelocity is { } v)
        {
            _pendingVelocity = null;
            velocity = v;
        }
        t.Watch(this);
        ClaimColliders();
    }

    protected override void OnDisable()
    {
        if (_body is null)
            return;
        transform.Unwatch(this);
        var world = _world!;
        // Shape and owner are cleared before the collider is queued again, so it no longer points
        // at the body removed below.
        foreach (var c in _colliders!)
        {
            world.Dropped(c);
            c._shape = null;
            c._rigidbody = null;
            world.Enqueue(c);
        }
        _colliders.Clear();
        world.RemoveBody(this);
        if (_body.IsValid)
            world.Native.Remove(_body);
        _body = null;
        _shapesQueued = false;
        _poseDirty = false;
    }

    /// <summary>
    /// Clears the runtime state so the clone never acts on the original's body, colliders or queue
    /// flags.
    /// </summary>
    protected internal override void OnCloned(Component original)
    {
        _body = null;
        _world = null;
        _colliders = null;
        _shapesQueued = false;
        _poseDirty = false;
        _index = -1;
        _kinematicTarget = null;
    }

    /// <summary>Colliders below that already live elsewhere (static, or a farther rigid body) move into this body.</summary>
    private void ClaimColliders()
    {
        foreach (var c in GetComponentsInChildren<Collider>())
        {
            // Leaves alone colliders that are not registered yet, are already ours, or belong to
            // another rigid body by FindRigidbody.
            if (!c.Registered || c._rigidbody == this || c.FindRigidbody() != this)
                continue;
            if (c._rigidbody is { } other)
                other.DetachCollider(c);
            else
                c.Unregister();
            _world!.Enqueue(c);
        }
    }

    internal void AttachCollider(Collider c)
    {
        c._rigidbody = this;
        _colliders!.Add(c);
        ShapesChanged();
    }

    /// <summary>
    /// The shape leaves the body at once, but mass and centre of mass stay as they were until the
    /// queued rebuild.
    /// </summary>
    internal void DetachCollider(Collider c)
    {
        _world!.Dropped(c);
        _colliders!.Remove(c);
        c._rigidbody = null;
        if (c._shape is { RigidBody: not null } shape)
            _body!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        c._shape = null;
        ShapesChanged();
    }

    internal void ShapesChanged()
    {
        if (_shapesQueued || _body is null)
            return;
        _shapesQueued = true;
        _world!.QueueShapes(this);
    }

    /// <summary>Rebuilds the compound: every collider's shape placed relative to the volume-weighted centre of mass.</summary>
    internal void RebuildShapes()
    {
        _shapesQueued = false;
        var body = _body;
        if (body is null)
            return;
        foreach (var c in _colliders!)
            _world!.Dropped(c, leaving: false);
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        var t = transform;
        var origin = t.position;
        var inverse = Quaternion.Inverse(t.rotation);
        var volume = 0f;
        var weighted = Vector3.Zero;
        // MaxValue marks "no colliders" until the end of the method, where it becomes 0.
        _minExtent = float.MaxValue;
        // Poses are kept for a second pass, because shapes can only be placed once the centre of
        // mass is known.
        Span<(Vector3 Position, Quaternion Rotation, Vector3 Scale)> poses = _colliders.Count <= 16
            ? stackalloc (Vector3, Quaternion, Vector3)[_colliders.Count]
            : new (Vector3, Quaternion, Vector3)[_colliders.Count];
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var ct = c.transform;
            var scale = Collider.AbsScale(ct.lossyScale);
            // Undoes position and rotation but not scale: a centre at 2 under a scale of 3 gives
            // 6.
            var local = Vector3.Transform(ct.TransformPoint(c.center) - origin, inverse);
            poses[i] = (local, inverse * ct.rotation * c.AxisRotation, scale);
            // Triggers add no volume, so they never shift the centre of mass.
            var v = c.isTrigger ? 0f : c.Volume(scale);
            volume += v;
            weighted += local * v;
            _minExtent = MathF.Min(_minExtent, c.MinExtent(scale));
        }
        // Volumes 1 at x = 0 and 3 at x = 4 give 12 / 4 = 3, so the shapes sit at -3 and 1. With
        // only triggers the centre stays at the origin.
        _com = volume > 1e-9f ? weighted / volume : Vector3.Zero;
        var shapes = new List<RigidBodyShape>(_colliders.Count);
        var friction = 0f;
        var restitution = 0f;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var (position, rotation, scale) = poses[i];
            var shape = new ColliderOffsetShape(c, c.CreateShape(scale), position - _com, JMatrix.CreateFromQuaternion(rotation));
            c._shape = shape;
            shapes.Add(shape);
            // The body has one friction and one restitution, so the highest value among its
            // colliders applies to all of them.
            friction = MathF.Max(friction, c.Friction);
            restitution = MathF.Max(restitution, c.Restitution);
        }
        body.Friction = _colliders.Count > 0 ? friction : 0.6f;
        body.Restitution = restitution;
        _builtScale = Collider.AbsScale(t.lossyScale);
        if (shapes.Count > 0)
            body.AddShapes(shapes, _isKinematic ? MassInertiaUpdateMode.Preserve : MassInertiaUpdateMode.Update);
        // Runs after the shapes are added, since ApplyMass derives the inertia from them before
        // setting the total mass.
        if (!_isKinematic)
            ApplyMass();
        // The centre of mass may have moved, so the body shifts with it and the transform origin
        // stays in place.
        body.Position = origin + Vector3.Transform(_com, t.rotation);
        body.Orientation = t.rotation;
        _world!.Moved(body);
        // A body already moving fast may need swept tests at its new size.
        if (_minExtent == float.MaxValue)
            _minExtent = 0f;
        else if (!_isKinematic)
            CheckSpeed(body.Velocity);
    }

    /// <summary>World position of the transform origin for a body pose.</summary>
    internal Vector3 OriginOf(Vector3 bodyPosition, Quaternion bodyRotation) => bodyPosition - Vector3.Transform(_com, bodyRotation);

    /// <summary>Where the body's centre must be for the transform origin to be at <paramref name="origin"/>.</summary>
    internal Vector3 BodyPositionFor(Vector3 origin, Quaternion rotation) => origin + Vector3.Transform(_com, rotation);

    internal bool HasColliderOnLayer(int layer)
    {
        // Colliders can sit on child objects whose layers differ from the body's own.
        foreach (var c in _colliders!)
            if (c.gameObject.layer == layer)
                return true;
        return false;
    }
}
