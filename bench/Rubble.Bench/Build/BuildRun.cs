/*
 * Times one structure build frame by frame on the frame source it is given, then times the
 * finished scene standing idle. Measure starts the world, sets up camera, light and ground, lets
 * the runtime settle, and only then adds the builder and runs frames until the end-of-build event.
 * It returns both series with phase descriptions of two chosen frames; the computed properties
 * reduce the series and Print writes them out. Settle and Structure are shared with CollapseRun,
 * so both benchmarks start from a settled runtime and the same tower.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using Rubble.Content.Catalogue;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;

namespace Rubble.Bench.Build;

/// <summary>One measured build: the frame times while blocks are placed, then while nothing happens.</summary>
internal sealed record BuildRun(double[] BuildMs, double[] IdleMs, int Blocks, string WorstFrame, string MedianIdleFrame, double JitMs)
{
    private const int Side = 20;
    private const int Height = 25;
    private const int IdleFrames = 180;

    public double BuildMedian => FrameStats.Percentile(BuildMs, 0.5);

    /// <summary>
    /// Max throws on an empty series, so this and Ratio need at least one frame that placed a
    /// block.
    /// </summary>
    public double BuildWorst => BuildMs.Max();

    public double BuildP90 => FrameStats.Percentile(BuildMs, 0.9);

    public double IdleMedian => FrameStats.Percentile(IdleMs, 0.5);

    /// <summary>
    /// A single worst frame over a typical idle one: 12 ms against a median of 4 ms gives 3.00.
    /// </summary>
    public double Ratio => BuildWorst / IdleMedian;

    public static BuildRun Measure(IFrameSource frames)
    {
        frames.Begin();
        // One profile object serves the whole run, so a frame's phases have to be read with
        // Describe before the next frame runs.
        var profile = World.Current.Loop.Profile = new FrameProfile();
        BlockCatalogue.Register();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 20, -35);
        camera.transform.rotation = Quat.Euler(20, 0, 0);
        new GameObject("Sun").AddComponent<Light>().transform.rotation = Quat.Euler(50, 30, 0);
        // The ground the tower stands on, as in a level: the physics world is there before the first block.
        var ground = new GameObject("Ground");
        // The box is 1 high and centred at -0.5, which puts its top at 0, right under the lowest
        // blocks with their centres at 0.5.
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(100, 1, 100);
        Settle(frames);
        new GameObject("Builders").AddComponent<BuilderManager>();
        var builder = new GameObject("Tower").AddComponent<Builder>();
        builder.building = Structure();
        var done = false;
        BuilderManager.Instance!.ActionEndBuilding += () => done = true;

        var build = new List<double>();
        var jit = JitInfo.GetCompilationTime();
        var worst = "";
        var watch = new Stopwatch();
        // The guard ends the loop if the event never comes. At 180 blocks a frame the 10,000
        // blocks need about 56 placing frames, far below the limit.
        for (var guard = 0; !done && guard < 10_000; guard++)
        {
            // A frame counts as a build frame only if the tower's child count changed in it;
            // waiting frames are run but left out of the series.
            var before = builder.transform.childCount;
            watch.Restart();
            frames.Frame();
            var ms = watch.Elapsed.TotalMilliseconds;
            if (builder.transform.childCount == before)
                continue;
            if (build.Count == 0 || ms > build.Max())
                worst = profile.Describe();
            build.Add(ms);
        }
        // Taken before the idle frames, and over all threads, so it also holds compiling done
        // during the frames that were skipped above.
        var jitMs = (JitInfo.GetCompilationTime() - jit).TotalMilliseconds;
        var idle = new List<double>();
        var idleFrames = new List<string>();
        for (var i = 0; i < IdleFrames; i++)
        {
            watch.Restart();
            frames.Frame();
            idle.Add(watch.Elapsed.TotalMilliseconds);
            idleFrames.Add(profile.Describe());
        }
        var blocks = builder.transform.childCount;
        frames.End();
        var median = FrameStats.Percentile(idle.ToArray(), 0.5);
        // The nearest-rank median is itself one of the measured times (the 90th smallest of 180),
        // so IndexOf finds it. A median averaged from two values could give -1 here.
        return new BuildRun(build.ToArray(), idle.ToArray(), blocks, worst, idleFrames[idle.IndexOf(median)], jitMs);
    }

    /// <summary>
    /// Runs the empty scene until the runtime has compiled what its first frames needed (no method compiled
    /// for half a second, five seconds at most), as a game has by the time it opens a level: the build's
    /// frames then measure building, not the start of the process.
    /// </summary>
    internal static void Settle(IFrameSource frames)
    {
        var clock = Stopwatch.StartNew();
        var quietSince = TimeSpan.Zero;
        var compiled = JitInfo.GetCompiledMethodCount();
        // Two limits apply: five seconds in total, and half a second since the last change in the
        // method count. Each newly compiled method restarts the second one.
        while (clock.Elapsed < TimeSpan.FromSeconds(5) && clock.Elapsed - quietSince < TimeSpan.FromSeconds(0.5))
        {
            frames.Frame();
            var now = JitInfo.GetCompiledMethodCount();
            if (now != compiled)
            {
                compiled = now;
                quietSince = clock.Elapsed;
            }
        }
    }

    public void Print(string where)
    {
        Console.WriteLine($"{where}_blocks: {Blocks}");
        Console.WriteLine($"{where}_build_frames: {BuildMs.Length}");
        Console.WriteLine($"{where}_build_median_ms: {BuildMedian:F3}");
        Console.WriteLine($"{where}_build_p90_ms: {BuildP90:F3}");
        Console.WriteLine($"{where}_build_worst_ms: {BuildWorst:F3}");
        // The first frame after the build loop ended, shown apart because the idle median would
        // hide work left over from the build.
        Console.WriteLine($"{where}_after_build_ms: {IdleMs[0]:F3}");
        Console.WriteLine($"{where}_idle_median_ms: {IdleMedian:F3}");
        Console.WriteLine($"{where}_ratio: {Ratio:F2}");
        Console.WriteLine($"{where}_jit_during_build_ms: {JitMs:F1}");
        Console.WriteLine($"{where}_worst_build_frame: {WorstFrame}");
        Console.WriteLine($"{where}_median_idle_frame: {MedianIdleFrame}");
    }

    // A solid tower of 20 × 25 × 20 stone blocks, laid from the ground up.
    internal static BuildingSO Structure()
    {
        // Height is the outer loop, so the list runs layer by layer from the bottom. Side / 2 is
        // 10, so x and z go from -10 to 9, and the centres rise from 0.5 to 24.5.
        var building = ScriptableObject.CreateInstance<BuildingSO>();
        for (var y = 0; y < Height; y++)
            for (var z = 0; z < Side; z++)
                for (var x = 0; x < Side; x++)
                    building.blockDatas.Add(new BlockData(BlockIds.Stone, new Vector3(x - Side / 2, y + 0.5f, z - Side / 2), Quaternion.Identity));
        return building;
    }
}
