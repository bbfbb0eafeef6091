namespace Rubble.Game.Achievements;

/// <summary>Opens or closes the long-lived achievement board from a button in any scene.</summary>
public class AchievementBoardButtonHelper : MonoBehaviour
{
    public void Open() => AchievementsLogic.Instance?.AchievementBoard?.OpenBoard();

    public void Close() => AchievementsLogic.Instance?.AchievementBoard?.CloseBoard();
}
