using Raylib_cs;
using Rubble.Engine.Hosting;
using Rubble.Engine.Raylib.Audio;
using Rubble.Engine.Raylib.Text;
using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Raylib.Window;

/// <summary>
/// Runs the engine's frame loop in a raylib window with real time: resizable, F11 or Alt+Enter for
/// borderless full screen, F12 for a screenshot into the data folder, a frame cap, focus reported to the
/// engine, and a clean quit (settings saved) from the close button, Alt+F4 or <c>Application.Quit</c>.
/// The world is set up as headless, through <see cref="EngineHost"/>, with the window's devices.
/// </summary>
public sealed partial class DesktopHost : IDisposable
{
    private readonly LaunchOptions _options;
    private EngineHost? _engine;
    private FramePresenter? _presenter;
    private Task<RaylibAudio>? _sound;
    private int _frameCap;
    private int _frames;
    private bool _open;
    private string? _scratch;
    private string? _startDirectory;

    public DesktopHost(LaunchOptions options) => _options = options;

    public WorldRenderer? Renderer { get; private set; }

    /// <summary>Frames run since the window opened.</summary>
    public int Frames => _frames;

    /// <summary>
    /// Opens the window and sets the current world up on the window's devices. <paramref name="whileOpening"/>
    /// (the first scene's build) runs on a worker thread meanwhile: it may use the world but not raylib, and
    /// the world is the worker's alone until it ends, which it does before this returns.
    /// </summary>
    public void Open(string title = "Rubble", Action? whileOpening = null)
    {
        var beside = whileOpening is null ? Task.CompletedTask : Task.Run(whileOpening);
        try
        {
            OpenWindow(title);
        }
        finally
        {
            beside.Wait();
            FontWarmUp.Begin();
        }
        Renderer = new WorldRenderer();
        _presenter = new FramePresenter();
        _engine = new EngineHost(World.Current, WindowDevices(Renderer, _presenter));
        ReportWindow();
        Log.Info($"Window {GetScreenWidth()}x{GetScreenHeight()} opened ({(_options.FullScreen ? "full screen" : "windowed")}, frame cap {_frameCap})");
    }

    /// <summary>
    /// Starts finding the fonts and rasterising the glyph table on a worker, for the characters the interface
    /// knows by now: called from <see cref="Open"/>'s work once the texts are in, it runs beside the first scene's
    /// build; else it starts when the build is done.
    /// </summary>
    public static void PrepareFonts() => FontWarmUp.Begin();

    /// <summary>The window and raylib's own set-up: nothing here touches the world.</summary>
    private void OpenWindow(string title)
    {
        var (why, screen) = DisplayProbe.Check();
        if (why is not null)
            throw new InvalidOperationException($"The window could not be opened: {why}.");
        KeepRaylibCapturesAway();
        RaylibLog.Attach();
        // The sound card needs no window: its device is opened (a few tens of milliseconds) while the window opens.
        _sound = Task.Run(static () => new RaylibAudio());
        SetConfigFlags(ConfigFlags.ResizableWindow);
        var (width, height, clamped) = WindowSize.Fit(_options.Width, _options.Height, screen);
        if (clamped is not null)
            Log.Warning(clamped);
        InitWindow(width, height, title);
        if (!IsWindowReady())
            throw new InvalidOperationException("The window could not be opened (is a display available?).");
        _open = true;
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(320, 240);
        _frameCap = Application.targetFrameRate >= 0 ? Application.targetFrameRate : _options.FrameCap;
        SetTargetFPS(_frameCap);
        if (_options.FullScreen)
            ToggleBorderlessWindowed();
    }

    /// <summary>Runs frames until the player or the game quits, or the requested screenshot is written; returns the exit code.</summary>
    public int Run()
    {
        while (Frame())
        {
        }
        if (_options.ScreenshotPath is null || _presenter?.LastScreenshot is { Ok: true })
            return 0;
        if (_options.ScreenshotWhenInteractive && _presenter?.LastScreenshot is null)
            Log.Error($"No frame answered the pointer in {_frames} frames: no screenshot written");
        return 1;
    }

    /// <summary>One frame of the game; false once the program should end.</summary>
    public bool Frame()
    {
        if (WindowShouldClose())
        {
            Log.Info("Window closed by the player");
            Application.Quit();
        }
        if (Application.quitRequested)
            return false;
        HandleWindowKeys();
        Apply(Display.Take());
        ReportWindow();
        var last = LaunchScreenshot();
        _engine!.RunFrame();
        _frames++;
        if (last || (_options.ScreenshotWhenInteractive && _presenter!.LastScreenshot is not null))
            Application.Quit();
        return true;
    }

    private void HandleWindowKeys()
    {
        var alt = IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt);
        if (IsKeyPressed(KeyboardKey.F11) || (alt && IsKeyPressed(KeyboardKey.Enter)))
            Screen.fullScreen = !Screen.fullScreen;
        if (IsKeyPressed(KeyboardKey.F12))
            _presenter!.RequestScreenshot(Path.Combine(Application.persistentDataPath, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss}.png"));
    }

    /// <summary>Quits cleanly: the game hears it is quitting, settings are saved, then GPU, sound and window close.</summary>
    public void Dispose()
    {
        if (!_open)
            return;
        _open = false;
        Application.Quit();
        PlayerPrefs.Save();
        foreach (var system in World.Current.Systems.ToArray())
            system.Shutdown();
        CloseWindow();
        Log.Info($"Window closed after {_frames} frames");
        if (_startDirectory is not null)
            Directory.SetCurrentDirectory(_startDirectory);
        try
        {
            if (_scratch is not null)
                Directory.Delete(_scratch, recursive: true);
        }
        catch (IOException e)
        {
            Log.Warning($"Could not remove the scratch folder {_scratch}: {e.Message}");
        }
    }

    /// <summary>
    /// raylib also writes "screenshotNNN.png" on F12, numbered from 0 each run, into the working folder
    /// it sees when the window opens: give it a scratch folder, removed at exit, so it neither litters
    /// where the game was started nor overwrites anything. Our own F12 capture goes to the data folder.
    /// </summary>
    private void KeepRaylibCapturesAway()
    {
        _startDirectory = Directory.GetCurrentDirectory();
        _scratch = Directory.CreateTempSubdirectory("rubble-").FullName;
        Directory.SetCurrentDirectory(_scratch);
    }
}
