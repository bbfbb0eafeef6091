namespace Rubble.Engine.Rendering;

/// <summary>How a <see cref="ParticleSystemRenderer"/> draws each particle.</summary>
public enum ParticleSystemRenderMode
{
    /// <summary>Flat quads facing the camera.</summary>
    Billboard,

    /// <summary>Small tumbling cubes (chips of a broken block); flat quads at low quality levels.</summary>
    Cube,
}
