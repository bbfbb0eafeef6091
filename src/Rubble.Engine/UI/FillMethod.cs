namespace Rubble.Engine.UI;

/// <summary>The shape in which a filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A pie sweeping round the centre, starting at the top.</summary>
    Radial360,
}
