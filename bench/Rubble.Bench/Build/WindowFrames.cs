using Rubble.Engine.Hosting;
using Rubble.Engine.Raylib.Window;
using Rubble.Engine.Storage;

namespace Rubble.Bench.Build;

/// <summary>Frames in a real window, uncapped, with progress and settings kept in a throw-away folder.</summary>
internal sealed class WindowFrames : IFrameSource
{
    private DesktopHost? _host;

    public void Begin()
    {
        // Without a display the native window library ends the process instead of failing politely.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("no display");
        World.Reset();
        Application.SetDataDirectory(Path.Combine(Path.GetTempPath(), "rubble-bench-build"));
        _host = new DesktopHost(new LaunchOptions { FrameCap = 0 });
        _host.Open("Rubble build benchmark");
    }

    public void Frame() => _host!.Frame();

    public void End() => _host?.Dispose();
}
