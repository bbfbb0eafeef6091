/*
 * Turns a locale name, given directly or found in the environment, into a SystemLanguage.
 * FromEnvironment walks its variables in order and hands each candidate to FromLocale, which looks
 * the language part up in a table and passes Chinese on to ChineseVariant. A name that matches
 * nothing comes back as Unknown, which also tells the walk to try the next variable.
 */
namespace Rubble.Engine.Storage;

/// <summary>Reads a language out of locale names such as "pt_BR.UTF-8", "zh-Hant" or "de".</summary>
internal static class SystemLanguages
{
    /// <summary>
    /// Keys match in any case. The older codes "iw" and "in" give the same languages as "he" and
    /// "id".
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ar"] = SystemLanguage.Arabic,
        ["cs"] = SystemLanguage.Czech,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["en"] = SystemLanguage.English,
        ["es"] = SystemLanguage.Spanish,
        ["fr"] = SystemLanguage.French,
        ["he"] = SystemLanguage.Hebrew,
        ["iw"] = SystemLanguage.Hebrew,
        ["hi"] = SystemLanguage.Hindi,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["nl"] = SystemLanguage.Dutch,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ru"] = SystemLanguage.Russian,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
        ["zh"] = SystemLanguage.Chinese,
    };

    /// <summary>
    /// Order is priority: the first variable that yields a known language decides.
    /// </summary>
    private static readonly string[] LocaleVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The language of the first locale variable that names one; "C" and "POSIX" name none.</summary>
    public static SystemLanguage FromEnvironment()
    {
        foreach (var variable in LocaleVariables)
        {
            var value = Environment.GetEnvironmentVariable(variable);
            if (string.IsNullOrWhiteSpace(value))
                continue;
            // LANGUAGE is a preference list ("de_AT:de:en"); the first entry wins.
            var language = FromLocale(value.Split(':')[0]);
            // An unmatched first entry, such as "C", moves on to the next variable, not to the
            // next entry of the list.
            if (language != SystemLanguage.Unknown)
                return language;
        }
        return SystemLanguage.Unknown;
    }

    public static SystemLanguage FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale))
            return SystemLanguage.Unknown;
        var name = locale.Trim();
        // The encoding goes before the split; otherwise "zh_TW.UTF-8" would give the region
        // "TW.UTF-8", which ChineseVariant does not match.
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0)
            name = name[..cut];
        var parts = name.Split('_', '-');
        if (!ByCode.TryGetValue(parts[0], out var language))
            return SystemLanguage.Unknown;
        // Only Chinese looks at the second part: "zh-Hant-HK" is decided by "Hant", while "pt_BR"
        // is plain Portuguese.
        return language == SystemLanguage.Chinese && parts.Length > 1 ? ChineseVariant(parts[1]) : language;
    }

    private static SystemLanguage ChineseVariant(string region) => region.ToUpperInvariant() switch
    {
        "CN" or "SG" or "HANS" => SystemLanguage.ChineseSimplified,
        "TW" or "HK" or "MO" or "HANT" => SystemLanguage.ChineseTraditional,
        _ => SystemLanguage.Chinese,
    };
}
