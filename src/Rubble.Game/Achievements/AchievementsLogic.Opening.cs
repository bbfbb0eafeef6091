using Rubble.Game.Core;

namespace Rubble.Game.Achievements;

public partial class AchievementsLogic
{
    /// <summary>Opens an achievement at once, whatever its points; an opened or unknown one is left alone.</summary>
    public void OpenAchievement(string achievementID) => Advance(achievementID, static (save, needed) => save.currentPointProgress = needed);

    /// <summary>Adds points to an achievement and opens it once they suffice.</summary>
    public void AddPoint(string achievementID, int value) => Advance(achievementID, (save, _) => save.currentPointProgress += value);

    /// <summary>Adds <paramref name="value"/> to every achievement that counts <paramref name="counter"/>; safe without a manager.</summary>
    public static void Count(string counter, int value = 1)
    {
        if (!Instance.Alive() || value <= 0)
            return;
        foreach (var group in Instance.achievementsGroupsSO)
            foreach (var achievement in group.achievements)
                if (achievement.counter == counter)
                    Instance.AddPoint(achievement.achievementID, value);
    }

    /// <summary>Opens the record when its points reach the achievement's; either way the progress needs saving.</summary>
    public AchievementSave TryOpenAchievement(AchievementSave save)
    {
        var achievement = GetAchievementSO(save.achievementID);
        if (save.opened || achievement is null)
            return save;
        if (save.currentPointProgress >= achievement.pointToOpen)
        {
            // Opened first: granting saves, and the refresh that follows must find it open.
            save.opened = true;
            if (achievement.rewardID != "")
                DataManager.Instance?.AddOpenedObject(achievement.rewardID, true);
            achievementsShow?.ShowOpenAchievement(achievement);
            Log.Info("Open " + save.achievementID);
        }
        _needSave = true;
        _recordsChanged = true;
        return save;
    }

    /// <summary>Saves progress if an opening was attempted since the last save.</summary>
    public void TrySave()
    {
        if (!_needSave)
            return;
        _needSave = false;
        DataManager.Instance?.SaveProgress();
    }

    private void Advance(string achievementID, Action<AchievementSave, int> add)
    {
        if (CheckOpened(achievementID))
            return;
        var saves = _achievementsSaves;
        var index = saves.FindIndex(s => s.achievementID == achievementID);
        var achievement = GetAchievementSO(achievementID);
        if (index < 0 || achievement is null)
            return;
        add(saves[index], achievement.pointToOpen);
        saves[index] = TryOpenAchievement(saves[index]);
    }
}
