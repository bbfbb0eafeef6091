using Rubble.Engine.Hosting;

namespace Rubble.Bench.Build;

/// <summary>Frames of a headless host, at its fixed frame time.</summary>
internal sealed class HeadlessFrames : IFrameSource
{
    private HeadlessHost? _host;

    public void Begin() => _host = new HeadlessHost();

    public void Frame() => _host!.Step();

    public void End()
    {
    }
}
