/*
 * Drives the sandbox builder with simulated taps and times the frame after each one. Run opens the
 * window, has Site build the scene, lets it settle, then places the cells, times idle frames, and
 * deletes the same cells in the same order. Placing and deleting times share one list, so the busy
 * figures cover both. The block counts decide the exit code, not the times: it is 0 if all 750
 * blocks were placed and none was left, otherwise 1, as it is without a window.
 */
using System.Diagnostics;
using System.Numerics;
using Rubble.Bench.Build;
using Rubble.Content.Catalogue;
using Rubble.Content.Sandbox;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;

namespace Rubble.Bench.Sandbox;

/// <summary>
/// Places 750 blocks in the sandbox one a frame, then deletes them one a frame, in the window, and holds the
/// worst of those frames against a median idle frame of the same scene with the whole building standing.
/// </summary>
public sealed class SandboxBenchmark : IBenchmark
{
    private const int Width = 30;
    private const int Depth = 25;
    private const int IdleFrames = 180;

    public string Name => "sandbox";

    public string Description => "750 blocks placed and deleted one a frame in the window: worst frame against a median idle frame";

    public int Run(string[] args)
    {
        var frames = new WindowFrames();
        try
        {
            frames.Begin();
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"sandbox: no window ({e.Message}); run under xvfb-run");
            return 1;
        }
        var profile = World.Current.Loop.Profile = new FrameProfile();
        var (builder, camera, counter) = Site();
        BuildRun.Settle(frames);
        builder.CanWork(true);

        var cells = new List<Vector3>();
        for (var z = 0; z < Depth; z++)
            for (var x = 0; x < Width; x++)
                cells.Add(new Vector3(x - Width / 2, 1f, z - Depth / 2));
        var watch = new Stopwatch();
        double Timed()
        {
            watch.Restart();
            frames.Frame();
            return watch.Elapsed.TotalMilliseconds;
        }
        var busy = new List<double>();
        var worst = "";
        // The watch starts after act returns, so the time covers the frame that follows a tap and
        // not the tap call itself. The profile is read straight after that frame, before another
        // one runs, and an equal time keeps the earlier description.
        void Measured(Action act)
        {
            act();
            var ms = Timed();
            if (busy.Count == 0 || ms > busy.Max())
                worst = profile.Describe();
            busy.Add(ms);
        }

        // Aims at the middle of the cell's underside, y 0.5, where the block will stand. Deleting
        // aims at y 1.5 instead, the top face the camera above looks at.
        foreach (var cell in cells)
            Measured(() => builder.InputMobile(camera.WorldToScreenPoint(cell - new Vector3(0f, 0.5f, 0f))));
        var placed = counter.CountBlocks;
        // Idle with the whole building standing: the frame placing and deleting are held against.
        var idle = Enumerable.Range(0, IdleFrames).Select(_ => (Ms: Timed(), Frame: profile.Describe())).ToList();
        // With the Delete block selected, the same kind of tap removes a block instead of placing
        // one.
        builder.SetBlock(Blocks.GetPrefabBlock(BlockIds.Delete));
        foreach (var cell in cells)
            Measured(() => builder.InputMobile(camera.WorldToScreenPoint(cell + new Vector3(0f, 0.5f, 0f))));
        var left = counter.CountBlocks;
        frames.End();

        var idleMs = idle.Select(static f => f.Ms).ToArray();
        var idleMedian = FrameStats.Percentile(idleMs, 0.5);
        var busyArray = busy.ToArray();
        Console.WriteLine($"window_placed: {placed}");
        Console.WriteLine($"window_left_after_deleting: {left}");
        Console.WriteLine($"window_busy_frames: {busyArray.Length}");
        Console.WriteLine($"window_busy_median_ms: {FrameStats.Percentile(busyArray, 0.5):F3}");
        Console.WriteLine($"window_busy_p90_ms: {FrameStats.Percentile(busyArray, 0.9):F3}");
        Console.WriteLine($"window_busy_worst_ms: {busyArray.Max():F3}");
        Console.WriteLine($"window_idle_median_ms: {idleMedian:F3}");
        Console.WriteLine($"window_idle_worst_ms: {idleMs.Max():F3}");
        Console.WriteLine($"window_busy_frames_over_1.5x_idle: {busyArray.Count(ms => ms > 1.5 * idleMedian)}");
        Console.WriteLine($"window_idle_frames_over_1.5x_idle: {idleMs.Count(ms => ms > 1.5 * idleMedian)}");
        Console.WriteLine($"window_worst_busy_frame: {worst}");
        // Relies on Percentile returning one of the measured times; First would throw if the
        // median were a value between two of them.
        Console.WriteLine($"window_median_idle_frame: {idle.First(f => f.Ms == idleMedian).Frame}");
        Console.WriteLine($"ratio: {busyArray.Max() / idleMedian:F2}");
        return placed == cells.Count && left == 0 ? 0 : 1;
    }

    // The sandbox ground, a camera high above looking straight down on the building's area, and the builder.
    private static (PlayerBuilderLogic Builder, Camera Camera, BlockCounter Counter) Site()
    {
        BlockCatalogue.Register();
        SandboxGround.Create();
        var camera = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        // From height 34, the sight line to the underside of the cell at x 14 is 13.58 out where
        // it passes y 1.5, just clear of the edge of its unit-wide neighbour at 13.5. A much lower
        // camera would have the tap meet the neighbour first.
        camera.transform.position = new Vector3(0f, 34f, 0f);
        camera.transform.rotation = Quat.Euler(90f, 0f, 0f);
        camera.farClipPlane = 400f;
        var root = new GameObject("Player Building");
        // Kept inactive while it is put together, so the builder's fields are set before its
        // components wake.
        root.SetActive(false);
        var counter = root.AddComponent<BlockCounter>();
        var builder = root.AddComponent<PlayerBuilderLogic>();
        builder.defaultBlock = Blocks.GetPrefabBlock(BlockIds.Stone);
        // The underside of the farthest cell, at x -15 and z -12, is about 38.6 from the camera,
        // well within this.
        builder.distanceCanPlaceBlock = 60f;
        builder.parentBlocks = root.transform;
        root.SetActive(true);
        return (builder, camera, counter);
    }
}
