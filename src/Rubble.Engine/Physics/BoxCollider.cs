using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rubble.Engine.Physics;

/// <summary>A box of <see cref="size"/> around <see cref="Collider.center"/>, scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full edge lengths in local space.</summary>
    public Vector3 size
    {
        get => _size;
        set
        {
            _size = value;
            ShapeChanged();
        }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        _world!.Boxes.Get(Vector3.Max(Vector3.Abs(_size) * scale, new Vector3(1e-4f)));

    internal override float Volume(Vector3 scale)
    {
        var s = Vector3.Abs(_size) * scale;
        return s.X * s.Y * s.Z;
    }

    internal override float MinExtent(Vector3 scale)
    {
        var s = Vector3.Abs(_size) * scale;
        return MathF.Min(s.X, MathF.Min(s.Y, s.Z));
    }
}
