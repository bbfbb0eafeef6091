using Rubble.Game.Localization;
using Rubble.Engine.Storage;

namespace Rubble.Game.Core;

public partial class DataManager
{
    private const string LanguageKey = "LanguageLocalization";

    /// <summary>The two-letter code of the system language; languages the game does not detect give "en".</summary>
    public string SystemLanguageAndroid() => Application.systemLanguage switch
    {
        SystemLanguage.Russian => "ru",
        SystemLanguage.Spanish => "es",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Arabic => "ar",
        SystemLanguage.Turkish => "tr",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.French => "fr",
        SystemLanguage.Indonesian => "id",
        SystemLanguage.German => "de",
        SystemLanguage.Italian => "it",
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => "zh",
        _ => "en",
    };

    // The chosen interface language by name ("English"); a missing choice reads as English.
    private static string StoredLanguageName() => ((LanguageLocalization)PlayerPrefs.GetInt(LanguageKey, 0)).ToString();
}
