/*
 * Times what happens when a standing tower loses one low layer. Measure builds the tower from
 * BuildRun untimed, records idle frames as the baseline, breaks the layer, times the next frame
 * alone and then the frames of two more seconds. The StructureCollapse component reports its
 * search and body counts through LastWork, which is read after the cut frame and once more after
 * the following one. Print sets the cut frame and the later p90 against the idle median.
 */
using System.Diagnostics;
using System.Numerics;
using Rubble.Bench.Build;
using Rubble.Content.Catalogue;
using Rubble.Content.Effects;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;

namespace Rubble.Bench.Collapse;

/// <summary>One measured collapse: idle frames of the standing tower, the cut frame, and the frames of the next two seconds.</summary>
internal sealed record CollapseRun(double[] IdleMs, string IdleFrame, string SearchFrame, double CutMs, double[] AfterMs, CollapseWork Work, int Fallen, string CutFrame, string WorstAfterFrame, double CutJitMs, int CutCollections)
{
    private const int IdleFrames = 180;
    /// <summary>
    /// Counted from zero: layer 2 has its block centres at 2.5, so two layers stay below the cut
    /// and 22 lie above it.
    /// </summary>
    private const int CutLayer = 2;
    /// <summary>
    /// Wall-clock time, not a frame count: the faster the frames, the more of them AfterMs holds.
    /// </summary>
    private static readonly TimeSpan After = TimeSpan.FromSeconds(2);

    public double IdleMedian => FrameStats.Percentile(IdleMs, 0.5);

    public double AfterP90 => FrameStats.Percentile(AfterMs, 0.9);

    /// <summary>
    /// The cut is one frame, so its own time is compared, while AfterRatio uses the p90 of many
    /// frames.
    /// </summary>
    public double CutRatio => CutMs / IdleMedian;

    public double AfterRatio => AfterP90 / IdleMedian;

    /// <param name="pictures">A folder for pictures of the fall in the window, or null.</param>
    public static CollapseRun Measure(IFrameSource frames, string? pictures = null)
    {
        frames.Begin();
        var profile = World.Current.Loop.Profile = new FrameProfile();
        BlockCatalogue.Register();
        BlockBursts.Register();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 20, -45);
        camera.transform.rotation = Quat.Euler(15, 0, 0);
        new GameObject("Sun").AddComponent<Light>().transform.rotation = Quat.Euler(50, 30, 0);
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(100, 1, 100);
        BlockBursts.CreateManager();
        // Settling comes after the burst manager exists, so what its idle frames need is compiled
        // here too, and before the builder starts placing.
        BuildRun.Settle(frames);
        new GameObject("Builders").AddComponent<BuilderManager>();
        // Present before the first block is placed, and kept in a variable because its LastWork is
        // read after the cut.
        var collapse = new GameObject("Collapse").AddComponent<StructureCollapse>();
        var builder = new GameObject("Tower").AddComponent<Builder>();
        builder.building = BuildRun.Structure();
        var done = false;
        BuilderManager.Instance!.ActionEndBuilding += () => done = true;
        for (var guard = 0; !done && guard < 10_000; guard++)
            frames.Frame();
        // The last blocks start in the frame after the build ends.
        for (var i = 0; i < 30; i++)
            frames.Frame();

        var watch = new Stopwatch();
        var idle = new double[IdleFrames];
        var idleFrames = new string[IdleFrames];
        for (var i = 0; i < IdleFrames; i++)
        {
            watch.Restart();
            frames.Frame();
            idle[i] = watch.Elapsed.TotalMilliseconds;
            idleFrames[i] = profile.Describe();
        }
        // The phases of the idle frame nearest the median, to hold the cut frame's against.
        var median = FrameStats.Percentile(idle, 0.5);
        // Takes the first frame with the smallest distance to the median, so an index is found
        // even if no frame equals it exactly.
        var idleFrame = idleFrames[Array.IndexOf(idle, idle.MinBy(ms => Math.Abs(ms - median)))];

