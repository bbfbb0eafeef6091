namespace Rubble.Game.Localization;

/// <summary>
/// The one rule every localized thing picks its string by: the current language's entry, Arabic with
/// its UTF-16 units reversed (the stored strings are written for that), nothing for a language out of range.
/// </summary>
public static class TextChoice
{
    public const int LanguageCount = 13;

    /// <summary>The string for <paramref name="language"/>, or null when the language is outside 0..12.</summary>
    public static string? Pick(IReadOnlyList<string> texts, LanguageLocalization language)
    {
        var index = (int)language;
        if (index < 0 || index >= LanguageCount || index >= texts.Count)
            return null;
        var text = texts[index] ?? "";
        return language == LanguageLocalization.Arabian ? Reverse(text) : text;
    }

    /// <summary>Like <see cref="Pick"/>, falling back to English out of range (dialogs, achievements).</summary>
    public static string PickOrEnglish(IReadOnlyList<string> texts, LanguageLocalization language) =>
        Pick(texts, language) ?? (texts.Count > 0 ? texts[0] ?? "" : "");

    /// <summary>The current language's string, English out of range.</summary>
    public static string Current(IReadOnlyList<string> texts) => PickOrEnglish(texts, LocalizationManager.CurrentLanguageLocalization);

    public static string Reverse(string text)
    {
        var units = text.ToCharArray();
        Array.Reverse(units);
        return new string(units);
    }
}
