/*
 * Builds the solver capsule along Y and leaves AxisRotation to turn it onto X or Z where the base
 * class places the shape. Shape, volume and smallest extent all take their size from Scaled, so
 * they agree. Setters end in ShapeChanged, which does nothing until the collider is registered.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rubble.Engine.Physics;

/// <summary>
/// A capsule of total <see cref="height"/> (caps included) along the local axis <see cref="direction"/>
/// (0 = X, 1 = Y, 2 = Z) around <see cref="Collider.center"/>.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>
    /// This quarter turn takes Y to -X; the sign is harmless because a capsule's two ends are
    /// alike.
    /// </summary>
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    public float radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    public float height
    {
        get => _height;
        set
        {
            _height = value;
            ShapeChanged();
        }
    }

    public int direction
    {
        get => _direction;
        set
        {
            _direction = Math.Clamp(value, 0, 2);
            ShapeChanged();
        }
    }

    internal override Quaternion AxisRotation => _direction switch
    {
        0 => AlongX,
        2 => AlongZ,
        _ => Quaternion.Identity,
    };

    private (float Radius, float Length) Scaled(Vector3 scale)
    {
        var (axis, a, b) = _direction switch
        {
            0 => (scale.X, scale.Y, scale.Z),
            2 => (scale.Z, scale.X, scale.Y),
            _ => (scale.Y, scale.X, scale.Z),
        };
        var r = MathF.Max(1e-4f, MathF.Abs(_radius) * MathF.Max(a, b));
        // Both caps come off the height: 2 with radius 0.5 at scale 1 leaves 1. At sideways scale
        // 3, r is 1.5 and 2 - 3 clamps to 0, a sphere.
        var length = MathF.Max(0f, MathF.Abs(_height) * axis - 2f * r);
        return (r, length);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var (r, length) = Scaled(scale);
        return new CapsuleShape(r, length);
    }

    internal override float Volume(Vector3 scale)
    {
        var (r, length) = Scaled(scale);
        return MathF.PI * r * r * (length + 4f / 3f * r);
    }

    /// <summary>
    /// The straight part is never negative, so no extent is below the diameter.
    /// </summary>
    internal override float MinExtent(Vector3 scale) => 2f * Scaled(scale).Radius;
}
