namespace Rubble.Engine.Rendering;

/// <summary>Standard render queue values: lower queues draw first; from <see cref="AlphaTest"/> on, a material is transparent.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
