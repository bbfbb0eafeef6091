namespace Rubble.Engine.Hosting;

/// <summary>
/// The window size to open: the asked size, shrunk to fit the display. A window larger than any screen
/// only costs memory (16384² is over 4 GB of buffers) and can't be seen whole.
/// </summary>
public static class WindowSize
{
    /// <summary>The bound when the display can't tell its size.</summary>
    public const int Unknown = 8192;

    public const int MinWidth = 320;
    public const int MinHeight = 240;

    /// <summary>The size to open and, when it differs from the asked one, the warning to log.</summary>
    public static (int Width, int Height, string? Warning) Fit(int width, int height, (int Width, int Height)? display)
    {
        var (maxWidth, maxHeight) = display ?? (Unknown, Unknown);
        var w = Math.Clamp(width, MinWidth, Math.Max(MinWidth, maxWidth));
        var h = Math.Clamp(height, MinHeight, Math.Max(MinHeight, maxHeight));
        if (w >= width && h >= height)
            return (w, h, null);
        var bound = display is null ? $"the {Unknown}x{Unknown} limit" : $"the display ({maxWidth}x{maxHeight})";
        return (w, h, $"The window size {width}x{height} is larger than {bound}; opening {w}x{h}");
    }
}
