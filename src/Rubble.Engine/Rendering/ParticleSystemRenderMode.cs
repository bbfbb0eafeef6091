namespace Rubble.Engine.Rendering;

public enum ParticleSystemRenderMode
{
    /// <summary>Flat quads facing the camera.</summary>
    Billboard,

    /// <summary>Small tumbling cubes (chips of a broken block); flat quads at low quality levels.</summary>
    Cube,
}
