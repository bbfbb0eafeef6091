/*
 * Follows a player-made building through its whole life in the running game. Blocks are placed by
 * mouse and saved, the building is passed as a code to a second game with its own data folder, and
 * the first game is then restarted to load, play and damage it. The block count taken from the
 * first save is the yardstick for the later steps, and both games' settings files must hold the
 * same building text.
 */
using System.Text.RegularExpressions;

namespace Rubble.EndToEnd.Tests;

public partial class SandboxRouteTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The inventory panel's buttons on the 1280×720 screen (its layout is fixed at that size).
    private const int ButtonRow = 483;
    private const int PlayButton = 231;
    private const int SaveButton = 348;
    private const int CopyCodeButton = 697;
    private const int PasteCodeButton = 814;

    [Fact]
    public void A_house_built_by_hand_is_stored_found_after_a_restart_played_knocked_down_and_handed_over_as_a_code()
    {
        // The test owns both folders and deletes them itself, because the first one has to outlive
        // the run that filled it.
        var home = Directory.CreateTempSubdirectory("rubble-sandbox-").FullName;
        var friend = Directory.CreateTempSubdirectory("rubble-friend-").FullName;
        try
        {
            int built;
            using (var run = LiveRun.StartIn(home, "--scene", "Scene Building"))
            {
                Assert.True(run.WaitForLog("Sandbox building loaded: 0 blocks", Patience), "the sandbox did not open\n" + run.LogFile);
                Thread.Sleep(600);
                BuildHouse(run);
                OpenInventory(run);
                run.ClickAt(SaveButton, ButtonRow);
                Assert.True(run.WaitForLog("Найдено блоков: ", TimeSpan.FromSeconds(5)), "nothing was stored\n" + run.LogFile);
                // The count comes from the log, as not each of the 36 clicks need place a block;
                // 20 is the least that passes for a house.
                built = LastCount(Captured(), run.LogFile);
                Assert.True(built >= 20, $"only {built} blocks were built\n" + run.LogFile);

                run.ClickAt(CopyCodeButton, ButtonRow);
                Assert.True(run.WaitForLog("Building code exported", TimeSpan.FromSeconds(5)), "no code\n" + run.LogFile);

                // A friend's game on the same screen takes the code from the clipboard into a fresh data folder.
                using var other = run.Beside(friend, "--scene", "Scene Building");
                Assert.True(other.WaitForLog("Sandbox building loaded: 0 blocks", Patience), "the friend's sandbox did not open\n" + other.LogFile);
                Thread.Sleep(600);
                OpenInventory(other);
                other.ClickAt(PasteCodeButton, ButtonRow);
                Assert.True(other.WaitForLog("Building code imported: ", TimeSpan.FromSeconds(5)), "the code was not taken\n" + other.LogFile);
                // Equal counts alone would let blocks stand in the wrong places, so the stored
                // texts are compared as well.
                Assert.Equal(built, LastCount(Imported(), other.LogFile));
                Assert.Equal(StoredBuilding(home), StoredBuilding(friend));
                Assert.DoesNotContain("[Error]", run.LogFile + other.LogFile);
            }

            // Both earlier games have been disposed by the end of the block above, so nothing but
            // this run uses the home folder now.
            using (var again = LiveRun.StartIn(home, "--scene", "Scene Building"))
            {
                // The expected count is at least 20, so this text cannot match the "0 blocks" line
                // of an empty sandbox.
                Assert.True(again.WaitForLog($"Sandbox building loaded: {built} blocks", Patience), "the house was not found after the restart\n" + again.LogFile);
                Thread.Sleep(600);
                OpenInventory(again);
                again.ClickAt(PlayButton, ButtonRow);
                Assert.True(again.WaitForLog($"Level built: {built} blocks stand", Patience), "the house was not raised to be played\n" + again.LogFile);
                Thread.Sleep(800);
                // The view is lowered a little, then six shots are fired half a second apart; the
                // check below needs just one of them to break something.
                again.Look(0, 40);
                for (var shot = 0; shot < 6; shot++)
                {
                    again.Click();
                    Thread.Sleep(500);
                }
                Assert.True(again.WaitForLog("blocks broken", TimeSpan.FromSeconds(10)), "no block of the house broke\n" + again.LogFile);
                Assert.DoesNotContain("[Error]", again.LogFile);
            }
        }
        finally
        {
            Directory.Delete(home, recursive: true);
            Directory.Delete(friend, recursive: true);
        }
    }

    // Freeing the pointer puts it back where it was locked, so the panel's buttons are clicked only once it is open.
    private static void OpenInventory(LiveRun run)
    {
        run.Press("Tab");
        Assert.True(run.WaitForLog("Inventory opened", TimeSpan.FromSeconds(10)), "the inventory did not open\n" + run.LogFile);
        Thread.Sleep(300);
    }

    // Looking down at the ground, a ring of blocks around the character, then a second ring on top of the first.
    private static void BuildHouse(LiveRun run)
    {
        run.Look(4, 0);
        Thread.Sleep(300);
        run.Look(-4, 110);
        Thread.Sleep(500);
        for (var ring = 0; ring < 2; ring++)
        {
            // Each step clicks and then turns by 50, so a ring takes 18 clicks and a turn of 900;
            // the pauses let the game handle one input before the next.
            for (var step = 0; step < 18; step++)
            {
                run.Click();
                Thread.Sleep(120);
                run.Look(50, 0);
                Thread.Sleep(160);
            }
            // The look rises by 25 after a ring, from 110 down to 85, so the second round aims at
            // the blocks just placed instead of the ground.
            run.Look(0, -25);
            Thread.Sleep(300);
        }
    }

    private static string StoredBuilding(string dataDir)
    {
        // The building is compared as the raw text of the "Blocks" setting, without decoding it;
        // the pattern needs at least one character, so an empty value fails the test.
        var settings = File.ReadAllText(Path.Combine(dataDir, "settings.json"));
        var match = Regex.Match(settings, "\"Blocks\"\\s*:\\s*\"([^\"]+)\"");
        Assert.True(match.Success, "no stored building in " + dataDir);
        return match.Groups[1].Value;
    }

    /// <summary>
    /// The latest matching line counts. Last throws when there is none, so callers first wait for
    /// the line to appear in the log.
    /// </summary>
    private static int LastCount(Regex pattern, string log) => int.Parse(pattern.Matches(log).Last().Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The Russian words are the game's own log text, the same that the test waits for after
    /// saving, so both places must change together.
    /// </summary>
    [GeneratedRegex(@"Найдено блоков: (\d+)")]
    private static partial Regex Captured();

    [GeneratedRegex(@"Building code imported: (\d+) blocks")]
    private static partial Regex Imported();
}
