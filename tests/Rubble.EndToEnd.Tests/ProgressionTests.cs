/*
 * Plays one purchase round through the real menu: the progress file is seeded with coins, a skin,
 * an upgrade and a level are bought by clicking fixed screen positions, and the stored file is
 * read back. The bought level is then started, and the log and a screenshot show that the reload
 * upgrade and the skin take effect there.
 */
namespace Rubble.EndToEnd.Tests;

public class ProgressionTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Where the menu's parts stand on the 1280×720 window (the canvas scales its 1920×1080 layout by 2/3).
    private const int TabY = 145;
    private const int LevelsTabX = 481;
    private const int UpgradesTabX = 695;
    private const int SkinsTabX = 910;
    private static readonly (int X, int Y) SecondLevel = (790, 450);
    private static readonly (int X, int Y) SecondSkin = (705, 301);
    private static readonly (int X, int Y) UpgradeCard = (803, 433);

    [Fact]
    public void A_player_with_coins_buys_a_level_a_skin_and_a_faster_reload_plays_the_level_and_wears_the_skin()
    {
        // The progress file is written through the start callback, so it lies in the run's own
        // data folder; the three names are what the player already owns.
        using var run = LiveRun.Start(static dir => ProgressFile.Write(dir, 10_000, "Level_1", "Skin_Default", "Ball_Stone"));
        Assert.True(run.WaitForLog("Data Loading... Time: ", Patience), "the menu did not load\n" + run.LogFile);
        Thread.Sleep(1500);

        run.ClickAt(SkinsTabX, TabY);
        Thread.Sleep(300);
        run.ClickAt(SecondSkin.X, SecondSkin.Y);
        Thread.Sleep(300);
        run.ClickAt(UpgradesTabX, TabY);
        Thread.Sleep(300);
        run.ClickAt(UpgradeCard.X, UpgradeCard.Y);
        Thread.Sleep(300);
        run.ClickAt(LevelsTabX, TabY);
        Thread.Sleep(300);
        // This click only buys the level, which the player does not own yet; the same spot is
        // clicked again below to start it.
        run.ClickAt(SecondLevel.X, SecondLevel.Y);
        Thread.Sleep(300);

        var (score, opened) = ProgressFile.Read(run.DataDir);
        // The three purchases leave 4500 coins, so a click that missed or bought twice shows up
        // here.
        Assert.Equal(10_000 - 1000 - 500 - 4000, score);
        Assert.Contains("Skin_Forest", opened);
        Assert.Contains("Reload_1", opened);
        Assert.Contains("Level_2", opened);

        run.ClickAt(SecondLevel.X, SecondLevel.Y);
        Assert.True(run.WaitForLog("Load Scene: Level 2", Patience), "the bought level did not start\n" + run.LogFile);
        Assert.True(run.WaitForLog("Level built: ", Patience), "the level was not built\n" + run.LogFile);
        Assert.True(run.WaitForLog("Reload Multiply: 0.9", Patience), "the shooter did not read the bought reload level\n" + run.LogFile);
        Thread.Sleep(800);
        run.Press("F12");
        Assert.True(run.WaitForLog("Screenshot written to", Patience), "no screenshot\n" + run.LogFile);

        var log = run.LogFile;
        Assert.DoesNotContain("[Error]", log);
        // Single also demands that this run has left exactly one screenshot in its folder.
        var png = PngImage.Load(Directory.GetFiles(run.DataDir, "screenshot-*.png").Single());
        // The figure stands low in the middle of the view; its coat wears the forest green, not the first blue.
        var coat = png.Average(472, 485, 55, 50);
        Assert.True(coat.G > coat.B + 15 && coat.G > coat.R, $"the figure's coat is not the forest skin: {coat}");
    }
}
