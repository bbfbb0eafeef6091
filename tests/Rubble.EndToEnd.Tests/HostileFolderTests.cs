/*
 * Runs the real program with a data path that is an ordinary file, and with a window request far
 * beyond the screen. The exit code, the log or the error output then has to show that it carried
 * on with a warning instead of failing.
 */
namespace Rubble.EndToEnd.Tests;

public sealed class HostileFolderTests
{
    [Fact]
    public void A_data_folder_that_is_a_file_still_starts_the_game_which_says_it_cant_save()
    {
        var root = Directory.CreateTempSubdirectory("rubble-e2e-file-").FullName;
        try
        {
            var file = Path.Combine(root, "not-a-folder");
            File.WriteAllText(file, "mine");
            var shot = Path.Combine(root, "menu.png");

            using var run = GameRun.Start(["--data-dir", file, "--screenshot", shot, "--frames", "40"], withDataDir: false);

            Assert.True(run.ExitCode == 0, run.ToString());
            // With a plain file in the folder's place there is nowhere to put a log, so these
            // messages are looked for on standard error.
            Assert.Contains("logging to standard error only", run.Stderr);
            Assert.Contains("Progress can't be saved in", run.Stderr);
            Assert.True(File.Exists(shot), run.ToString());
            // The file must come through with its content unchanged, neither replaced by a folder
            // nor written to.
            Assert.Equal("mine", File.ReadAllText(file));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_window_larger_than_the_screen_is_shrunk_to_it_with_a_warning()
    {
        using var run = GameRun.Screenshot("big.png", 5, "--dev-scene", "Demo", "--size", "16384x16384");

        Assert.True(run.ExitCode == 0, run.ToString());
        // The bound is the X screen (1280x720 here), or 8192 when the screen can't be asked.
        var log = run.LogFile;
        Assert.True(log.Contains("The window size 16384x16384 is larger than the display (1280x720); opening 1280x720", StringComparison.Ordinal)
            || log.Contains("The window size 16384x16384 is larger than the 8192x8192 limit; opening 8192x8192", StringComparison.Ordinal), log);
        Assert.DoesNotContain("Window 16384x16384 opened", log);
    }
}
