/*
 * Derives the solver's sphere, its volume and its smallest extent from one scaled radius, so the
 * three agree at any scale.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rubble.Engine.Physics;

/// <summary>A sphere around <see cref="Collider.center"/>; its radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// The floor keeps a zero radius from giving an empty sphere, and a negative one counts by its
    /// size: 0.5 at scale (1, 3, 2) gives 1.5.
    /// </summary>
    internal float ScaledRadius(Vector3 scale) => MathF.Max(1e-4f, MathF.Abs(_radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    internal override RigidBodyShape CreateShape(Vector3 scale) => new SphereShape(ScaledRadius(scale));

    internal override float Volume(Vector3 scale)
    {
        var r = ScaledRadius(scale);
        return 4f / 3f * MathF.PI * r * r * r;
    }

    internal override float MinExtent(Vector3 scale) => 2f * ScaledRadius(scale);
}
