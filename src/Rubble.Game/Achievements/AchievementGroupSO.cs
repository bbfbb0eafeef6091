/*
 * Holds one group of achievements and its translated name; AchievementsLogic walks the array to
 * create records, count events and find an achievement by identifier.
 */
using Rubble.Game.Localization;

namespace Rubble.Game.Achievements;

/// <summary>A named group of achievements in display order.</summary>
public class AchievementGroupSO : ScriptableObject, ILocalizedSymbols
{
    public string groupID = "";
    public LanguagesAchievementGroup languagesAchievementGroup = new();
    public AchievementSO[] achievements = [];

    public string GetName() => TextChoice.Current(languagesAchievementGroup.Names);

    public string GetAllSymbols() => languagesAchievementGroup.GetAllSymbols();
}
