/*
 * Turns the argument list into a LaunchOptions value in one pass from left to right, each switch
 * replacing the options with a changed copy. Parsing stops at the first bad switch, with null and
 * a reason, or at a help switch, with the help flag set. Program looks at the flag first, then at
 * null, and prints Usage in both cases. When switches contradict each other the later one wins, so
 * "--windowed --fullscreen" ends in full screen. Paths and scene names are only checked for being
 * present; Program resolves and looks them up afterwards.
 */
using System.Globalization;
using Rubble.Engine.Hosting;
using Rubble.Game.Ads;

namespace Rubble.Desktop;

/// <summary>The program's switches, read into <see cref="LaunchOptions"/>; anything unknown or malformed is an error.</summary>
public static class CommandLine
{
    /// <summary>
    /// This text is kept by hand beside the cases in Parse, so a new switch or a changed limit has
    /// to be entered in both. The closing quotes set the indentation that is stripped from every
    /// line.
    /// </summary>
    public const string Usage = """
        usage: Rubble [options]
          --windowed            play in a window (the default)
          --fullscreen          play in borderless full screen (F11 or Alt+Enter toggles)
          --size WxH            window size in pixels, e.g. 1600x900 (default 1280x720)
          --touch               the touch control scheme; the mouse acts as one finger
          --data-dir DIR        keep progress, settings and the log in DIR
          --lang CODE           interface language, e.g. en, de, pt_BR, ja
          --no-ads              no advertisement panels
          --ads MODE            advertisements fill, or fail: fill, no-fill, fail-to-show, never-reward, slow-load
          --scene NAME          open the scene NAME instead of the first scene
          --dev-scene NAME      open a developer scene: Demo (renderer) or UiShowcase (interface)
          --screenshot PATH     write a PNG screenshot to PATH after --frames frames, then quit
          --frames N            frames to run before the screenshot (default 60); "--frames ready":
                                the first frame whose interface answers the pointer
          --help                show this text
        """;

    /// <summary>The options, or the reason the command line was refused; <paramref name="help"/> when --help was given.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error, out bool help)
    {
        var o = new LaunchOptions();
        error = null;
        help = false;
        // The index is also moved by Value, which is how a switch's value is skipped and not read
        // as a switch itself.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the next argument as the current switch's value, or gives null when there is
            // none or it starts with "--". So "--lang --touch" leaves "--touch" unread and reports
            // the missing language, while a single dash passes: "--scene -h" asks for a scene
            // named "-h".
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--help" or "-h":
                    help = true;
                    // Leaves at once, so faults after the help switch go unnoticed, while a fault
                    // before it has already ended the parse with an error.
                    return o;
                case "--windowed":
                    o = o with { FullScreen = false };
                    break;
                case "--fullscreen":
                    o = o with { FullScreen = true };
                    break;
                case "--touch":
                    o = o with { Touch = true };
                    break;
                case "--no-ads":
                    o = o with { NoAds = true };
                    break;
                case "--ads":
                    var mode = Value();
                    if (!AdFillModes.TryParse(mode, out _))
                        return Fail(out error, "--ads needs one of: " + string.Join(", ", AdFillModes.Names));
                    // Only the validity of the mode is checked here; the options keep its text,
                    // not the parsed value.
                    o = o with { AdsMode = mode };
                    break;
                case "--size":
                    if (!TrySize(Value(), out var w, out var h))
                        return Fail(out error, "--size needs WIDTHxHEIGHT, e.g. 1280x720 (at least 320x240)");
                    o = o with { Width = w, Height = h };
                    break;
                case "--frames":
                    var frames = Value();
                    // The two forms exclude each other through the flag: a later number clears it,
                    // so "--frames ready --frames 5" waits for 5 frames. NumberStyles.None admits
                    // digits only, which refuses signs and spaces, and a number too large for an
                    // int fails as well.
                    if (frames == "ready")
                        o = o with { ScreenshotWhenInteractive = true };
                    else if (int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1)
                        o = o with { Frames = n, ScreenshotWhenInteractive = false };
                    else
                        return Fail(out error, "--frames needs a whole number of frames, 1 or more, or \"ready\"");
                    break;
                case "--data-dir" or "--lang" or "--scene" or "--dev-scene" or "--screenshot":
                    var value = Value();
                    if (string.IsNullOrWhiteSpace(value))
                        return Fail(out error, $"{arg} needs a value");
                    // The last arm stands for "--screenshot". A switch added to the case label
                    // above needs its own arm here, or its value would land in ScreenshotPath.
                    o = arg switch
                    {
                        "--data-dir" => o with { DataDir = value },
                        "--lang" => o with { Language = value },
                        "--scene" => o with { Scene = value, DevScenes = false },
                        "--dev-scene" => o with { Scene = value, DevScenes = true },
                        _ => o with { ScreenshotPath = value },
                    };
                    break;
                default:
                    return Fail(out error, $"unknown switch '{arg}'");
            }
        }
        return o;
    }

    /// <summary>
    /// Sets the reason and returns null in one expression, so a case can refuse the command line
    /// with a single return.
    /// </summary>
    private static LaunchOptions? Fail(out string? error, string why)
    {
        error = why;
        return null;
    }

    /// <summary>
    /// Splits at either "x" or "X" and demands exactly two digit-only parts: "1600x900" gives 1600
    /// and 900, while "1600", "1600x" and "1x2x3" are refused, as is null from a missing value.
    /// Widths run from 320 and heights from 240, both up to 16384. On false the out values may be
    /// half filled and must not be used.
    /// </summary>
    private static bool TrySize(string? text, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.Split('x', 'X');
        return parts is { Length: 2 }
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width >= 320 && height >= 240 && width <= 16384 && height <= 16384;
    }
}
