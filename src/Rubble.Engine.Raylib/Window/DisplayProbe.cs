using System.Runtime.InteropServices;

namespace Rubble.Engine.Raylib.Window;

/// <summary>
/// Checks for an X display before raylib tries one: raylib 5.5 crashes the process (SIGSEGV) when its
/// window system fails to start, so a missing display must be caught first and reported.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>
    /// Null when a window can be opened, else why not; and the X screen's size (every monitor of the display
    /// together), or null when it can't be told. One connection answers both: each costs tens of milliseconds of the start.
    /// </summary>
    public static (string? WhyNot, (int Width, int Height)? Size) Check()
    {
        if (!OperatingSystem.IsLinux())
            return (null, null);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return ("no display (DISPLAY is not set; run under a desktop session or xvfb-run)", null);
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero)
                return ($"the display {name} cannot be opened", null);
            var screen = XDefaultScreen(display);
            var size = (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
            _ = XCloseDisplay(display);
            return (null, size.Item1 > 0 && size.Item2 > 0 ? size : null);
        }
        catch (DllNotFoundException)
        {
            return ("the X11 client library is missing (scripts/deps.sh installs it)", null);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
