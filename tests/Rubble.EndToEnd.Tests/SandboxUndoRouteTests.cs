/*
 * Drives the real program through one sandbox session and a second start on the same home folder,
 * checking that undo and redo reach the stored building. Input goes in as clicks, looks and key
 * presses; results are read only from the log, so the fixed sleeps pace the steps between log
 * checks.
 */
namespace Rubble.EndToEnd.Tests;

public sealed class SandboxUndoRouteTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void Five_blocks_three_undone_one_redone_and_after_a_restart_three_stand()
    {
        // A fresh folder for each run, which is why the first start must report 0 blocks.
        var home = Directory.CreateTempSubdirectory("rubble-undo-").FullName;
        try
        {
            using (var run = LiveRun.StartIn(home, "--scene", "Scene Building"))
            {
                Assert.True(run.WaitForLog("Sandbox building loaded: 0 blocks", Patience), "the sandbox did not open\n" + run.LogFile);
                Thread.Sleep(600);
                run.Look(4, 0);
                Thread.Sleep(300);
                run.Look(-4, 110);
                Thread.Sleep(500);
                // Each block its own step: a quick run of placements would be one.
                for (var i = 0; i < 5; i++)
                {
                    run.Click();
                    Thread.Sleep(200);
                    // Turns the view between clicks so the next block is aimed elsewhere.
                    run.Look(70, 0);
                    Thread.Sleep(500);
                }
                Assert.True(run.WaitForLog("Найдено блоков: 5", TimeSpan.FromSeconds(5)), "five blocks were not stored\n" + run.LogFile);
                for (var i = 0; i < 3; i++)
                {
                    run.Press("ctrl+z");
                    Thread.Sleep(250);
                }
                run.Press("ctrl+y");
                // The building is stored half a second after the last step.
                Thread.Sleep(1500);
                // The log keeps a line for each count, so only the last match tells the final
                // state: 5 placed - 3 undone + 1 redone = 3.
                var stored = System.Text.RegularExpressions.Regex.Matches(run.LogFile, @"Найдено блоков: (\d+)").Last().Groups[1].Value;
                Assert.True(stored == "3", $"{stored} blocks were stored last\n" + run.LogFile);
                Assert.DoesNotContain("[Error]", run.LogFile);
            }
            using var again = LiveRun.StartIn(home, "--scene", "Scene Building");
            Assert.True(again.WaitForLog("Sandbox building loaded: 3 blocks", Patience), "the restart did not find three blocks\n" + again.LogFile);
        }
        finally
        {
            // Both runs are disposed by now, as their using scopes end inside the try.
            Directory.Delete(home, recursive: true);
        }
    }
}