        // The blast: every block of one low layer breaks with its burst in the same frame.
        var tower = builder.transform;
        // Layers are one unit apart, so a tolerance of 0.1 absorbs rounding without reaching a
        // neighbour: only centres near 2.5 match, 400 blocks in a full layer. Each matching block
        // must have a FractureOnCollision at or below it, or the loop throws.
        foreach (var block in tower.GetComponentsInChildren<Block>())
            if (MathF.Abs(block.transform.localPosition.Y - (CutLayer + 0.5f)) < 0.1f)
                block.GetComponentInChildren<FractureOnCollision>()!.Fracture();
        // Compiling on the main thread stalls the frame; warm-ups compiling on workers meanwhile do not.
        var jit = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        // Collections of higher generations also raise the generation 0 count, so the difference
        // covers every collection during the cut frame.
        var collections = GC.CollectionCount(0);
        // Restarted after the Fracture calls: the cut time is that of the frame which deals with
        // their results, not of the calls themselves.
        watch.Restart();
        frames.Frame();
        var cut = watch.Elapsed.TotalMilliseconds;
        var cutJit = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jit).TotalMilliseconds;
        collections = GC.CollectionCount(0) - collections;
        var cutFrame = profile.Describe();
        // A blast's search may wait for the next frame: its work is read after that one.
        var work = collapse.LastWork;

        var after = new List<double>();
        var worst = "";
        var searchFrame = "";
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < After)
        {
            watch.Restart();
            frames.Frame();
            var ms = watch.Elapsed.TotalMilliseconds;
            // Asks for pictures at frames 0, 20, 40, 60, 80 and 100, six at most. The number in
            // the name is the frame's index in AfterMs, since the count is read before the time is
            // added. Without a presenter in the world nothing is requested.
            if (pictures is not null && after.Count % 20 == 0 && after.Count <= 100)
                World.Current.GetSystem<Rubble.Engine.Raylib.Window.FramePresenter>()?.RequestScreenshot(Path.Combine(pictures, $"collapse-{after.Count:D3}.png"));
            // The new time is compared before it joins the list, and the description is read now
            // because the next frame changes the profile.
            if (after.Count == 0 || ms > after.Max())
                worst = profile.Describe();
            // Only the first frame after the cut is checked. If LastWork changed there, the search
            // ran in that frame, and its counts and phases replace those read after the cut.
            // Otherwise searchFrame stays empty and Print leaves its line out.
            if (after.Count == 0 && collapse.LastWork != work)
                (work, searchFrame) = (collapse.LastWork, profile.Describe());
            after.Add(ms);
        }
        // Counted before End, while the world still stands. Only islands that exist at this moment
        // add their blocks, so the sum can differ from Work.Fell.
        var fallen = Object.FindObjectsOfType<FallingIsland>().Sum(static i => i.BlockCount);
        frames.End();
        return new CollapseRun(idle, idleFrame, searchFrame, cut, after.ToArray(), work, fallen, cutFrame, worst, cutJit, collections);
    }

    public void Print(string where)
    {
        Console.WriteLine($"{where}_fell: {Work.Fell} blocks in {Work.Bodies} bodies ({Fallen} still falling or resting after 2 s)");
        Console.WriteLine($"{where}_search: {Work.Searched} blocks searched for {Work.Changed} broken, {Work.SearchMs:F3} ms = {Work.MicrosecondsPerChange:F2} us per broken block; new bodies {Work.BodiesMs:F3} ms");
        Console.WriteLine($"{where}_idle_median_ms: {IdleMedian:F3}");
        Console.WriteLine($"{where}_cut_ms: {CutMs:F3} (compiling {CutJitMs:F1} ms of it, {CutCollections} garbage collections)");
        Console.WriteLine($"{where}_after_p90_ms: {AfterP90:F3}");
        // The frame index starts at zero: of 120 frames the last is shown as 119.
        Console.WriteLine($"{where}_after_worst_ms: {AfterMs.Max():F3} (frame {Array.IndexOf(AfterMs, AfterMs.Max())} of {AfterMs.Length})");
        Console.WriteLine($"{where}_ratio_cut: {CutRatio:F2}");
        Console.WriteLine($"{where}_ratio_p90: {AfterRatio:F2}");
        Console.WriteLine($"{where}_idle_frame: {IdleFrame}");
        Console.WriteLine($"{where}_cut_frame: {CutFrame}");
        if (SearchFrame.Length > 0)
            Console.WriteLine($"{where}_search_frame (the next): {SearchFrame}");
        Console.WriteLine($"{where}_worst_after_frame: {WorstAfterFrame}");
    }
}
