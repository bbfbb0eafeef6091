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

    public static int Of(Collider c) =>
        c.gameObject.layer | (c.isTrigger ? Trigger : 0) | (c._rigidbody is { detectCollisions: false } ? NoCollisions : 0);
}

/// <summary>A collider's shape placed on its body: in a compound relative to the centre of mass, or on a static host at its world pose.</summary>
internal sealed class ColliderOffsetShape(Collider owner, RigidBodyShape shape, JVector translation, JMatrix rotation)
    : TransformedShape(shape, translation, rotation), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int Rules { get; set; } = ShapeRules.Of(owner);
}
