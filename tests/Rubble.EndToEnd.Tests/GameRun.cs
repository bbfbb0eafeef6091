using System.Diagnostics;
using System.Reflection;

namespace Rubble.EndToEnd.Tests;

/// <summary>
/// Starts the real program (under xvfb-run when there is no display) in a fresh data folder and
/// collects what it printed, its exit code and its log file.
/// </summary>
public sealed class GameRun : IDisposable
{
    private GameRun(string dataDir) => DataDir = dataDir;

    public string DataDir { get; }

    public int ExitCode { get; private set; }

    public string Stdout { get; private set; } = "";

    public string Stderr { get; private set; } = "";

    /// <summary>The program's log file in the data folder ("" when it wrote none).</summary>
    public string LogFile
    {
        get
        {
            var path = Path.Combine(DataDir, "rubble.log");
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
    }

    /// <summary>A path inside this run's data folder.</summary>
    public string PathIn(string name) => Path.Combine(DataDir, name);

    /// <summary>
    /// Runs the program with <c>--data-dir</c> set to a new folder and the given switches; waits up to
    /// <paramref name="timeout"/>. With <paramref name="display"/> it runs on that X display instead of a virtual screen.
    /// </summary>
    public static GameRun Start(IEnumerable<string> args, TimeSpan? timeout = null, bool withDataDir = true, string? display = null)
    {
        var run = new GameRun(Directory.CreateTempSubdirectory("rubble-e2e-").FullName);
        var all = withDataDir ? new[] { "--data-dir", run.DataDir }.Concat(args).ToList() : args.ToList();
        // Virtual screens started at the same moment by other runs on this machine can take each
        // other's display number, or come up late on a loaded machine; that says nothing about the
        // program, so such a run goes again, a few times at most.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            run.Execute(all, timeout ?? TimeSpan.FromSeconds(120), display);
            if (display is not null || !run.Stderr.Contains("Failed to open display", StringComparison.Ordinal))
                break;
            Thread.Sleep(500);
        }
        return run;
    }

    /// <summary>Runs the program to take one screenshot after <paramref name="frames"/> frames; the PNG lands in the data folder.</summary>
    public static GameRun Screenshot(string file, int frames, params string[] more) =>
        Start(more.Concat(["--screenshot", Path.Combine("%DATA%", file), "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture)]));

    private void Execute(List<string> args, TimeSpan timeout, string? display)
    {
        for (var i = 0; i < args.Count; i++)
            args[i] = args[i].Replace("%DATA%", DataDir, StringComparison.Ordinal);
        var psi = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var headless = display is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        psi.FileName = headless ? "xvfb-run" : "dotnet";
        if (headless)
            foreach (var a in new[] { "-a", "-n", System.Random.Shared.Next(100, 30000).ToString(System.Globalization.CultureInfo.InvariantCulture), "-s", "-screen 0 1280x720x24", "dotnet" })
                psi.ArgumentList.Add(a);
        psi.ArgumentList.Add(ProgramPath);
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        psi.Environment["RUBBLE_CONFIG_DIR"] = DataDir;
        if (display is not null)
            psi.Environment["DISPLAY"] = display;
        using var process = Process.Start(psi) ?? throw new InvalidOperationException("Could not start the program.");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The program did not finish within {timeout.TotalSeconds} s.");
        }
        process.WaitForExit();
        ExitCode = process.ExitCode;
        Stdout = stdout.Result;
        Stderr = stderr.Result;
    }

    /// <summary>The built program (Rubble.dll) of the same configuration as these tests.</summary>
    public static string ProgramPath =>
        typeof(GameRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(static a => a.Key == "RubbleProgram").Value
        ?? throw new InvalidOperationException("The program's path was not recorded at build time.");

    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Stdout}\n--- stderr\n{Stderr}";

    public void Dispose()
    {
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
