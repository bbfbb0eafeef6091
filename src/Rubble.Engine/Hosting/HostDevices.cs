using Rubble.Engine.Audio;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.Hosting;

/// <summary>
/// What a host plugs into the engine, and all that a window and a headless run differ in: where input
/// comes from, where sound goes, the clipboard, the clock, and the systems that draw and show the frame.
/// </summary>
public sealed class HostDevices
{
    public required IInputSource Input { get; init; }

    /// <summary>The sound device; one that is also an <see cref="EngineSystem"/> (to feed its streams) joins the world.</summary>
    public required IAudioDevice Audio { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required IFrameClock Clock { get; init; }

    /// <summary>The systems that draw the frame and show it; none headless.</summary>
    public IReadOnlyList<EngineSystem> Drawing { get; init; } = [];
}
