namespace Rubble.Engine.Physics;

/// <summary>How a rigid body is kept from passing through thin colliders at speed.</summary>
public enum CollisionDetectionMode
{
    /// <summary>Swept tests switch on by themselves once the body covers half its own size in one step.</summary>
    Discrete,

    /// <summary>Swept tests always on.</summary>
    Continuous,
}
