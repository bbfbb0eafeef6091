namespace Rubble.Engine.Scheduling;

/// <summary>
/// Game time (scaled, capped per frame) and real time. Inside FixedUpdate, <see cref="deltaTime"/> is
/// the fixed step and <see cref="time"/> the fixed clock, as scripts expect.
/// </summary>
public static class Time
{
    /// <summary>Tolerance when comparing accumulated clocks with due times.</summary>
    internal const double Epsilon = 1e-6;

    private static double _time;
    private static double _fixedTime;
    private static double _unscaledTime;
    private static double _realtime;
    private static double _levelLoadTime;
    private static float _deltaTime;
    private static float _unscaledDeltaTime;
    private static float _timeScale = 1f;
    private static float _fixedDeltaTime = 0.02f;

    public static bool inFixedTimeStep { get; internal set; }

    public static float time => (float)(inFixedTimeStep ? _fixedTime : _time);

    internal static double timeAsDouble => inFixedTimeStep ? _fixedTime : _time;

    internal static double realtimeAsDouble => _realtime;

    public static float deltaTime => inFixedTimeStep ? _fixedDeltaTime : _deltaTime;

    public static float unscaledTime => (float)_unscaledTime;

    public static float unscaledDeltaTime => _unscaledDeltaTime;

    public static float realtimeSinceStartup => (float)_realtime;

    public static float fixedTime => (float)_fixedTime;

    public static float fixedUnscaledDeltaTime => _timeScale > 0f ? _fixedDeltaTime / _timeScale : _fixedDeltaTime;

    public static float timeSinceLevelLoad => (float)(_time - _levelLoadTime);

    public static int frameCount { get; private set; }

    /// <summary>The largest game-time step a single frame may take (1/3 s).</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>At most this many physics steps per frame; beyond it the simulation slows instead of spiralling.</summary>
    public static int maximumFixedStepsPerFrame { get; set; } = 5;

    public static float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    public static float fixedDeltaTime
    {
        get => _fixedDeltaTime;
        set => _fixedDeltaTime = Math.Max(0.0001f, value);
    }

    /// <summary>Advances the clocks for a new frame that took <paramref name="realDelta"/> seconds of real time.</summary>
    internal static void BeginFrame(float realDelta)
    {
        realDelta = Math.Max(0f, realDelta);
        frameCount++;
        _realtime += realDelta;
        _unscaledDeltaTime = Math.Min(realDelta, maximumDeltaTime);
        _unscaledTime += _unscaledDeltaTime;
        _deltaTime = _unscaledDeltaTime * _timeScale;
        _time += _deltaTime;
    }

    /// <summary>Game time not yet covered by physics steps.</summary>
    internal static double PendingFixedTime => _time - _fixedTime;

    internal static void AdvanceFixed() => _fixedTime += _fixedDeltaTime;

    /// <summary>Drops physics time that the step cap could not cover, so a slow frame doesn't spiral.</summary>
    internal static void CatchUpFixed() => _fixedTime = Math.Max(_fixedTime, _time - _fixedDeltaTime);

    internal static void OnSceneLoaded() => _levelLoadTime = _time;

    internal static void ResetState()
    {
        _time = _fixedTime = _unscaledTime = _realtime = _levelLoadTime = 0;
        _deltaTime = _unscaledDeltaTime = 0f;
        _timeScale = 1f;
        _fixedDeltaTime = 0.02f;
        frameCount = 0;
        inFixedTimeStep = false;
        maximumDeltaTime = 1f / 3f;
        maximumFixedStepsPerFrame = 5;
    }
}
