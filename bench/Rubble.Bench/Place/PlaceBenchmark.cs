using System.Globalization;
using Rubble.Bench.Build;

namespace Rubble.Bench.Place;

/// <summary>
/// The builder's share of a build frame, headless: placing 180 stone blocks (clone, wake, register, Start)
/// per frame for a 10,000-block tower, in µs and bytes per block, against a 3 µs-per-block budget.
/// </summary>
public sealed class PlaceBenchmark : IBenchmark
{
    private const double TargetUsPerBlock = 3.0;

    public string Name => "place";

    public string Description => "placing 180 blocks a frame (clone + wake + Start): µs and bytes per block against 3 µs (--runs N, default 7)";

    public int Run(string[] args)
    {
        var runs = 7;
        var at = Array.IndexOf(args, "--runs");
        if (at >= 0 && (at + 1 >= args.Length || !int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out runs) || runs < 1))
        {
            Console.Error.WriteLine("place: --runs takes a whole number of at least 1");
            return 2;
        }
        var results = new List<PlaceRun>();
        for (var i = 0; i < runs; i++)
        {
            var run = PlaceRun.Measure();
            results.Add(run);
            Console.WriteLine($"run{i + 1}_us_per_block: {run.MedianUsPerBlock:F3} (p90 {FrameStats.Percentile(run.UsPerBlock, 0.9):F3}, {run.BytesPerBlock:F0} B/block, {run.FaultsPerBlock:F2} page faults/block, {run.Blocks} blocks)");
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
        // The first build also compiles the placing path; later ones show the steady cost.
        var warm = results.Count > 1 ? results.Skip(1).ToList() : results;
        var median = FrameStats.Percentile(warm.Select(static r => r.MedianUsPerBlock).ToArray(), 0.5);
        var fast = FrameStats.Percentile(warm.Select(static r => FrameStats.Percentile(r.UsPerBlock, 0.1)).ToArray(), 0.5);
        var bytes = FrameStats.Percentile(warm.Select(static r => r.BytesPerBlock).ToArray(), 0.5);
        Console.WriteLine($"cold_us_per_block: {results[0].MedianUsPerBlock:F3}");
        Console.WriteLine($"us_per_block: {median:F3}");
        // The fastest tenth of the frames: what placing costs when nothing else on the machine gets in the way.
        Console.WriteLine($"p10_us_per_block: {fast:F3}");
        Console.WriteLine($"ms_per_180_blocks: {median * 180 / 1000:F3}");
        Console.WriteLine($"bytes_per_block: {bytes:F0}");
        Console.WriteLine($"ratio: {median / TargetUsPerBlock:F2}");
        return 0;
    }
}
