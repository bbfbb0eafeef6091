using Jitter2.Dynamics;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Rubble.Engine.Physics;

/// <summary>
/// Puts its object under physics: the colliders on it and below it (down to the next rigid body) form one
/// body. A dynamic body moves by forces and writes its pose into the transform after each step; a
/// kinematic one follows its transform (or <see cref="MovePosition"/>) and pushes dynamic bodies it meets.
/// Setting the transform of a dynamic body teleports it.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private bool _detectCollisions = true;
    private RigidbodyConstraints _constraints;
    private CollisionDetectionMode _collisionDetectionMode;
    private int _solverIterations = 6;

    /// <summary>Mass in kg, spread over the colliders by volume.</summary>
    public float mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(1e-4f, value);
            if (_body is not null && !_isKinematic)
                ApplyMass();
        }
    }

    /// <summary>Linear damping per second (0 = none).</summary>
    public float drag
    {
        get => _drag;
        set
        {
            _drag = MathF.Max(0f, value);
            ApplyDamping();
        }
    }

    /// <summary>Angular damping per second.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0f, value);
            ApplyDamping();
        }
    }

    public bool useGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (_body is not null)
                _body.AffectedByGravity = value;
        }
    }

    /// <summary>A kinematic body ignores forces and follows its transform; switched at run time.</summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
                return;
            _isKinematic = value;
            if (_body is not null)
                ApplyMotionType();
        }
    }

    /// <summary>While false the body touches nothing and triggers nothing; queries still find it.</summary>
    public bool detectCollisions
    {
        get => _detectCollisions;
        set
        {
            _detectCollisions = value;
            if (_body is null)
                return;
            foreach (var c in _colliders!)
                c.RefreshRules();
            _body.SetActivationState(true);
            if (!value)
                _world!.DropForbiddenContacts(_body);
        }
    }

    public RigidbodyConstraints constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (_body is not null)
                _body.AllowedMotion = AllowedMotion(value);
        }
    }

    public CollisionDetectionMode collisionDetectionMode
    {
        get => _collisionDetectionMode;
        set
        {
            _collisionDetectionMode = value;
            if (_body is null)
                return;
            _body.EnableCcd = value == CollisionDetectionMode.Continuous;
            CheckSpeed(_body.Velocity);
        }
    }

    public RigidbodyInterpolation interpolation
    {
        get => _interpolation;
        set
        {
            _interpolation = value;
            _world?.SetInterpolated(this, _body is not null && Interpolates);
        }
    }

    private RigidbodyInterpolation _interpolation;

    /// <summary>Only a dynamic body is drawn between steps: a kinematic one is where its transform says.</summary>
    private bool Interpolates => !_isKinematic && _interpolation == RigidbodyInterpolation.Interpolate;

    /// <summary>Solver iterations this body asks for; the world solves with the largest any live body asks for.</summary>
    public int solverIterations
    {
        get => _solverIterations;
        set
        {
            _solverIterations = Math.Clamp(value, 1, 255);
            _world?.RequestIterations(_solverIterations);
        }
    }

    private static MotionAxes AllowedMotion(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0)
            axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0)
            axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0)
            axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0)
            axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0)
            axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0)
            axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    private void ApplyDamping()
    {
        if (_body is null)
            return;
        var dt = Time.fixedDeltaTime;
        _body.Damping = (1f - 1f / (1f + _drag * dt), 1f - 1f / (1f + _angularDrag * dt));
    }

    private void ApplyMass()
    {
        if (_body!.Shapes.Count > 0)
            _body.SetMassInertia();
        _body.SetMassInertia(_mass);
    }

    internal void StepLengthChanged() => ApplyDamping();

    private void ApplyMotionType()
    {
        var body = _body!;
        if (_isKinematic)
        {
            body.MotionType = MotionType.Kinematic;
            body.Velocity = default;
            body.AngularVelocity = default;
        }
        else
        {
            body.MotionType = MotionType.Dynamic;
            ApplyMass();
            body.SetActivationState(true);
        }
        _world!.SetInterpolated(this, Interpolates);
    }

    internal JRigidBody? NativeBody => _body;
}
