/*
 * Measures how far ball rains slow the window's frames, and what the frame-rate guard changes
 * about that. Run warms up on one rain, then calls Measure twice, guard off and guard on; each of
 * these calls Load, so neither run starts from the other's broken blocks or missing guard. Measure
 * times idle frames before the rain and the same level's frames during it, and packs them into a
 * RainRun, which prints its figures once the window is closed. The exit code tells whether a
 * window could be opened, not how the times came out.
 */
using System.Diagnostics;
using Rubble.Bench.Build;
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Game.Scenes;
using Rubble.Game.Shooting;
using Rubble.Game.Structures;

namespace Rubble.Bench.Shooting;

/// <summary>
/// Two ball rains of 100 releases each falling at once on "Level 8", the largest level, in the window: once
/// with the frame-rate guard taken out and once with it at work, each against idle frames of the same
/// freshly built level, with what the guard did to the time scale.
/// </summary>
public sealed class RainBenchmark : IBenchmark
{
    private const int Releases = 100;
    private const int IdleFrames = 180;
    // The last balls are still falling and bursting when the rains end.
    private const double AfterSeconds = 3;
    /// <summary>
    /// Ends a measurement whose rains have not finished by then.
    /// </summary>
    private const double MostSeconds = 150;

    public string Name => "rain";

    public string Description => "two rains of 100 balls at once on Level 8 in the window, guard off and on: median, p90 and worst frame against an idle frame";

    public int Run(string[] args)
    {
        var frames = new WindowFrames();
        try
        {
            frames.Begin();
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"rain: no window ({e.Message}); run under xvfb-run");
            return 1;
        }
        var profile = World.Current.Loop.Profile = new FrameProfile();
        ContentScenes.RegisterAll();
        WarmUp(frames);
        var off = Measure(frames, profile, guard: false);
        var on = Measure(frames, profile, guard: true);
        frames.End();
        off.Print("guard_off");
        on.Print("guard_on");
        return 0;
    }

    // A short quick rain first, so neither measured run pays for compiling the paths of balls, bursts and black holes.
    private static void WarmUp(IFrameSource frames)
    {
        // The shorter delay goes with this level, since Measure loads a new one and leaves its
        // rain's delay alone.
        var rain = Load(frames);
        rain.approximateDelayBetweenSpawn = 0.05f;
        rain.StartRain();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 4)
            frames.Frame();
    }

    /// <summary>Opens a freshly built "Level 8" and returns its rain.</summary>
    private static BallsRain Load(IFrameSource frames)
    {
        var before = BuilderManager.Instance;
        SceneManager.LoadSceneAsync(LevelEight.SceneName);
        // The old level's manager can still be there after the load is asked for, so the wait is
        // for a different one, and then for the transition to end. On the first call there may be
        // no manager yet, and the null test holds the loop. After 20,000 frames the wait is given
        // up.
        for (var wait = 0; wait < 20_000 && (BuilderManager.Instance is null || BuilderManager.Instance == before || SceneTransition.NeedWaitEndAnimation); wait++)
            frames.Frame();
        return BallsRain.Instance ?? throw new InvalidOperationException(LevelEight.SceneName + " has no ball rain");
    }

    private static RainRun Measure(IFrameSource frames, FrameProfile profile, bool guard)
    {
        var rain = Load(frames);
        // Removed before settling, so the idle frames run without the guard as well and the two
        // are compared on equal terms.
        if (!guard)
            Object.Destroy(Object.FindObjectOfType<FixLagTimeScale>());
        BuildRun.Settle(frames);
        // Counted before the rain; the blocks broken are this number less those still found at the
        // end.
        var standing = Object.FindObjectsOfType<Block>().Count;
        var idle = FrameTimer.Time(frames, IdleFrames);

        // Narrows the range to a single count, so both runs release the same number of balls.
        rain.minQuantityBalls = Releases;
        rain.maxQuantityBalls = Releases + 1;
        rain.StartRain();
        rain.StartRain();
        var times = new List<double>();
        var scales = new List<float>();
        var worst = "";
        var watch = new Stopwatch();
        var clock = Stopwatch.StartNew();
        // Stands for "not ended yet": until the rains are over, the limit in the loop is
        // MostSeconds. If they end at 40 s, it drops to 43 s.
        var ended = double.MaxValue;
        while (clock.Elapsed.TotalSeconds < Math.Min(ended + AfterSeconds, MostSeconds))
        {
            watch.Restart();
            frames.Frame();
            var ms = watch.Elapsed.TotalMilliseconds;
            if (times.Count == 0 || ms > times.Max())
                worst = profile.Describe();
            times.Add(ms);
            scales.Add(Time.timeScale);
            // The second test keeps the first moment without a running rain. Without it, ended
            // would move on with every frame and the loop would last the full 150 s.
            if (rain.Running == 0 && ended == double.MaxValue)
                ended = clock.Elapsed.TotalSeconds;
        }
        return new RainRun(standing, standing - Object.FindObjectsOfType<Block>().Count, idle, [.. times], [.. scales], clock.Elapsed.TotalSeconds, worst);
    }

    /// <summary>
    /// Idle and Rain hold milliseconds per frame, and Scales holds the time scale read after the
    /// rain frame of the same index.
    /// </summary>
    private sealed record RainRun(int Standing, int Broken, double[] Idle, double[] Rain, float[] Scales, double Seconds, string Worst)
    {
        public void Print(string where)
        {
            var idle = FrameStats.Percentile(Idle, 0.5);
            var median = FrameStats.Percentile(Rain, 0.5);
            var p90 = FrameStats.Percentile(Rain, 0.9);
            var worst = Rain.Max();
            Console.WriteLine($"{where}_blocks: {Standing} standing, {Broken} broken");
            Console.WriteLine($"{where}_rain_frames: {Rain.Length} in {Seconds:F1} s");
            Console.WriteLine($"{where}_idle_median_ms: {idle:F3}");
            Console.WriteLine($"{where}_rain_median_ms: {median:F3}");
            Console.WriteLine($"{where}_rain_p90_ms: {p90:F3}");
            // The exact search finds the frame because worst was taken from this same array; the
            // index counts from the start of the rain.
            Console.WriteLine($"{where}_rain_worst_ms: {worst:F3} (frame {Array.IndexOf(Rain, worst)})");
            Console.WriteLine($"{where}_ratio_median: {median / idle:F2}");
            Console.WriteLine($"{where}_ratio_p90: {p90 / idle:F2}");
            Console.WriteLine($"{where}_ratio_worst: {worst / idle:F2}");
            Console.WriteLine($"{where}_time_scale: lowest {Scales.Min():F2}, mean {Scales.Average(static s => s):F2}, below 1 in {Scales.Count(static s => s < 1f)} of {Scales.Length} frames");
            Console.WriteLine($"{where}_worst_frame: {Worst}");
        }
    }
}
