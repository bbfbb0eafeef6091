using Rubble.Bench.Build;

namespace Rubble.Bench.Collapse;

/// <summary>
/// A 10,000-block tower whose lower layers a blast cuts through, so that everything above falls: the cut
/// frame and the two seconds after it against idle frames of the standing tower, headless and in the window.
/// </summary>
public sealed class CollapseBenchmark : IBenchmark
{
    public string Name => "collapse";

    public string Description => "10,000-block tower cut near its base: cut frame and p90 of the next 2 s against an idle frame (--headless to skip the window, --pictures DIR for pictures of the fall)";

    public int Run(string[] args)
    {
        CollapseRun.Measure(new HeadlessFrames()).Print("headless");
        if (args.Contains("--headless"))
            return 0;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        try
        {
            var pictures = args.SkipWhile(static a => a != "--pictures").Skip(1).FirstOrDefault();
            var window = CollapseRun.Measure(new WindowFrames(), pictures);
            window.Print("window");
            Console.WriteLine($"ratio_cut: {window.CutRatio:F2}");
            Console.WriteLine($"ratio_p90: {window.AfterRatio:F2}");
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"collapse: no window ({e.Message}); run under xvfb-run or pass --headless");
            return 1;
        }
        return 0;
    }
}
