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

    private readonly bool _ownsDataDir;

    private LiveRun(string display, Process screen, Process game, string dataDir, bool ownsDataDir)
    {
        _display = display;
        _screen = screen;
        _game = game;
        DataDir = dataDir;
        _ownsDataDir = ownsDataDir;
    }

    // A program started beside another on its screen leaves the screen to that run.
    private bool _sharesScreen;

    public string DataDir { get; }

    public string LogFile => Read(Path.Combine(DataDir, "rubble.log"));

    public bool HasExited => _game.HasExited;

    /// <summary>Opens a 1280×720 virtual screen on a free display and starts the program on it.</summary>
    public static LiveRun Start(params string[] args) => Start(static _ => { }, args);

    /// <summary>The same, with the data folder prepared first (a progress file, settings).</summary>
    public static LiveRun Start(Action<string> prepare, params string[] args) => Launch(null, prepare, args);

    /// <summary>As <see cref="Start(string[])"/>, on the files of <paramref name="dataDir"/>, which the run
    /// leaves in place (a later run there plays on after a restart).</summary>
    public static LiveRun StartIn(string dataDir, params string[] args) => Launch(dataDir, static _ => { }, args);

    /// <summary>
    /// Starts a second program on this run's screen, on the files of <paramref name="dataDir"/> (left in
    /// place); the clipboard passes between the two. Dispose it before this run.
    /// </summary>
    public LiveRun Beside(string dataDir, params string[] args)
    {
        var game = StartGame(_display, dataDir, args);
        return new LiveRun(_display, _screen, game, dataDir, false) { _sharesScreen = true };
    }

    private static LiveRun Launch(string? dataDir, Action<string> prepare, string[] args)
    {
        var owns = dataDir is null;
        dataDir ??= Directory.CreateTempSubdirectory("rubble-live-").FullName;
        prepare(dataDir);
        // With eight runs sharing the machine a fresh screen now and then refuses its first client; the
        // program then ends at once saying so, and goes again on another screen.
        for (var attempt = 1; ; attempt++)
        {
            var (display, screen) = OpenScreen();
            var game = StartGame(display, dataDir, args);
            var log = Path.Combine(dataDir, "rubble.log");
            SpinWait.SpinUntil(() => game.HasExited || Read(log).Contains(" opened (", StringComparison.Ordinal), TimeSpan.FromSeconds(30));
            if (attempt == 3 || !game.HasExited || !Read(log).Contains("Failed to open display", StringComparison.Ordinal))
                return new LiveRun(display, screen, game, dataDir, owns);
            game.Dispose();
            CloseScreen(display, screen);
        }
    }

    private static Process StartGame(string display, string dataDir, string[] args)
    {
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
        return game;
    }

    private static string Read(string path)
    {
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    // A killed server can't remove its lock and socket; left there, they would use up display numbers.
    private static void CloseScreen(string display, Process screen)
    {
        try
        {
            if (!screen.HasExited)
            {
                screen.Kill(entireProcessTree: true);
                screen.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }
        screen.Dispose();
        foreach (var file in new[] { LockFile(display), SocketFile(display) })
            File.Delete(file);
    }

    /// <summary>
    /// Starts Xvfb on a free display. Another run may take the same number between the check and the
    /// start, so the screen counts as ours only once the display's lock names our server and its socket
    /// listens; otherwise a few more numbers are tried. Numbers are drawn far above the ones
    /// <c>xvfb-run -a</c> counts up from 99, whose servers want a key we don't have.
    /// </summary>
    private static (string Display, Process Screen) OpenScreen()
    {
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var display = FreeDisplay();
            var screen = Process.Start(new ProcessStartInfo("Xvfb", [display, "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }) ?? throw new InvalidOperationException("Xvfb did not start.");
            if (SpinWait.SpinUntil(() => Ours(display, screen) || screen.HasExited, TimeSpan.FromSeconds(10)) && !screen.HasExited)
                return (display, screen);
            if (!screen.HasExited)
                screen.Kill();
            screen.Dispose();
        }
        throw new InvalidOperationException("No virtual screen came up.");
    }

    private static string LockFile(string display) => $"/tmp/.X{display[1..]}-lock";

    private static string SocketFile(string display) => "/tmp/.X11-unix/X" + display[1..];

    private static bool Ours(string display, Process screen)
    {
        try
        {
            if (!int.TryParse(File.ReadAllText(LockFile(display)).Trim(), out var owner) || owner != screen.Id)
                return false;
        }
        catch (IOException)
        {
            return false;
        }
        using var probe = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
        try
        {
            probe.Connect(new System.Net.Sockets.UnixDomainSocketEndPoint(SocketFile(display)));
            return true;
        }
        catch (System.Net.Sockets.SocketException)
        {
            return false;
        }
    }

    private static string FreeDisplay()
    {
        for (var tries = 0; tries < 200; tries++)
        {
            var n = Random.Shared.Next(400, 1000);
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"))
                return ":" + n;
        }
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

    /// <summary>Moves the pointer to a point of the screen, in pixels from the top left.</summary>
    public void MoveTo(int x, int y) => Xdo("mousemove", x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Puts the pointer on a point of the screen (pixels from the top left) and clicks there.</summary>
    public void ClickAt(int x, int y)
    {
        MoveTo(x, y);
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

    /// <summary>Puts a key down and leaves it there until <see cref="KeyUp"/>.</summary>
    public void KeyDown(string key) => Xdo("keydown", key);

    public void KeyUp(string key) => Xdo("keyup", key);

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
        try
        {
            if (!_game.HasExited)
            {
                _game.Kill(entireProcessTree: true);
                _game.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }
        _game.Dispose();
        if (_sharesScreen)
            return;
        CloseScreen(_display, _screen);
        if (!_ownsDataDir)
            return;
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
