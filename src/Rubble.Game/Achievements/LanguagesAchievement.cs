using Rubble.Game.Localization;

namespace Rubble.Game.Achievements;

/// <summary>An achievement's name and description in the thirteen languages, names first, in language order.</summary>
[Serializable]
public class LanguagesAchievement : ILocalizedSymbols
{
    public string nameEnglish = "";
    public string nameRussian = "";
    public string nameSpanish = "";
    public string namePortuguese = "";
    public string nameArabian = "";
    public string nameHindi = "";
    public string nameTurkish = "";
    public string nameJapanese = "";
    public string nameFrench = "";
    public string nameIndonesian = "";
    public string nameGerman = "";
    public string nameItalian = "";
    public string nameChinese = "";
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

    public string[] Names =>
    [
        nameEnglish, nameRussian, nameSpanish, namePortuguese, nameArabian, nameHindi, nameTurkish,
        nameJapanese, nameFrench, nameIndonesian, nameGerman, nameItalian, nameChinese,
    ];

    public string[] Descriptions =>
    [
        descriptionEnglish, descriptionRussian, descriptionSpanish, descriptionPortuguese, descriptionArabian,
        descriptionHindi, descriptionTurkish, descriptionJapanese, descriptionFrench, descriptionIndonesian,
        descriptionGerman, descriptionItalian, descriptionChinese,
    ];

    /// <summary>Sets the thirteen names and the thirteen descriptions, each in language order.</summary>
    public void Set(IReadOnlyList<string> names, IReadOnlyList<string> descriptions)
    {
        if (names.Count != TextChoice.LanguageCount || descriptions.Count != TextChoice.LanguageCount)
            throw new ArgumentException("An achievement needs 13 names and 13 descriptions.");
        (nameEnglish, nameRussian, nameSpanish, namePortuguese, nameArabian, nameHindi, nameTurkish) =
            (names[0], names[1], names[2], names[3], names[4], names[5], names[6]);
        (nameJapanese, nameFrench, nameIndonesian, nameGerman, nameItalian, nameChinese) =
            (names[7], names[8], names[9], names[10], names[11], names[12]);
        (descriptionEnglish, descriptionRussian, descriptionSpanish, descriptionPortuguese, descriptionArabian, descriptionHindi, descriptionTurkish) =
            (descriptions[0], descriptions[1], descriptions[2], descriptions[3], descriptions[4], descriptions[5], descriptions[6]);
        (descriptionJapanese, descriptionFrench, descriptionIndonesian, descriptionGerman, descriptionItalian, descriptionChinese) =
            (descriptions[7], descriptions[8], descriptions[9], descriptions[10], descriptions[11], descriptions[12]);
    }

    /// <summary>The thirteen names, then the thirteen descriptions, joined without separators.</summary>
    public string GetAllSymbols() => string.Concat(Names) + string.Concat(Descriptions);
}
