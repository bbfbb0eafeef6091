using System.Numerics;
using Jitter2.Dynamics;

namespace Rubble.Engine.Physics;

public sealed partial class Rigidbody
{
    [NonSerialized]
    private Vector3? _pendingVelocity;

    [NonSerialized]
    private Vector3 _force;

    [NonSerialized]
    private Vector3 _torque;

    // Angular acceleration queued with ForceMode.Acceleration, degrees per second squared.
    [NonSerialized]
    private Vector3 _spin;

    [NonSerialized]
    private bool _forceQueued;

    /// <summary>Linear velocity in m/s. Ignored on a kinematic body, which moves with its transform.</summary>
    public Vector3 velocity
    {
        get => _body is null ? _pendingVelocity ?? Vector3.Zero : (Vector3)_body.Velocity;
        set
        {
            if (_body is null)
            {
                _pendingVelocity = value;
                return;
            }
            if (_isKinematic)
                return;
            _body.Velocity = value;
            CheckSpeed(value);
        }
    }

    /// <summary>Angular velocity in degrees per second about world axes.</summary>
    public Vector3 angularVelocity
    {
        get => _body is null ? Vector3.Zero : (Vector3)_body.AngularVelocity * Mathf.Rad2Deg;
        set
        {
            if (_body is not null && !_isKinematic)
                _body.AngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    /// <summary>World position of the object's origin as the physics world holds it; setting it teleports the body.</summary>
    public Vector3 position
    {
        get => _body is null ? transform.position : OriginOf(_body.Position, _body.Orientation);
        set => Teleport(value, rotation);
    }

    /// <summary>World rotation as the physics world holds it; setting it teleports the body.</summary>
    public Quaternion rotation
    {
        get => _body is null ? transform.rotation : (Quaternion)_body.Orientation;
        set => Teleport(position, value);
    }

    /// <summary>The centre of mass in the object's local space.</summary>
    public Vector3 centerOfMass => Vector3.Transform(_com, Quaternion.Inverse(rotation));

    public Vector3 worldCenterOfMass => _body is null ? transform.position : (Vector3)_body.Position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_body is null || _isKinematic || force.LengthSquared() < 1e-16f)
            return;
        switch (mode)
        {
            case ForceMode.Impulse:
                _body.ApplyImpulse(force);
                break;
            case ForceMode.VelocityChange:
                _body.ApplyImpulse(force * _body.Mass);
                break;
            case ForceMode.Acceleration:
                QueueForce(force * _body.Mass, default, default);
                return;
            default:
                QueueForce(force, default, default);
                return;
        }
        CheckSpeed(_body.Velocity);
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Vector3.Transform(force, rotation), mode);

    /// <summary>
    /// Adds a torque (N·m about world axes) over the next step, or an angular impulse (N·m·s) with
    /// <see cref="ForceMode.Impulse"/>; the mass-free modes take degrees per second (squared, for acceleration).
    /// </summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_body is null || _isKinematic || torque.LengthSquared() < 1e-16f)
            return;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            QueueForce(default, mode == ForceMode.Force ? torque : default, mode == ForceMode.Acceleration ? torque : default);
            return;
        }
        // The world-space inverse inertia already holds the frozen rotation axes.
        var delta = Jitter2.LinearMath.JVector.Transform(torque, _body.Data.InverseInertiaWorld);
        _body.AngularVelocity += mode == ForceMode.VelocityChange ? torque * Mathf.Deg2Rad : delta;
    }

    /// <summary>Moves a kinematic body to the pose over the next step (pushing what it meets); teleports a dynamic one.</summary>
    public void MovePosition(Vector3 position)
    {
        if (_body is null)
            return;
        if (_isKinematic)
            SetKinematicTarget(position, _kinematicTarget?.Rotation ?? transform.rotation);
        else
            Teleport(position, rotation);
    }

    public void MoveRotation(Quaternion rotation)
    {
        if (_body is null)
            return;
        if (_isKinematic)
            SetKinematicTarget(_kinematicTarget?.Position ?? transform.position, rotation);
        else
            Teleport(position, rotation);
    }

    public bool IsSleeping() => _body is not null && !_body.IsActive;

    public void WakeUp() => _body?.SetActivationState(true);

    public void Sleep() => _body?.SetActivationState(false);

    private void QueueForce(Vector3 force, Vector3 torque, Vector3 spin)
    {
        _force += force;
        _torque += torque;
        _spin += spin;
        if (_forceQueued)
            return;
        _forceQueued = true;
        _world!.QueueForces(this);
    }

    /// <summary>Turns this step's accumulated forces into velocity, so they act in the step that follows them.</summary>
    internal void ApplyForces(float dt)
    {
        _forceQueued = false;
        if (_body is not null && !_isKinematic)
        {
            if (_force != Vector3.Zero)
                _body.ApplyImpulse(_force * dt);
            if (_torque != Vector3.Zero)
                AddTorque(_torque * dt, ForceMode.Impulse);
            if (_spin != Vector3.Zero)
                AddTorque(_spin * dt, ForceMode.VelocityChange);
            CheckSpeed(_body.Velocity);
        }
        _force = _torque = _spin = Vector3.Zero;
    }

    /// <summary>Fast bodies get swept tests before they can cross their own size in one step.</summary>
    private void CheckSpeed(Vector3 v)
    {
        if (_body!.EnableCcd || _minExtent <= 0f)
            return;
        var reach = 0.5f * _minExtent / Time.fixedDeltaTime;
        if (v.LengthSquared() > reach * reach)
            _body.EnableCcd = true;
    }
}
