/*
 * Checks that a row's progress is limited only from above: 7 of 5 shows 5, while -1 of 5 stays -1
 * with a fill of -0.2, and 0 of 0 counts as full.
 */
using Rubble.Game.Achievements;

namespace Rubble.Game.Tests.Achievements;

public class AchievementBoardHelperTests
{
    [Theory]
    [InlineData(3, 10, 3, 0.3f)]
    [InlineData(7, 5, 5, 1f)]
    [InlineData(-1, 5, -1, -0.2f)]
    [InlineData(0, 0, 0, 1f)]
    public void A_row_shows_its_progress_clamped_to_what_is_needed(int progress, int needed, int shown, float fill)
    {
        Assert.Equal(shown, AchievementBoardHelper.ShownProgress(progress, needed));
        Assert.Equal(fill, AchievementBoardHelper.Fill(shown, needed), 4);
    }
}
