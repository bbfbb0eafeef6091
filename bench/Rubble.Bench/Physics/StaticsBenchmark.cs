/*
 * Repeats the measured build of static blocks over several rounds and reduces each round to
 * medians, p90s and worst frames. StaticsRun supplies the timings; this class discards two warm-up
 * builds, takes the median over the rounds and prints it. The last line sets the worst frames
 * against the budgets.
 */
using System.Globalization;
using Rubble.Bench.Build;

namespace Rubble.Bench.Physics;

/// <summary>
/// The physics side of a structure build: 10,000 static blocks joining the world 180 a frame. Reports the
/// end-of-frame body creation per frame and the fixed steps while blocks arrive, against the budgets a
/// build frame has (0.4 ms and 0.3 ms); medians over rounds after two warm-up builds.
/// </summary>
public sealed class StaticsBenchmark : IBenchmark
{
    private const double RegisterBudget = 0.4;
    private const double StepBudget = 0.3;

    public string Name => "statics";

    public string Description => "static blocks joining the world 180 a frame: body creation and steps during a build";

    public int Run(string[] args)
    {
        // A first argument that isn't a number gives 7 rounds; 0 or a negative number gives 1.
        var rounds = args.Length > 0 && int.TryParse(args[0], out var r) ? Math.Max(1, r) : 7;
        for (var i = 0; i < 2; i++)
            StaticsRun.Measure();
        var runs = new List<StaticsRun>();
        for (var i = 0; i < rounds; i++)
        {
            // The second collection frees objects whose finalizers have just run, so a round
            // doesn't pay for its predecessor's garbage.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            runs.Add(StaticsRun.Measure());
        }

        var frames = runs[0].RegisterMs.Length;
        Console.WriteLine($"# {Environment.ProcessorCount} cores, {rounds} rounds, {frames} build frames of {StaticsRun.PerFrame} blocks, {runs[0].Bodies} bodies; medians over rounds, ms");
        Print("register_median_ms", Median(runs.Select(x => FrameStats.Percentile(x.RegisterMs, 0.5))));
        Print("register_p90_ms", Median(runs.Select(x => FrameStats.Percentile(x.RegisterMs, 0.9))));
        // The median of each round's worst frame: worsts of 0.3, 0.5 and 2.0 give 0.5, so one
        // disturbed round doesn't decide the result.
        var registerWorst = Median(runs.Select(x => x.RegisterMs.Max()));
        Print("register_worst_ms", registerWorst);
        // Milliseconds times 1000, shared over the blocks: 4.5 ms in 50 frames of 180 blocks is
        // 0.5 us each.
        Print("register_us_per_block", 1000 * Median(runs.Select(x => x.RegisterMs.Sum())) / (frames * StaticsRun.PerFrame));
        Print("register_bytes_per_block", Median(runs.Select(x => (double)x.RegisterBytes / (frames * StaticsRun.PerFrame))));
        Print("step_build_median_ms", Median(runs.Select(x => FrameStats.Percentile(x.StepMs, 0.5))));
        Print("step_build_p90_ms", Median(runs.Select(x => FrameStats.Percentile(x.StepMs, 0.9))));
        var stepWorst = Median(runs.Select(x => x.StepMs.Max()));
        Print("step_build_worst_ms", stepWorst);
        Print("step_idle_median_ms", Median(runs.Select(x => FrameStats.Percentile(x.IdleStepMs, 0.5))));
        // The phase closer to or further over its budget decides: 0.2 of 0.4 is 0.5 and 0.36 of
        // 0.3 is 1.2, so 1.200 is printed. Above 1, at least one budget is exceeded.
        Print("ratio", Math.Max(registerWorst / RegisterBudget, stepWorst / StepBudget));
        return 0;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine, so the lines stay
    /// readable for scripts.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F3}"));

    private static double Median(IEnumerable<double> values) => BareJitterRun.Median(values.ToArray());
}
