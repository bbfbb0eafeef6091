using System.Runtime;

namespace Rubble.Engine.Scenes;

/// <summary>
/// A hint that a level is being put together behind a closed curtain: the garbage collector holds off
/// (a no-GC region sized from the expected allocations, or sustained low latency where the region
/// can't be had) and collects once, at the start of the frame after <see cref="End"/>.
/// </summary>
/// <remarks>A build that keeps its objects would otherwise pay for marking all it made so far in one of its frames.</remarks>
public static class Loading
{
    private static int _depth;
    private static bool _inRegion;
    private static bool _collectPending;
    private static GCLatencyMode _previousMode;

    static Loading() => StaticState.Register(static () =>
    {
        if (_depth > 0)
        {
            _depth = 1;
            End();
        }
        _collectPending = false;
    });

    /// <summary>True between the first <see cref="Begin"/> and its matching <see cref="End"/>.</summary>
    public static bool IsLoading => _depth > 0;

    /// <summary>Starts a load that will allocate about <paramref name="expectedBytes"/>; loads nest.</summary>
    public static void Begin(long expectedBytes)
    {
        if (_depth++ > 0)
            return;
        _previousMode = GCSettings.LatencyMode;
        _inRegion = TryStartRegion(Math.Max(expectedBytes, 1));
        if (!_inRegion)
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    /// <summary>Ends a load; the last one lets the deferred collection run at the next frame start.</summary>
    public static void End()
    {
        if (_depth == 0 || --_depth > 0)
            return;
        if (_inRegion)
            EndRegion();
        else
            GCSettings.LatencyMode = _previousMode;
        _inRegion = false;
        _collectPending = true;
    }

    /// <summary>Run by the frame loop first thing in a frame.</summary>
    internal static void FrameStart()
    {
        if (!_collectPending || _depth > 0)
            return;
        _collectPending = false;
        // The load's survivors are all young: a full collection would only mark the old heap as well.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    private static bool TryStartRegion(long bytes)
    {
        try
        {
            return GC.TryStartNoGCRegion(bytes);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // Larger than the collector can promise, or a region someone else holds: fall back.
            return false;
        }
    }

    // A load that outgrew its region was collected and left it already; there is nothing to end then.
    private static void EndRegion()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The region was left between the check and the call (an induced collection).
        }
    }
}
