/*
 * Times the engine's frame loop and BaselineProgram on the same generated towers, size by size, in
 * one DesktopHost window. Run parses the options, opens the window and calls Measure for each
 * size; Measure loads the tower as a scene, builds the baseline from the same layout and returns
 * three medians. Result lines are held back until the window is closed, and the closing ratio is
 * the worst of ours to baseline over the sizes. Below 1, our loop was the faster at all sizes.
 */
using System.Globalization;
using Rubble.DevScenes.Demo;
using Rubble.Bench.Build;
using Rubble.Engine.Hosting;
using Rubble.Engine.Raylib.Window;
using Rubble.Engine.Rendering;

namespace Rubble.Bench.Render;

/// <summary>
/// The demo structure drawn by our whole frame loop against a minimal raylib program drawing the same
/// blocks as face-culled merged meshes, in one window and one run, at 1280×720; median frame times.
/// </summary>
public sealed class RenderBenchmark : IBenchmark
{
    private const string Scene = "RenderBench";

    public string Name => "render";

    public string Description => "frame time of the demo structure vs a minimal merged-mesh raylib program [--blocks N] [--frames N] [--dump-structure PATH]";

    public int Run(string[] args)
    {
        if (!RenderBenchOptions.TryParse(args, out var o, out var error))
        {
            Console.Error.WriteLine($"render: {error}");
            return 2;
        }
        var host = new DesktopHost(new LaunchOptions { Width = 1280, Height = 720, FrameCap = 0 });
        host.Open("Rubble render benchmark");
        var worst = 0.0;
        var results = new List<string>();
        try
        {
            foreach (var blocks in o.Sizes)
            {
                var layout = DemoTower.Generate(blocks);
                // With several sizes the block count goes into the file name, or later dumps would
                // overwrite earlier ones.
                if (o.DumpPath is not null)
                    StructureDump.Write(o.Sizes.Count == 1 ? o.DumpPath : StructureDump.WithSuffix(o.DumpPath, blocks), layout);
                var r = Measure(host, layout, o);
                worst = Math.Max(worst, r.Ours / r.Baseline);
                results.Add(Line($"render-{blocks}", r.Ours, r.Baseline));
                results.Add(Line($"naive-{blocks}", r.Naive, r.Baseline));
                Console.WriteLine($"# {blocks} blocks: {host.Renderer!.Stats}");
            }
        }
        finally
        {
            host.Dispose();
        }
        foreach (var line in results)
            Console.WriteLine(line);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio: {worst:F3}"));
        return 0;
    }

    private static (double Ours, double Baseline, double Naive) Measure(DesktopHost host, List<DemoBlock> layout, RenderBenchOptions o)
    {
        var bounds = DemoTower.BoundsOf(layout);
        SceneCatalog.Register(Scene, () =>
        {
            DemoScene.FrameCamera(bounds);
            var sun = new GameObject("Sun");
            sun.transform.rotation = Quat.Euler(50f, -30f, 0f);
            sun.AddComponent<Light>();
            DemoScene.BuildTower(layout);
        });
        SceneManager.LoadSceneAsync(Scene);
        while (SceneManager.GetActiveScene().name != Scene)
            host.Frame();
        var camera = Camera.main!.transform;
        // Takes its eye from the scene's main camera, so it can be built once that camera exists.
        // It is disposed when Measure returns, while the window that owns its GPU objects is still
        // open.
        using var baseline = new BaselineProgram(layout, camera.position, bounds.center);
        var ours = new List<double>();
        var theirs = new List<double>();
        for (var i = 0; i < o.Warmup; i++)
        {
            host.Frame();
            baseline.MergedFrame();
        }
        // Alternate in short rounds, so both see the same load of a shared machine.
        const int round = 20;
        // Whole rounds are run, so the count is rounded up to a multiple of 20: --frames 30
        // measures 40 frames of each, and the smallest setting, 4, measures 20.
        for (var done = 0; done < o.Frames; done += round)
        {
            for (var i = 0; i < round; i++)
                ours.Add(Timed(host));
            for (var i = 0; i < round; i++)
                theirs.Add(baseline.MergedFrame());
        }
        var naive = new List<double>();
        // Three extra frames run first and are skipped below as warm-up, so the default 15 draws
        // 18 and keeps 15.
        for (var i = 0; i < o.NaiveFrames + 3; i++)
            naive.Add(baseline.NaiveFrame());
        return (Median(ours), Median(theirs), Median(naive.Skip(3)));
    }

    private static double Timed(DesktopHost host)
    {
        var sw = System.Diagnostics.Stopwatch.StartNew();
        host.Frame();
        return sw.Elapsed.TotalMilliseconds;
    }

    private static double Median(IEnumerable<double> values) => FrameStats.Percentile(values.ToArray(), 0.5);

    /// <summary>
    /// Prints ours, baseline and their quotient: 2.0 ms against 1.6 ms ends in 1.250. The invariant
    /// culture keeps the decimal point on any machine.
    /// </summary>
    private static string Line(string name, double ours, double baseline) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}: {ours:F2} {baseline:F2} {ours / baseline:F3}");
}
