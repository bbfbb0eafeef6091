/*
 * Plays the real program twice in one data folder to show that an achievement opened in play is
 * kept. The first run starts from seeded records one block short, shoots until the achievement
 * opens and looks for the banner; the second checks that it does not open again and that its bar
 * on the board is full. The two runs share nothing but the folder, so the records are seeded
 * before the first start, and that run stays up long enough to write them. Results are read from
 * log text and from average colours at fixed places in screenshots.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Rubble.EndToEnd.Tests;

public class AchievementTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Where things stand on the 1280×720 window (the canvas scales its 1920×1080 layout by 2/3).
    private static readonly (int X, int Y) PlayFirstLevel = (1097, 275);
    private static readonly (int X, int Y) DestructionGroup = (268, 249);

    [Fact]
    public void An_achievement_opened_in_play_pops_up_shows_as_open_on_the_board_after_a_restart_and_never_pops_up_again()
    {
        var dataDir = Directory.CreateTempSubdirectory("rubble-achievements-").FullName;
        try
        {
            PlayOneBlockShort(dataDir);
            RestartAndLookAtTheBoard(dataDir);
        }
        finally
        {
            // Both helpers dispose their run before they return or throw, so the folder goes only
            // after the programs using it have been let go.
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static void PlayOneBlockShort(string dataDir)
    {
        // A player one broken block short of the first destruction achievement.
        SeedRecords(dataDir, ("Blocks_100", 99));
        using (var run = LiveRun.StartIn(dataDir))
        {
            Assert.True(run.WaitForLog("Data Loading... Time: ", Patience), "the menu did not load\n" + run.LogFile);
            Thread.Sleep(3000);
            // The click is repeated up to three times in case the menu misses one; the log is
            // checked before each, so no further click is sent once the level is loading.
            for (var attempt = 0; attempt < 3 && !run.LogFile.Contains("Load Scene: Level 1", StringComparison.Ordinal); attempt++)
            {
                run.ClickAt(PlayFirstLevel.X, PlayFirstLevel.Y);
                run.WaitForLog("Load Scene: Level 1", TimeSpan.FromSeconds(5));
            }
            Assert.True(run.WaitForLog("Level built: ", Patience), "the level was not built\n" + run.LogFile);
            Thread.Sleep(800);
            run.Hold("w", TimeSpan.FromMilliseconds(600));
            // One broken block is enough, 99 + 1 = 100; up to six shots allow for misses, and the
            // loop ends once the log shows the opening.
            for (var shot = 0; shot < 6 && !run.LogFile.Contains("Open Blocks_100", StringComparison.Ordinal); shot++)
            {
                run.Click();
                Thread.Sleep(700);
            }
            Assert.True(run.WaitForLog("Open Blocks_100", TimeSpan.FromSeconds(10)), "no block broke into the achievement\n" + run.LogFile);
            Thread.Sleep(500);
            // The sample is a strip 5 pixels wide and 70 high; amber means much red and little
            // blue, which the next check tests.
            var banner = Screenshot(run, dataDir).Average(28, 115, 5, 70);
            Assert.True(banner.R > 180 && banner.B < 120, $"no unlock banner's amber edge at the top left: {banner}");
            // The records are written a few seconds after a change.
            Thread.Sleep(4000);
            Assert.DoesNotContain("[Error]", run.LogFile);
        }

    }

    private static void RestartAndLookAtTheBoard(string dataDir)
    {
        using var again = LiveRun.StartIn(dataDir);
        Assert.True(again.WaitForLog("Data Loading... Time: ", Patience), "the menu did not load again\n" + again.LogFile);
        Thread.Sleep(3000);
        var log = again.LogFile;
        // Both checks need a log without the first run's text, since that run wrote the Blocks_100
        // line itself.
        Assert.DoesNotContain("Open Skin_NewYear_0", log);
        Assert.DoesNotContain("Open Blocks_100", log);
        // The side column holds Settings, Achievements, then whatever else the game has.
        var achievementsY = MenuSideButtons.Find(Screenshot(again, dataDir))[1];
        // A loaded machine can be slow to show the board: look again until it is there.
        var bar = default((double R, double G, double B));
        // The bar starts as all zeros, which fails the colour test, so the board is opened at
        // least once; each attempt waits two seconds in all.
        for (var attempt = 0; attempt < 5 && !(bar.R > 180 && bar.G > 120 && bar.B < 110); attempt++)
        {
            again.ClickAt(190, achievementsY);
            Thread.Sleep(1200);
            again.ClickAt(DestructionGroup.X, DestructionGroup.Y);
            Thread.Sleep(800);
            bar = Screenshot(again, dataDir).Average(940, 255, 150, 8);
        }
        Assert.True(bar.R > 180 && bar.G > 120 && bar.B < 110, $"the first destruction row's bar is not full: {bar}");
        // The picture proves only the bar, so the stored progress is read as well.
        Assert.Contains("Skin_Candy", ProgressFile.Read(dataDir).Opened);
    }

    private static PngImage Screenshot(LiveRun run, string dataDir)
    {
        // Screenshots are named by the second, so a new one is told by its log line.
        int Written() => run.LogFile.Split("Screenshot written to").Length;
        // Splitting gives one part more than there are matches: 1 before any screenshot, 2 after
        // the first. Only growth matters, so the extra one does no harm.
        var before = Written();
        run.Press("F12");
        Assert.True(SpinWait.SpinUntil(() => Written() > before, Patience), "no screenshot\n" + run.LogFile);
        // Pictures from earlier calls and from the first run lie in the same folder, so the latest
        // write time picks the new one.
        return PngImage.Load(Directory.GetFiles(dataDir, "screenshot-*.png").OrderByDescending(File.GetLastWriteTimeUtc).First());
    }

    /// <summary>Stores achievement records in the settings file as the game keeps them: a packet's Base64 text.</summary>
    private static void SeedRecords(string dataDir, params (string Id, int Points)[] records)
    {
        var json = JsonSerializer.Serialize(new { saves = records.Select(static r => new { achievementID = r.Id, currentPointProgress = r.Points, opened = false }) });
        // UTF-16 takes two bytes for each char, so the length written below counts bytes, not
        // characters: 10 chars give 20.
        var text = Encoding.Unicode.GetBytes(json);
        using var packet = new MemoryStream();
        var length = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(length, text.Length);
        packet.Write(length);
        // The gzip stream must be closed before the packet is read, as closing writes its last
        // bytes; leaveOpen keeps the packet usable afterwards.
        using (var gzip = new GZipStream(packet, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(text);
        // The @ only escapes the C# keyword; the key in the JSON is "string".
        var settings = new { @string = new Dictionary<string, string> { ["AchievementSaves"] = Convert.ToBase64String(packet.ToArray()) } };
        File.WriteAllText(Path.Combine(dataDir, "settings.json"), JsonSerializer.Serialize(settings));
    }
}
