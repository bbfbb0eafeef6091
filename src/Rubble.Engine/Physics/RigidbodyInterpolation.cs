namespace Rubble.Engine.Physics;

/// <summary>Whether the drawn pose of a rigid body is smoothed between physics steps.</summary>
public enum RigidbodyInterpolation
{
    /// <summary>The transform jumps to the body's pose at each step.</summary>
    None,

    /// <summary>The transform is blended from the previous step's pose to the last one, one step behind.</summary>
    Interpolate,
}
