/*
 * Adds thirteen descriptions to the names inherited from LocalizedNames, one field per language.
 * Set fills both from ordered lists, while Names and Descriptions give them back in that same
 * order, so a position means the same language in either. Adding or moving a language means
 * changing the fields, the arrays and the assignments together.
 */
using Rubble.Game.Localization;

namespace Rubble.Game.Achievements;

/// <summary>An achievement's name and description in the thirteen languages: the names first, then the descriptions, each in language order.</summary>
[Serializable]
public class LanguagesAchievement : LocalizedNames, ILocalizedSymbols
{
    public string descriptionEnglish = "";
    public string descriptionRussian = "";
    public string descriptionSpanish = "";
    public string descriptionPortuguese = "";
    public string descriptionArabian = "";
    public string descriptionHindi = "";
    public string descriptionTurkish = "";
    public string descriptionJapanese = "";
    public string descriptionFrench = "";
    public string descriptionIndonesian = "";
    public string descriptionGerman = "";
    public string descriptionItalian = "";
    public string descriptionChinese = "";

    /// <summary>
    /// Builds a new array on each read, so writing to an element doesn't change the fields. The
    /// order must match Set: index 7 is Japanese in both.
    /// </summary>
    public string[] Descriptions =>
    [
        descriptionEnglish, descriptionRussian, descriptionSpanish, descriptionPortuguese, descriptionArabian,
        descriptionHindi, descriptionTurkish, descriptionJapanese, descriptionFrench, descriptionIndonesian,
        descriptionGerman, descriptionItalian, descriptionChinese,
    ];

    /// <summary>Sets the thirteen names and the thirteen descriptions, each in language order.</summary>
    public void Set(IReadOnlyList<string> names, IReadOnlyList<string> descriptions)
    {
        // Checked before any assignment, and SetNames checks its own count before assigning, so a
        // wrong count in either list throws with all the texts unchanged.
        if (descriptions.Count != TextChoice.LanguageCount)
            throw new ArgumentException("A description needs 13 translations, got " + descriptions.Count, nameof(descriptions));
        SetNames(names);
        (descriptionEnglish, descriptionRussian, descriptionSpanish, descriptionPortuguese, descriptionArabian, descriptionHindi, descriptionTurkish) =
            (descriptions[0], descriptions[1], descriptions[2], descriptions[3], descriptions[4], descriptions[5], descriptions[6]);
        (descriptionJapanese, descriptionFrench, descriptionIndonesian, descriptionGerman, descriptionItalian, descriptionChinese) =
            (descriptions[7], descriptions[8], descriptions[9], descriptions[10], descriptions[11], descriptions[12]);
    }

    /// <summary>The thirteen names, then the thirteen descriptions, joined without separators.</summary>
    public string GetAllSymbols() => string.Concat(Names) + string.Concat(Descriptions);
}
