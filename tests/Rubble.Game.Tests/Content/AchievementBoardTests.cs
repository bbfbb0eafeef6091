/*
 * Loads the first content scene headless and checks the achievement board, the banner queue and
 * the reward data against the loaded achievement groups. The constructor registers the scenes,
 * loads one and steps once, after which Logic and Board can find their instances. The board tests
 * open the board, let it run for half a second and compare its object lists with the groups. The
 * banner test works at time scale zero, and the reward test only reads data.
 */
using Rubble.Content;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Achievements;
using Rubble.Game.Core;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Content;

public sealed class AchievementBoardTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 60f);

    public AchievementBoardTests()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(ContentScenes.FirstScene);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static AchievementsLogic Logic => AchievementsLogic.Instance!;

    private static AchievementBoardLogic Board => Logic.AchievementBoard!;

    [Fact]
    public void The_board_lists_every_group_and_the_first_groups_rows_sized_by_their_heights()
    {
        Board.OpenBoard();
        _host.RunSeconds(0.5f);

        Assert.Equal(Logic.AchievementsGroupsSO.Length, Board.GroupObjects.Count);
        var first = Logic.AchievementsGroupsSO[0];
        Assert.Equal(first.achievements.Length, Board.AchievementObjects.Count);
        // Each row takes 150 units of height, so a group of four needs a content height of 600.
        Assert.Equal(first.achievements.Length * 150f, Board.rectContentAchievements!.sizeDelta.Y);
        Assert.Equal(first.GetName(), Board.textNameGroup!.text);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
    }

    [Fact]
    public void A_group_button_logs_its_click_and_replaces_the_rows_and_closing_empties_the_board()
    {
        Board.OpenBoard();
        _host.RunSeconds(0.5f);
        var second = Logic.AchievementsGroupsSO[1];

        // Raising the event directly tests the button's handler without depending on where the
        // layout puts the button.
        Board.GroupObjects[1].GetComponent<Button>()!.onClick.Invoke();
        _host.Step();

        Assert.True(_host.Logged("Click"));
        // Rows left over from the first group would make this count too high.
        Assert.Equal(second.achievements.Length, Board.AchievementObjects.Count);
        Assert.Equal(second.achievements[0].GetName(), Board.AchievementObjects[0].GetComponent<AchievementBoardHelper>()!.nameAchievement!.text);
        Board.CloseBoard();
        _host.RunSeconds(0.5f);
        Assert.Empty(Board.GroupObjects);
        Assert.Empty(Board.AchievementObjects);
        Assert.False(Board.IsOpen);
    }

    [Fact]
    public void Three_openings_in_one_frame_show_three_banners_in_turn_even_while_paused()
    {
        var banner = Logic.achievementsShow!;
        // The gift opens once the data has loaded; its banner goes first.
        Assert.True(_host.RunUntil(() => Logic.CheckOpened(AchievementsLogic.NewYearID) && banner.Queue.Count == 0, 20f));
        // Scaled time stands still from here, so the banners can only advance on unscaled time.
        Time.timeScale = 0f;

        // No frame runs between the three calls, so the queue must keep the order of the calls,
        // with the first banner already showing.
        foreach (var id in new[] { "Blocks_100", "Cats_5", "Levels_1" })
            Logic.AddPoint(id, 1000);
        Assert.Equal(["Blocks_100", "Cats_5", "Levels_1"], banner.Queue.Select(static a => a.achievementID));
        Assert.Equal(Logic.GetAchievementSO("Blocks_100")!.GetName(), banner.nameAchievementText!.text);

        // After 3.5 seconds the first banner has left and the second is at the head. Another 7
        // seconds, 10.5 in all, must be enough for the remaining two.
        _host.RunSeconds(3.5f);
        Assert.Equal("Cats_5", banner.Queue[0].achievementID);
        Assert.Equal(Logic.GetAchievementSO("Cats_5")!.GetName(), banner.nameAchievementText!.text);
        _host.RunSeconds(7f);
        Assert.Empty(banner.Queue);
        Assert.False(banner.IsAnimated);
    }

    [Fact]
    public void Every_reward_is_an_item_priced_minus_one_and_granted_by_one_achievement_only()
    {
        var rewards = Logic.AchievementsGroupsSO.SelectMany(static g => g.achievements).Select(static a => a.rewardID).Where(static r => r != "").ToList();
        var data = DataManager.Instance!;
        // ToDictionary throws on a repeated key, so a skin and a ball that share an objectID fail
        // here.
        var prices = data.skinsSO.Select(static s => (s.objectID, s.costToOpen)).Concat(data.ballsSO.Select(static b => (b.objectID, b.costToOpen))).ToDictionary();

        Assert.NotEmpty(rewards);
        Assert.Equal(rewards.Count, rewards.Distinct().Count());
        Assert.All(rewards, r => Assert.Equal(-1, prices[r]));
        // This is the reverse of the check above: an item priced -1 that no achievement grants
        // could not be obtained as a reward.
        Assert.All(prices.Where(static p => p.Value == -1), p => Assert.Contains(p.Key, rewards));
        // A ball is tied to an achievement by sharing its ID, whatever the ball's price.
        Assert.All(data.ballsSO, b => Assert.NotNull(Logic.GetAchievementSO(b.objectID)));
    }
}
