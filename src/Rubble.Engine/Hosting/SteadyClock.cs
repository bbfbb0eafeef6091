namespace Rubble.Engine.Hosting;

/// <summary>Every frame takes the same chosen time, so headless runs are repeatable.</summary>
public sealed class SteadyClock(float frameTime) : IFrameClock
{
    public float FrameTime { get; set; } = frameTime;

    public float NextFrame() => FrameTime;
}
