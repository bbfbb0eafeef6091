using Rubble.Engine.Rendering;
using Rubble.Game.Localization;

namespace Rubble.Game.Achievements;

/// <summary>One achievement: the points it needs, its icon, the item it grants and its texts.</summary>
public class AchievementSO : ScriptableObject, ILocalizedSymbols
{
    public string achievementID = "";
    public int pointToOpen = 1;
    public Sprite? spriteAchievement;
    public string rewardID = "";
    public LanguagesAchievement languagesAchievement = new();

    /// <summary>What the player does that counts towards it ("" for one opened by its own event); see <see cref="AchievementsLogic.Count"/>.</summary>
    public string counter = "";

    public string GetName() => TextChoice.Current(languagesAchievement.Names);

    public string GetDescription() => TextChoice.Current(languagesAchievement.Descriptions);

    public string GetAllSymbols() => languagesAchievement.GetAllSymbols();
}
