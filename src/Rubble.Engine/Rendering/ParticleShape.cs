namespace Rubble.Engine.Rendering;

/// <summary>Where particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>From inside a sphere of the shape radius, outwards in every direction.</summary>
    Sphere,

    /// <summary>Like <see cref="Sphere"/>, upper half only (local +Y).</summary>
    Hemisphere,

    /// <summary>Along local +Z, spread within the shape angle.</summary>
    Cone,
}
