namespace Rubble.Engine.Rendering;

/// <summary>What kind of light a <see cref="Light"/> gives.</summary>
public enum LightType
{
    /// <summary>Parallel light along the object's forward, like the sun. The renderer lights with the first one.</summary>
    Directional,

    /// <summary>Kept for content that places lamps; the renderer does not light with it.</summary>
    Point,
}
