/*
 * Starts the program on its main menu and judges it by exit code, log, files and screenshot. The
 * tests cover a normal start with its stored volumes, a start on an unreadable progress file, and
 * how few frames pass before the menu is complete. Two of them share a pixel check that looks for
 * a dark panel, an amber title and an amber levels tab at fixed positions.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Rubble.EndToEnd.Tests;

public class MainMenuTests
{
    [Fact]
    public void The_program_opens_on_the_menu_applies_the_volumes_and_keeps_them()
    {
        using var run = GameRun.Screenshot("menu.png", 30);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("scene 'MainMenu', desktop controls", run.LogFile);
        Assert.Contains("Data Loading... Time: ", run.LogFile);
        Assert.DoesNotContain("[Error]", run.LogFile);

        AssertShowsTheMenu(PngImage.Load(run.PathIn("menu.png")));
        var settings = File.ReadAllText(run.PathIn("settings.json"));
        Assert.Contains("\"Sound\": 0.8", settings);
        Assert.Contains("\"Music\": 0.8", settings);
    }

    [Fact]
    public void A_damaged_progress_file_is_reported_and_left_as_it_was()
    {
        var folder = Directory.CreateTempSubdirectory("rubble-e2e-progress-").FullName;
        try
        {
            var progress = Path.Combine(folder, "data", "AndroidJsonSaves.txt");
            Directory.CreateDirectory(Path.GetDirectoryName(progress)!);
            byte[] junk = [6, 0, 0, 0, 0x1F, 0x8B, 1, 2, 3];
            File.WriteAllBytes(progress, junk);

            // A later --data-dir wins, so the run plays on the prepared folder.
            using var run = GameRun.Screenshot("menu.png", 30, "--data-dir", folder);

            Assert.True(run.ExitCode == 0, run.ToString());
            Assert.Contains("The progress file can't be read and is left as it is", File.ReadAllText(Path.Combine(folder, "rubble.log")));
            // Comparing byte for byte shows that neither the start nor the exit wrote over the
            // player's file.
            Assert.Equal(junk, File.ReadAllBytes(progress));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_first_frame_that_answers_the_pointer_already_shows_the_whole_menu()
    {
        using var run = GameRun.Start(["--screenshot", "%DATA%/ready.png", "--frames", "ready"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        // Given "ready" instead of a number, the program decides itself when to stop, so the frame
        // count has to come from its closing log line. If that line is missing, Parse throws on
        // the empty group.
        var frames = int.Parse(Regex.Match(run.LogFile, @"Window closed after (\d+) frames").Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.InRange(frames, 1, 10);
        AssertShowsTheMenu(PngImage.Load(run.PathIn("ready.png")));
    }

    private static void AssertShowsTheMenu(PngImage png)
    {
        var panel = png.Average(368, 300, 20, 250);
        Assert.True(panel.B < 80 && panel.R < 60, $"no dark list panel on the right: {panel}");
        Assert.True(AmberPixels(png, 40, 25, 250, 60) > 300, "no amber title at the top left");
        // The tab's area has 200 × 55 = 11000 pixels, so 2000 asks for a largely coloured surface,
        // whereas 300 of 15000 is enough for the title's thin letters.
        Assert.True(AmberPixels(png, 380, 118, 200, 55) > 2000, "the levels tab is not the open one");
    }

    private static int AmberPixels(PngImage png, int x0, int y0, int width, int height)
    {
        var count = 0;
        for (var y = y0; y < y0 + height; y++)
            for (var x = x0; x < x0 + width; x++)
            {
                var (r, g, b) = png.Pixel(x, y);
                // Strong red, medium green and little blue count as amber: (230, 160, 40) does,
                // but white and pure yellow fail because their green is 200 or more.
                if (r > 200 && g is > 130 and < 200 && b < 110)
                    count++;
            }
        return count;
    }
}
