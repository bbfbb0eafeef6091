using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rubble.Engine.Physics;

/// <summary>A solver shape that knows the collider it stands for: pair filters, contacts and queries get back to it.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }

    /// <summary>The collider's layer and pair flags (<see cref="ShapeRules"/>), kept on the shape so the pair filter reads no other object.</summary>
    int Rules { get; set; }
}

/// <summary>Bits of <see cref="IColliderShape.Rules"/>: the layer in the low five bits, then flags.</summary>
internal static class ShapeRules
{
    public const int LayerMask = 31;
    public const int Trigger = 1 << 5;
    public const int NoCollisions = 1 << 6;

    /// <summary>The collider is gone and its shape waits to leave the tree: nothing pairs with it or finds it.</summary>
    public const int Retired = 1 << 7;

    public static int Of(Collider c) =>
        c.gameObject.layer | (c.isTrigger ? Trigger : 0) | (c._rigidbody is { detectCollisions: false } ? NoCollisions : 0);
}

/// <summary>A collider's shape placed on its body: in a compound relative to the centre of mass, or on a static host at its world pose.</summary>
internal sealed class ColliderOffsetShape(Collider owner, RigidBodyShape shape, JVector translation, JMatrix rotation)
    : TransformedShape(shape, translation, rotation), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int Rules { get; set; } = ShapeRules.Of(owner);

    /// <remarks>
    /// The placed shape alone would cast by iteration on its support points; the shape inside answers in its
    /// own frame, a box exactly. Placements are only ever rotations, so the transpose undoes them.
    /// </remarks>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var rotation = Transformation;
        var localOrigin = JVector.TransposedTransform(origin - Translation, rotation);
        var localDirection = JVector.TransposedTransform(direction, rotation);
        if (!OriginalShape.LocalRayCast(localOrigin, localDirection, out var localNormal, out lambda))
        {
            normal = JVector.Zero;
            return false;
        }
        normal = JVector.Transform(localNormal, rotation);
        return true;
    }
}
