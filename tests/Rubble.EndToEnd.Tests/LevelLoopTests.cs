using System.Text.RegularExpressions;

namespace Rubble.EndToEnd.Tests;

/// <summary>
/// Level 1 played from the menu to its result screen in the real window: shots at the castle, a cat
/// freed from its cage, a chest opened, the final character's conversation, the score tripled through
/// the advertisement panel, back to the menu with the coins, and the coins still there after a restart.
/// </summary>
public partial class LevelLoopTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The look turns 0.2 degrees per pixel; the player walks about 3.6 m a second.
    private const float DegreesPerPixel = 0.2f;
    private const float WalkSpeed = 3.6f;

    // Where the panels' buttons stand on the 1280×720 window.
    private static readonly (int X, int Y) PlayFirstLevel = (1097, 275);
    private static readonly (int X, int Y) TripleScore = (640, 524);
    private static readonly (int X, int Y) CloseAdvertisement = (1130, 648);
    private static readonly (int X, int Y) MainMenu = (729, 598);
    private static readonly (int X, int Y, int W, int H) Wallet = (1080, 30, 150, 45);

    [Fact]
    public void A_newcomer_plays_Level_1_to_its_result_triples_the_score_and_keeps_the_coins_after_a_restart()
    {
        var kept = Directory.CreateTempSubdirectory("rubble-e2e-loop-").FullName;
        try
        {
            int wallet;
            (double R, double G, double B) walletShown;
            using (var run = LiveRun.StartIn(kept))
            {
                Assert.True(run.WaitForLog("Data Loading...", Patience), "the menu did not open\n" + run.LogFile);
                Thread.Sleep(1500);
                run.ClickAt(PlayFirstLevel.X, PlayFirstLevel.Y);
                Assert.True(run.WaitForLog("Level built: ", Patience), "Level 1 did not start\n" + run.LogFile);
                // The curtain lifts and the level's music is made in the first seconds: aim once the level runs smoothly.
                Thread.Sleep(2500);
                // The first pointer movement after the level opens only wakes the look up.
                run.Look(4, 0);
                Thread.Sleep(300);
                run.Look(-4, 0);
                Thread.Sleep(300);

                // Three shots at a time, at most three times: a click the level's first frames swallow is not the player's fault.
                var broke = false;
                for (var volley = 0; volley < 3 && !broke; volley++)
                {
                    for (var shot = 0; shot < 3; shot++)
                    {
                        run.Click();
                        Thread.Sleep(500);
                    }
                    broke = run.WaitForLog("Level tally: score ", TimeSpan.FromSeconds(5));
                }
                Assert.True(broke, "the shots broke nothing\n" + run.LogFile);

                // From the start (0, -8) facing +Z: the chest at (5, 3), the cage at (-6, 4), the elder at (-12, 20).
                var heading = 0f;
                Walk(run, ref heading, (0f, -8f), (5f, 2.2f), 0.3f);
                Assert.True(run.WaitForLog("Chest opened: +", TimeSpan.FromSeconds(3)), "the chest did not open\n" + run.LogFile);
                Walk(run, ref heading, (4.6f, 1.9f), (-6f, 4f), 0.6f);
                Assert.True(run.WaitForLog("Cat freed: +", TimeSpan.FromSeconds(3)), "the cat was not freed\n" + run.LogFile);
                Walk(run, ref heading, (-6.4f, 4.4f), (-12f, 20f), -1.3f);
                run.Press("e");
                var result = ResultLine().Match(WaitForMatch(run, ResultLine()));
                Assert.True(result.Success, "the result screen did not open\n" + run.LogFile);
                var score = int.Parse(result.Groups[1].Value);
                Assert.Equal("cats 1 of 3, chests 1 of 2", result.Groups[2].Value);

                run.ClickAt(TripleScore.X, TripleScore.Y);
                Assert.True(run.WaitForLog("Show rubble-desktop-rewarded-triple-score", TimeSpan.FromSeconds(10)), "no advertisement\n" + run.LogFile);
                Thread.Sleep(5600);
                run.ClickAt(CloseAdvertisement.X, CloseAdvertisement.Y);
                Assert.True(run.WaitForLog("the score is tripled", TimeSpan.FromSeconds(5)), "the score was not tripled\n" + run.LogFile);
                Thread.Sleep(300);
                run.ClickAt(MainMenu.X, MainMenu.Y);
                Thread.Sleep(200);
                run.ClickAt(MainMenu.X, MainMenu.Y);
                var paid = WalletLine().Match(WaitForMatch(run, WalletLine()));
                Assert.True(paid.Success, "leaving paid nothing\n" + run.LogFile);
                Assert.Equal(score * 3, int.Parse(paid.Groups[1].Value));
                wallet = int.Parse(paid.Groups[2].Value);
                Assert.Equal(score * 3, wallet);
                Assert.Single(WalletLine().Matches(run.LogFile));

                // Each scene that opens behind the curtain logs its "Time End": the level's, then the menu's.
                for (var i = 0; i < 100 && Regex.Count(run.LogFile, "Time End ") < 2; i++)
                    Thread.Sleep(100);
                Assert.True(Regex.Count(run.LogFile, "Time End ") >= 2, "the menu did not come back\n" + run.LogFile);
                Thread.Sleep(2500);
                walletShown = WalletShot(run, 1);
                Assert.Equal(wallet, ProgressFile.Read(kept).Score);
                Assert.DoesNotContain("[Error]", run.LogFile);
            }

            File.Delete(Path.Combine(kept, "rubble.log"));
            using var again = LiveRun.StartIn(kept);
            Assert.True(again.WaitForLog("Data Loaded", Patience), "the restart did not load\n" + again.LogFile);
            Thread.Sleep(2500);
            var shownAgain = WalletShot(again, 1);
            Assert.Equal(wallet, ProgressFile.Read(kept).Score);
            Assert.True(Math.Abs(shownAgain.R - walletShown.R) + Math.Abs(shownAgain.G - walletShown.G) < 6, $"the wallet looks different after the restart: {walletShown} then {shownAgain}");
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    /// <summary>Turns from <paramref name="heading"/> towards <paramref name="to"/> and walks there, <paramref name="beyond"/> metres further.</summary>
    private static void Walk(LiveRun run, ref float heading, (float X, float Z) from, (float X, float Z) to, float beyond)
    {
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        var target = MathF.Atan2(dx, dz) * 180f / MathF.PI;
        var turn = target - heading;
        heading = target;
        run.Look((int)MathF.Round(turn / DegreesPerPixel), 0);
        Thread.Sleep(500);
        var distance = MathF.Sqrt(dx * dx + dz * dz) + beyond;
        run.Hold("w", TimeSpan.FromSeconds(distance / WalkSpeed + 0.25f));
        Thread.Sleep(300);
    }

    private static string WaitForMatch(LiveRun run, Regex pattern)
    {
        for (var i = 0; i < 50 && !pattern.IsMatch(run.LogFile); i++)
            Thread.Sleep(100);
        return run.LogFile;
    }

    private static (double R, double G, double B) WalletShot(LiveRun run, int count)
    {
        run.Press("F12");
        for (var i = 0; i < 50 && Directory.GetFiles(run.DataDir, "screenshot-*.png").Length < count; i++)
            Thread.Sleep(100);
        var shot = Directory.GetFiles(run.DataDir, "screenshot-*.png").Order().Last();
        return PngImage.Load(shot).Average(Wallet.X, Wallet.Y, Wallet.W, Wallet.H);
    }

    [GeneratedRegex(@"Result screen: score (\d+), (cats \d+ of \d+, chests \d+ of \d+)")]
    private static partial Regex ResultLine();

    [GeneratedRegex(@"The level's score (\d+) went into the wallet: (\d+)")]
    private static partial Regex WalletLine();
}
