/*
 * Stores a name as one field per language and converts between those fields and an ordered list.
 * SetNames and Names must keep the same order, since a text's language is known only by its
 * position.
 */
using Rubble.Game.Localization;

namespace Rubble.Game.Achievements;

/// <summary>A name in the thirteen languages, in language order: what a group's texts are, and what an achievement's begin with.</summary>
[Serializable]
public abstract class LocalizedNames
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

    /// <summary>
    /// Each read builds a new array from the current fields; changing its elements leaves the name
    /// as it was.
    /// </summary>
    public string[] Names =>
    [
        nameEnglish, nameRussian, nameSpanish, namePortuguese, nameArabian, nameHindi, nameTurkish,
        nameJapanese, nameFrench, nameIndonesian, nameGerman, nameItalian, nameChinese,
    ];

    /// <summary>Sets the thirteen names, in language order.</summary>
    public void SetNames(IReadOnlyList<string> names)
    {
        // A short or long list is refused before the first assignment, so the old names stay
        // whole; the indexes below run from 0 to 12.
        if (names.Count != TextChoice.LanguageCount)
            throw new ArgumentException("A name needs 13 translations, got " + names.Count, nameof(names));
        (nameEnglish, nameRussian, nameSpanish, namePortuguese, nameArabian, nameHindi, nameTurkish) =
            (names[0], names[1], names[2], names[3], names[4], names[5], names[6]);
        (nameJapanese, nameFrench, nameIndonesian, nameGerman, nameItalian, nameChinese) =
            (names[7], names[8], names[9], names[10], names[11], names[12]);
    }
}
