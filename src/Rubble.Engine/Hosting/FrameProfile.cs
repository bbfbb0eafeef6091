using System.Diagnostics;

namespace Rubble.Engine.Hosting;

/// <summary>
/// Where the time of the last frame went, phase by phase and, in drawing and at the end of the frame,
/// system by system. Off unless a benchmark or a diagnosis hangs one on the frame loop.
/// </summary>
public sealed class FrameProfile
{
    private readonly List<(string Phase, double Milliseconds)> _phases = new();
    private readonly Dictionary<(string, Type), string> _names = new();
    private long _mark;

    /// <summary>The last frame as "phase=ms" pairs, leaving out phases under <paramref name="atLeast"/> ms.</summary>
    public string Describe(double atLeast = 0.05) =>
        string.Join(' ', _phases.Where(p => p.Milliseconds >= atLeast).Select(static p => FormattableString.Invariant($"{p.Phase}={p.Milliseconds:F2}")));

    internal void Begin()
    {
        _phases.Clear();
        _mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Closes a part of the frame that began where the last one ended; systems may split their own work this way.</summary>
    public void End(string phase)
    {
        var now = Stopwatch.GetTimestamp();
        _phases.Add((phase, Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds));
        _mark = now;
    }

    internal void End(string phase, EngineSystem system)
    {
        var key = (phase, system.GetType());
        if (!_names.TryGetValue(key, out var name))
            _names[key] = name = $"{phase}:{key.Item2.Name}";
        End(name);
    }
}
