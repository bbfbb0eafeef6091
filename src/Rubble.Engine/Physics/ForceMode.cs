namespace Rubble.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A continuous force in newtons, applied over the next physics step.</summary>
    Force = 0,

    /// <summary>A continuous acceleration in m/s², applied over the next physics step regardless of mass.</summary>
    Acceleration = 5,

    /// <summary>An instant impulse in N·s.</summary>
    Impulse = 1,

    /// <summary>An instant change of velocity in m/s regardless of mass.</summary>
    VelocityChange = 2,
}
