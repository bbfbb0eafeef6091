namespace Rubble.Game.Achievements;

/// <summary>The progress of one achievement; held by the data manager, kept in the key-value store between runs.</summary>
[Serializable]
public class AchievementSave
{
    public string achievementID = "";
    public int currentPointProgress;
    public bool opened;
}
