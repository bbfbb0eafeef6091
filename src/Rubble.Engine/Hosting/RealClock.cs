using System.Diagnostics;

namespace Rubble.Engine.Hosting;

/// <summary>Each frame stands for the real time since the one before (or since the clock was made).</summary>
public sealed class RealClock : IFrameClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public float NextFrame()
    {
        var delta = (float)_watch.Elapsed.TotalSeconds;
        _watch.Restart();
        return delta;
    }
}
