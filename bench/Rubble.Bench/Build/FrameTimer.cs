using System.Diagnostics;

namespace Rubble.Bench.Build;

/// <summary>Times frames one by one.</summary>
internal static class FrameTimer
{
    /// <summary>Runs <paramref name="count"/> frames and returns how long each took, in milliseconds.</summary>
    public static double[] Time(IFrameSource frames, int count)
    {
        var watch = new Stopwatch();
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            watch.Restart();
            frames.Frame();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        return times;
    }
}
