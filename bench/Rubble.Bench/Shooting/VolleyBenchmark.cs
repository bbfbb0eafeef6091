/*
 * Times frames while balls strike the built castle and compares them with idle frames of the same
 * level. Run asks for one full measurement per frame source, headless twice and then in a window.
 * Measure loads the scene, times the idle stretch and then the volley in the same world, so idle
 * has to come first, while the castle still stands untouched. Time collects the milliseconds and
 * the longest frame's profile text, and Print reduces both series to percentiles and ratios.
 */
using System.Diagnostics;
using System.Numerics;
using Rubble.Bench.Build;
using Rubble.Content;
using Rubble.Content.Balls;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Game.Shooting;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;

namespace Rubble.Bench.Shooting;

/// <summary>
/// "Level 1" under fire: 24 balls (stone, iron and bombs) launched at the castle within a second, and the
/// frames while they fly, break blocks and burst, against idle frames of the same built level. Run it
/// under xvfb-run to measure the window too.
/// </summary>
public sealed class VolleyBenchmark : IBenchmark
{
    private const int Balls = 24;
    private const int IdleFrames = 180;
    /// <summary>
    /// A ball leaves on every even frame, so the 24 launches fill frames 0 to 46 and the last 193
    /// frames show only flight, impacts and what follows.
    /// </summary>
    private const int VolleyFrames = 240;

    public string Name => "volley";

    public string Description => "24 balls into Level 1's castle: p90 and worst frame against an idle frame (--headless to skip the window)";

    public int Run(string[] args)
    {
        // The first volley of a run also pays for compiling the impact path; the second shows the steady cost.
        Print("headless_cold", Measure(new HeadlessFrames()));
        Print("headless_warm", Measure(new HeadlessFrames()));
        if (args.Contains("--headless"))
            return 0;
        try
        {
            Print("window", Measure(new WindowFrames()));
        }
        catch (InvalidOperationException e)
        {
            // The headless figures are already printed by now, so this path loses only the window
            // part and reports that through exit code 1.
            Console.Error.WriteLine($"volley: no window ({e.Message}); run under xvfb-run or pass --headless");
            return 1;
        }
        return 0;
    }

    private static (double[] Idle, double[] Volley, int Broken, string Worst) Measure(IFrameSource frames)
    {
        frames.Begin();
        // The loop and the volley's Time call share this one object, which is how Time can
        // describe a frame right after it ran.
        var profile = World.Current.Loop.Profile = new FrameProfile();
        ContentScenes.RegisterAll();
        SceneManager.LoadSceneAsync(LevelOne.SceneName);
        // Frames must run for the load to progress. The wait ends once the builder exists and the
        // transition has finished, or after 5000 frames, when measuring goes ahead regardless.
        for (var guard = 0; guard < 5000 && (BuilderManager.Instance is null || SceneTransition.NeedWaitEndAnimation); guard++)
            frames.Frame();
        var standing = Object.FindObjectsOfType<Block>().Count;
        var idle = Time(frames, IdleFrames, null, null).Times;
        GameObject[] kinds = [BallTemplates.Player(BallKinds.Stone), BallTemplates.Player(BallKinds.Iron), BallTemplates.Player(BallKinds.Bomb)];
        var volley = Time(frames, VolleyFrames, frame =>
        {
            if (frame % 2 != 0 || frame / 2 >= Balls)
                return;
            var k = frame / 2;
            // Start and target cycle at different lengths, which spreads the hits. For k = 7
            // (frame 14) an iron ball goes from (-4.5, 8, 20) towards (-3, 7, 42).
            var from = new Vector3((k % 6 - 2.5f) * 3f, 2f + k % 4 * 2f, 20f);
            var at = new Vector3((k % 6 - 2.5f) * 2f, 3f + k % 5 * 2f, 42f);
            var ball = Object.Instantiate(kinds[k % kinds.Length], from, Quat.LookRotation(at - from)).GetComponent<BallLogic>()!;
            ball.Shoot();
        }, profile);
        var broken = standing - Object.FindObjectsOfType<Block>().Count;
        frames.End();
        return (idle, volley.Times, broken, volley.Worst);
    }

    private static (double[] Times, string Worst) Time(IFrameSource frames, int count, Action<int>? before, FrameProfile? profile)
    {
        var times = new double[count];
        var worst = "";
        var watch = new Stopwatch();
        for (var i = 0; i < count; i++)
        {
            // Runs before the watch restarts, so creating and shooting a ball is not in the
            // frame's time, but its effects on the frame are.
            before?.Invoke(i);
            watch.Restart();
            frames.Frame();
            times[i] = watch.Elapsed.TotalMilliseconds;
            // Slots not yet filled are 0, so the maximum is that of the frames so far; on a tie
            // the later frame's description wins. The time is already stored, so neither this scan
            // nor Describe adds to it.
            if (profile is not null && times[i] >= times.Max())
                worst = profile.Describe();
        }
        return (times, worst);
    }

    private static void Print(string where, (double[] Idle, double[] Volley, int Broken, string Worst) run)
    {
        var idle = FrameStats.Percentile(run.Idle, 0.5);
        var p90 = FrameStats.Percentile(run.Volley, 0.9);
        Console.WriteLine($"{where}_blocks_broken: {run.Broken}");
        Console.WriteLine($"{where}_idle_median_ms: {idle:F3}");
        Console.WriteLine($"{where}_volley_p90_ms: {p90:F3}");
        Console.WriteLine($"{where}_volley_worst_ms: {run.Volley.Max():F3} (frame {Array.IndexOf(run.Volley, run.Volley.Max())})");
        Console.WriteLine($"{where}_ratio_p90: {p90 / idle:F2}");
        Console.WriteLine($"{where}_ratio_worst: {run.Volley.Max() / idle:F2}");
        Console.WriteLine($"{where}_worst_frame: {run.Worst}");
    }
}
