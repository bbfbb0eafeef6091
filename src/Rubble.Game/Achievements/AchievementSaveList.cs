namespace Rubble.Game.Achievements;

/// <summary>The records as one stored value.</summary>
[Serializable]
public class AchievementSaveList
{
    public List<AchievementSave> saves = [];
}
