using Rubble.Game.Localization;

namespace Rubble.Game.Achievements;

/// <summary>A group's name in the thirteen languages, in language order.</summary>
[Serializable]
public class LanguagesAchievementGroup : LocalizedNames, ILocalizedSymbols
{
    public string GetAllSymbols() => string.Concat(Names);
}
