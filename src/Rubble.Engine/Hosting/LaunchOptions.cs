namespace Rubble.Engine.Hosting;

/// <summary>
/// How the program was started (its command line), readable by the game: the control scheme, whether
/// advertisements are off, which scene to open. Tests start from the defaults.
/// </summary>
public sealed record LaunchOptions
{
    static LaunchOptions() => StaticState.Register(static () => Current = new LaunchOptions());

    public static LaunchOptions Current { get; set; } = new();

    /// <summary>Borderless full screen instead of a window.</summary>
    public bool FullScreen { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The touch control scheme: the mouse acts as one finger.</summary>
    public bool Touch { get; init; }

    /// <summary>Where progress, settings and the log go; null for the user's default folders.</summary>
    public string? DataDir { get; init; }

    /// <summary>The interface language code to use instead of the system's, or null.</summary>
    public string? Language { get; init; }

    public bool NoAds { get; init; }

    /// <summary>How the local ad network answers ("fill", "no-fill", ...); null for the default.</summary>
    public string? AdsMode { get; init; }

    /// <summary>The scene to open first; null for the game's first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>The developer scenes (renderer demo, interface showcase) are registered too.</summary>
    public bool DevScenes { get; init; }

    /// <summary>Write a screenshot here after <see cref="Frames"/> frames and quit.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = 60;

    /// <summary>The screenshot is of the first frame whose interface answers the pointer, not after <see cref="Frames"/> frames.</summary>
    public bool ScreenshotWhenInteractive { get; init; }

    /// <summary>Frames per second the window is held to; 0 runs unthrottled.</summary>
    public int FrameCap { get; init; } = 60;
}
