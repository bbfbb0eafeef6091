namespace Rubble.Engine.Rendering;

/// <summary>The window's drawable size in pixels and its full-screen state; the backend keeps it current.</summary>
public static class Screen
{
    static Screen() => StaticState.Register(static () =>
    {
        width = 1280;
        height = 720;
        _fullScreen = false;
        fullScreenRequested = null;
        windowSizeRequested = null;
    });

    private static bool _fullScreen;

    public static int width { get; private set; } = 1280;

    public static int height { get; private set; } = 720;

    /// <summary>Borderless full screen; setting it asks the backend to switch at the next frame.</summary>
    public static bool fullScreen
    {
        get => _fullScreen;
        set => fullScreenRequested = value;
    }

    /// <summary>Asks the backend for a window of this size (in window mode) at the next frame.</summary>
    public static void SetWindowSize(int w, int h) => windowSizeRequested = (Math.Max(320, w), Math.Max(240, h));

    /// <summary>A window size the game asked for and the backend has not applied yet.</summary>
    internal static (int Width, int Height)? windowSizeRequested { get; set; }

    /// <summary>A switch the game asked for and the backend has not made yet.</summary>
    internal static bool? fullScreenRequested { get; set; }

    internal static void Update(int w, int h, bool isFullScreen)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
        _fullScreen = isFullScreen;
    }
}
