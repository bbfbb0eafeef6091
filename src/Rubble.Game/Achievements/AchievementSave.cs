namespace Rubble.Game.Achievements;

/// <summary>The progress of one achievement while the game runs; held by the data manager, never stored.</summary>
[Serializable]
public class AchievementSave
{
    public string achievementID = "";
    public int currentPointProgress;
    public bool opened;
}
