using System.Diagnostics;

namespace Rubble.Bench.Start;

/// <summary>
/// From process start to the first frame of the main menu that is drawn and answers the pointer, against a
/// bare raylib program that opens the same window and draws one frame, both started the same way (a new
/// process of the built program) and timed until that frame's picture is written.
/// </summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Rounds = 5;

    public string Name => "start";

    public string Description => "process start to the main menu's first interactive frame vs a bare raylib window program (run under xvfb-run)";

    public int Run(string[] args)
    {
        if (args is ["--bare", var picture])
            return BareWindow.Run(picture);
        var game = GamePath();
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"start: build the game first (dotnet build -c Release src/Rubble.Desktop); {game} is missing");
            return 1;
        }
        var bench = Environment.ProcessPath!;
        var ours = new List<double>();
        var bare = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            var folder = Directory.CreateTempSubdirectory("rubble-start-").FullName;
            try
            {
                var shot = Path.Combine(folder, "menu.png");
                ours.Add(TimeToPicture("dotnet", [game, "--data-dir", folder, "--screenshot", shot, "--frames", "ready"], shot));
                var bareShot = Path.Combine(folder, "bare.png");
                bare.Add(TimeToPicture(bench, [.. BenchArguments(), "start", "--bare", bareShot], bareShot));
            }
            finally
            {
                Directory.Delete(folder, true);
            }
        }
        var median = Median(ours);
        var baseline = Median(bare);
        Console.WriteLine($"start_ms: {string.Join(" ", ours.Select(static t => t.ToString("F0")))}");
        Console.WriteLine($"bare_ms: {string.Join(" ", bare.Select(static t => t.ToString("F0")))}");
        Console.WriteLine($"start: {median:F0} {baseline:F0} {median / baseline:F2}");
        Console.WriteLine($"ratio: {median / baseline:F2}");
        return 0;
    }

    // Run through "dotnet Rubble.Bench.dll" the bench is that host; an apphost is its own program.
    private static string[] BenchArguments() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(StartBenchmark).Assembly.Location] : [];

    private static string GamePath()
    {
        var root = AppContext.BaseDirectory;
        for (var dir = new DirectoryInfo(root); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "Rubble.Desktop", "bin", "Release", "net10.0", "Rubble.dll");
            if (File.Exists(candidate))
                return candidate;
        }
        return Path.Combine(root, "Rubble.dll");
    }

    /// <summary>Milliseconds from starting the process until its picture exists; the process is then left to finish.</summary>
    private static double TimeToPicture(string program, string[] arguments, string picture)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in arguments)
            info.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        while (!File.Exists(picture) && !process.HasExited && clock.Elapsed < TimeSpan.FromSeconds(60))
            Thread.Sleep(2);
        var ms = clock.Elapsed.TotalMilliseconds;
        if (!process.WaitForExit(30_000))
            process.Kill(true);
        return ms;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
