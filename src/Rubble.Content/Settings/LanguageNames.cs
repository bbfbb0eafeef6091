using Rubble.Game.Localization;

namespace Rubble.Content.Settings;

/// <summary>Each interface language by its own name, in its own script, in language order.</summary>
public static class LanguageNames
{
    /// <summary>As a native reader reads them.</summary>
    public static IReadOnlyList<string> ReadingOrder { get; } =
    [
        "English", "Русский", "Español", "Português", "العربية", "हिन्दी", "Türkçe",
        "日本語", "Français", "Bahasa Indonesia", "Deutsch", "Italiano", "中文",
    ];

    /// <summary>The dropdown's list as stored: the Arabic name in its stored form, which the dropdown turns back.</summary>
    public static string[] Stored() =>
        ReadingOrder.Select(static (name, i) => i == (int)LanguageLocalization.Arabian ? ArabicText.ForStorage(name) : name).ToArray();
}
