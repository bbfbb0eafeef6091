using Rubble.Engine.Hosting;
using Rubble.Engine.Raylib.Audio;
using Rubble.Engine.Raylib.Input;

namespace Rubble.Engine.Raylib.Window;

public sealed partial class DesktopHost
{
    /// <summary>Keyboard and mouse, the sound card, the system clipboard, real time, and the window's drawing systems.</summary>
    private HostDevices WindowDevices(WorldRenderer renderer, FramePresenter presenter) => new()
    {
        Input = _input = new RaylibInput(_options.Touch),
        Audio = _sound!.Result,
        Clipboard = new RaylibClipboard(),
        Drawing = [new FrameBegin(), renderer, new UI.UIRenderSystem(), presenter],
        Clock = new RealClock(),
    };
}
