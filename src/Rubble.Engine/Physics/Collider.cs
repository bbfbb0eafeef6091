using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rubble.Engine.Physics;

/// <summary>
/// A collision shape on a game object. It joins the physics world while enabled and active: as part of the
/// nearest <see cref="Rigidbody"/> on its object or above it, or else as a static collider that follows its
/// transform when moved. Its size scales with the object.
/// </summary>
public abstract partial class Collider : Behaviour
{
    private bool _isTrigger;
    private Vector3 _center;
    private PhysicMaterial? _sharedMaterial;

    /// <summary>A trigger reports overlaps (OnTriggerEnter/Exit) and never pushes anything.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
                return;
            _isTrigger = value;
            RulesChanged();
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>The material shared with other colliders; null uses friction 0.6 and no bounce.</summary>
    public PhysicMaterial? sharedMaterial
    {
        get => _sharedMaterial;
        set
        {
            _sharedMaterial = value;
            MaterialChanged();
        }
    }

    /// <summary>This collider's own material, copied from the shared one on first use.</summary>
    public PhysicMaterial material
    {
        get
        {
            if (_ownMaterial is null)
            {
                _ownMaterial = _sharedMaterial is null ? new PhysicMaterial() : (PhysicMaterial)_sharedMaterial.Duplicate();
                sharedMaterial = _ownMaterial;
            }
            return _ownMaterial;
        }
        set
        {
            _ownMaterial = value;
            sharedMaterial = value;
        }
    }

    [NonSerialized]
    private PhysicMaterial? _ownMaterial;

    /// <summary>The rigid body this collider is part of, or null for a static collider.</summary>
    public Rigidbody? attachedRigidbody => _rigidbody;

    /// <summary>The world-space box around the collider as the physics world holds it.</summary>
    public Bounds bounds
    {
        get
        {
            if (_shape is null || _shape.RigidBody is null)
                return new Bounds(transform.TransformPoint(_center), Vector3.Zero);
            var box = _shape.WorldBoundingBox;
            return Bounds.FromMinMax(box.Min, box.Max);
        }
    }

    /// <summary>The shape in the collider's own frame, sized for the object's world scale; placed through a <see cref="ColliderOffsetShape"/>, never attached itself.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    /// <summary>Rotation of the solver shape's axes within the object's frame (capsules along X or Z).</summary>
    internal virtual Quaternion AxisRotation => Quaternion.Identity;

    /// <summary>Volume at the given scale, to weigh this collider in its body's centre of mass.</summary>
    internal abstract float Volume(Vector3 scale);

    /// <summary>The smallest extent at the given scale, for deciding when a fast body needs swept tests.</summary>
    internal abstract float MinExtent(Vector3 scale);

    /// <summary>The pair filter reads layer and flags from the shape: bring them up to date.</summary>
    internal void RefreshRules()
    {
        if (_shape is IColliderShape s)
            s.Rules = ShapeRules.Of(this);
    }

    internal override void LayerChanged() => RulesChanged();

    /// <summary>Layer or trigger flag changed: contacts the new rules forbid end now rather than hold on.</summary>
    private void RulesChanged()
    {
        RefreshRules();
        if (_shape?.RigidBody is { } body)
            _world!.DropForbiddenContacts(body);
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Leave();

    protected internal override void OnCloned(Component original) => ForgetNative();

    internal static Vector3 AbsScale(Vector3 s) => Vector3.Abs(s);
}
