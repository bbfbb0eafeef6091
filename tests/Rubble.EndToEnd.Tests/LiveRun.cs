using System.Diagnostics;

namespace Rubble.EndToEnd.Tests;

/// <summary>
/// The real program on a virtual screen of its own, played from outside while it runs: real X input
/// through xdotool (a press, a frame's wait, the release), and its log read as it grows.
/// </summary>
public sealed class LiveRun : IDisposable
{
    private readonly Process _screen;
    private readonly Process _game;
    private readonly string _display;

    private LiveRun(string display, Process screen, Process game, string dataDir)
    {
        _display = display;
        _screen = screen;
        _game = game;
        DataDir = dataDir;
    }

    public string DataDir { get; }

    public string LogFile
    {
        get
        {
            var path = Path.Combine(DataDir, "rubble.log");
            if (!File.Exists(path))
                return "";
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public bool HasExited => _game.HasExited;

    /// <summary>Opens a 1280×720 virtual screen on a free display and starts the program on it.</summary>
    public static LiveRun Start(params string[] args) => Start(static _ => { }, args);

    /// <summary>The same, with the data folder prepared first (a progress file, settings).</summary>
    public static LiveRun Start(Action<string> prepare, params string[] args)
    {
        var (display, screen) = OpenScreen();

        var dataDir = Directory.CreateTempSubdirectory("rubble-live-").FullName;
        prepare(dataDir);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(GameRun.ProgramPath);
        foreach (var a in new[] { "--data-dir", dataDir }.Concat(args))
            start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        start.Environment["RUBBLE_CONFIG_DIR"] = dataDir;
        var game = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        game.OutputDataReceived += static (_, _) => { };
        game.ErrorDataReceived += static (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return new LiveRun(display, screen, game, dataDir);
    }

    /// <summary>
    /// Starts Xvfb on a free display. Another run may take the same number between the check and the
    /// start (then this server exits at once), so a few numbers are tried.
    /// </summary>
    private static (string Display, Process Screen) OpenScreen()
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var display = FreeDisplay();
            var screen = Process.Start(new ProcessStartInfo("Xvfb", [display, "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }) ?? throw new InvalidOperationException("Xvfb did not start.");
            var socket = "/tmp/.X11-unix/X" + display[1..];
            if (SpinWait.SpinUntil(() => File.Exists(socket) || screen.HasExited, TimeSpan.FromSeconds(10)) && !screen.HasExited)
                return (display, screen);
            if (!screen.HasExited)
                screen.Kill();
            screen.Dispose();
        }
        throw new InvalidOperationException("No virtual screen came up.");
    }

    private static string FreeDisplay()
    {
        for (var n = 70 + Environment.ProcessId % 50; n < 200; n++)
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"))
                return ":" + n;
        throw new InvalidOperationException("No free display number.");
    }

    /// <summary>Waits until the log holds <paramref name="text"/>; false if the time runs out or the program ends first.</summary>
    public bool WaitForLog(string text, TimeSpan timeout) =>
        SpinWait.SpinUntil(() => LogFile.Contains(text, StringComparison.Ordinal) || _game.HasExited, timeout)
        && LogFile.Contains(text, StringComparison.Ordinal);

    // A press and release inside one frame is never seen; this spans several frames even on a slow screen.
    private const int HoldMilliseconds = 120;

    /// <summary>A left click as a player makes it: down, held for a few frames, up.</summary>
    public void Click()
    {
        Xdo("mousedown", "1");
        Thread.Sleep(HoldMilliseconds);
        Xdo("mouseup", "1");
    }

    /// <summary>Puts the pointer on a point of the screen (pixels from the top left) and clicks there.</summary>
    public void ClickAt(int x, int y)
    {
        Xdo("mousemove", x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Thread.Sleep(HoldMilliseconds);
        Click();
    }

    /// <summary>Moves the mouse by a number of pixels (the look, while the cursor is locked).</summary>
    public void Look(int dx, int dy) => Xdo("mousemove_relative", "--", dx.ToString(System.Globalization.CultureInfo.InvariantCulture), dy.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Holds a key for a while.</summary>
    public void Hold(string key, TimeSpan time)
    {
        Xdo("keydown", key);
        Thread.Sleep(time);
        Xdo("keyup", key);
    }

    public void Press(string key) => Hold(key, TimeSpan.FromMilliseconds(HoldMilliseconds));

    private void Xdo(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool", args) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _display;
        using var xdo = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        if (!xdo.WaitForExit(5000) || xdo.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {xdo.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        foreach (var process in new[] { _game, _screen })
        {
            try
            {
                if (!process.HasExited)
                {
                    process.Kill(entireProcessTree: true);
                    process.WaitForExit(5000);
                }
            }
            catch (InvalidOperationException)
            {
            }
            process.Dispose();
        }
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
