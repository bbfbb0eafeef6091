using System.Globalization;

namespace Rubble.Bench.Physics;

/// <summary>
/// The physics layer against bare Jitter2 on the same scene in one process: add 10,000 static blocks,
/// the median step with 100 balls falling on them (with all worker threads and with 8), 10,000 rays,
/// 1,000 sphere sweeps, and removing 1,000 blocks. Medians over alternating rounds after three warm-up runs of each side.
/// </summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const int Steps = 300;

    public string Name => "physics";

    public string Description => "physics layer vs bare Jitter2: add, step, remove, rays, sweeps";

    public int Run(string[] args)
    {
        var rounds = args.Length > 0 && int.TryParse(args[0], out var r) ? Math.Max(1, r) : 7;
        var scene = new PhysicsScene(seed: 12345);
        var pool = Jitter2.Parallelization.ThreadPool.Instance;
        var allThreads = Jitter2.Parallelization.ThreadPool.ThreadCountSuggestion;

        // Both sides reach their optimised code before anything counts.
        for (var i = 0; i < 3; i++)
        {
            EngineRun.Run(scene, 60);
            BareJitterRun.Run(scene, 60);
        }

        var ours = new List<PhysicsTimings>();
        var bare = new List<PhysicsTimings>();
        var ours8 = new List<double>();
        var bare8 = new List<double>();
        for (var i = 0; i < rounds; i++)
        {
            pool.ChangeThreadCount(allThreads);
            Collect();
            ours.Add(EngineRun.Run(scene, Steps));
            Collect();
            bare.Add(BareJitterRun.Run(scene, Steps));
            pool.ChangeThreadCount(8);
            Collect();
            ours8.Add(EngineRun.Run(scene, Steps).Step);
            Collect();
            bare8.Add(BareJitterRun.Run(scene, Steps).Step);
        }
        pool.ChangeThreadCount(allThreads);

        Console.WriteLine($"# {Environment.ProcessorCount} cores, {allThreads} solver threads, {rounds} rounds, medians in ms");
        // The balls come to rest in slightly different places on the two sides, so hits on them may differ a little.
        Console.WriteLine($"# hits ours/bare: rays {ours[0].RayHits}/{bare[0].RayHits}, sweeps {ours[0].SweepHits}/{bare[0].SweepHits}");
        var stepRatio = Line($"step_{allThreads}threads", ours.Select(t => t.Step), bare.Select(t => t.Step));
        var stepRatio8 = Line("step_8threads", ours8, bare8);
        Line("add", ours.Select(t => t.Add), bare.Select(t => t.Add));
        Line("remove", ours.Select(t => t.Remove), bare.Select(t => t.Remove));
        Line("rays", ours.Select(t => t.Rays), bare.Select(t => t.Rays));
        Line("sweeps", ours.Select(t => t.Sweeps), bare.Select(t => t.Sweeps));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio: {Math.Max(stepRatio, stepRatio8):F2}"));
        return 0;
    }

    private static double Line(string name, IEnumerable<double> ours, IEnumerable<double> bare)
    {
        var o = BareJitterRun.Median(ours.ToArray());
        var b = BareJitterRun.Median(bare.ToArray());
        var ratio = o / b;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {o:F3} {b:F3} {ratio:F2}"));
        return ratio;
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
