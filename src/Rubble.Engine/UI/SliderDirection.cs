namespace Rubble.Engine.UI;

/// <summary>Which way a slider or scroll bar grows from its minimum to its maximum.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

internal static class SliderDirections
{
    public static bool IsVertical(this SliderDirection d) => d is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    /// <summary>The axis index the value runs along: 0 for x, 1 for y.</summary>
    public static int Axis(this SliderDirection d) => d.IsVertical() ? 1 : 0;

    /// <summary>Grows towards the left or the bottom: the value's fraction counts from the far end.</summary>
    public static bool IsReversed(this SliderDirection d) => d is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
}
