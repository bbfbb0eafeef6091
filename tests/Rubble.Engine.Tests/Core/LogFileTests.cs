/*
 * Checks the log's file output: rotation between runs, and what happens when the file can't be
 * opened or stops accepting text. In both failures the log drops its file, explains why on
 * standard error and sends later lines there. Log is static, so each test must close what it
 * opened.
 */
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public sealed class LogFileTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        // Otherwise an open file would stay with the static log and take lines from later tests.
        Log.CloseFile();
        _host.Dispose();
    }

    // Takes nothing, as a disk that filled mid-run does.
    private sealed class FullDisk : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other text overloads end up here by default, so this one override makes
        /// writing any text fail.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }

    private static string StandardError(Action run)
    {
        var error = Console.Error;
        var captured = new StringWriter();
        // Console.Error is shared by the whole process, so the finally block restores it even when
        // an assertion inside run throws.
        Console.SetError(captured);
        try
        {
            run();
        }
        finally
        {
            Console.SetError(error);
        }
        return captured.ToString();
    }

    private string LogPath => Path.Combine(_host.Folder, "rubble.log");

    [Fact]
    public void Each_run_keeps_the_previous_runs_log_beside_its_own()
    {
        Assert.True(Log.OpenFile(LogPath));
        Log.Info("first run");
        Log.CloseFile();
        Assert.True(Log.OpenFile(LogPath));
        Log.Info("second run");
        Log.CloseFile();
        // This third opening moves the second run's log to the previous name, replacing the first
        // run's. Nothing is logged afterwards, so the current file must not contain "run".
        Log.OpenFile(LogPath);
        Log.CloseFile();

        Assert.Contains("second run", File.ReadAllText(LogPath + Log.PreviousSuffix));
        Assert.DoesNotContain("first run", File.ReadAllText(LogPath + Log.PreviousSuffix));
        Assert.DoesNotContain("run", File.ReadAllText(LogPath));
    }

    [Fact]
    public void A_log_that_cant_be_opened_falls_back_to_standard_error_and_the_log_goes_on()
    {
        Directory.CreateDirectory(_host.Folder);
        // An ordinary file named "file" occupies the place where the path below needs a folder, so
        // opening must fail.
        File.WriteAllText(Path.Combine(_host.Folder, "file"), "in the way");

        var captured = StandardError(() =>
        {
            Assert.False(Log.OpenFile(Path.Combine(_host.Folder, "file", "rubble.log")));
            Log.Warning("still here");
        });

        Assert.Null(Log.FilePath);
        Assert.Contains("can't be opened", captured);
        Assert.Contains("still here", captured);
        // Captured lines don't depend on the file, so the warning is kept there as well.
        Assert.Contains(Log.Captured, static l => l.Message == "still here");
    }

    [Fact]
    public void A_log_file_that_stops_taking_lines_is_dropped_without_throwing()
    {
        var captured = StandardError(() =>
        {
            Log.OpenWriter(LogPath, new FullDisk());
            // This write meets the failure and makes the log drop its file; "two" then shows that
            // later lines reach standard error.
            Log.Info("one");
            Log.Info("two");
        });

        Assert.Null(Log.FilePath);
        Assert.Contains("can't be written", captured);
        Assert.Contains("two", captured);
    }
}
