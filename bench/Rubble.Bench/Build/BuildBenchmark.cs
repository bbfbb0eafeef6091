namespace Rubble.Bench.Build;

/// <summary>
/// Builds a 10,000-block structure at 180 blocks a frame, headless and in the window, and compares the
/// frames of the build with idle frames of the built scene measured in the same run.
/// </summary>
public sealed class BuildBenchmark : IBenchmark
{
    public string Name => "build";

    public string Description => "10,000-block build: worst and median build frame against an idle frame (--headless to skip the window)";

    public int Run(string[] args)
    {
        var headless = BuildRun.Measure(new HeadlessFrames());
        headless.Print("headless");
        if (args.Contains("--headless"))
        {
            Console.WriteLine($"ratio: {headless.Ratio:F2}");
            return 0;
        }
        // The headless world is garbage now (or held by the physics library's task pool until the next
        // world steps): collect it here, so the window's build doesn't pay for marking a second tower.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        BuildRun window;
        try
        {
            window = BuildRun.Measure(new WindowFrames());
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"build: no window ({e.Message}); run under xvfb-run or pass --headless");
            return 1;
        }
        window.Print("window");
        Console.WriteLine($"ratio: {window.Ratio:F2}");
        return 0;
    }
}
