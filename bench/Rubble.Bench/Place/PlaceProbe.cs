using System.Diagnostics;

namespace Rubble.Bench.Place;

/// <summary>
/// Brackets the part of a frame between Update and LateUpdate, where the builder's routine places its
/// blocks and their Start runs; the physics step, native bodies and chunk rebuilds fall outside.
/// </summary>
internal sealed class PlaceProbe : MonoBehaviour
{
    private long _startTicks;
    private long _startBytes;

    public double LastMs { get; private set; }

    public long LastBytes { get; private set; }

    protected override void Update()
    {
        _startBytes = GC.GetAllocatedBytesForCurrentThread();
        _startTicks = Stopwatch.GetTimestamp();
    }

    protected override void LateUpdate()
    {
        LastMs = Stopwatch.GetElapsedTime(_startTicks).TotalMilliseconds;
        LastBytes = GC.GetAllocatedBytesForCurrentThread() - _startBytes;
    }
}
