using Rubble.Engine.UI;
using Rubble.Game.Localization;

namespace Rubble.Content.Texts;

/// <summary>
/// One text a player can see, in the thirteen interface languages, in the game's language order:
/// English, Russian, Spanish, Portuguese, Arabic, Hindi, Turkish, Japanese, French, Indonesian, German,
/// Italian, Chinese. Every string is written as a native reader reads it; the Arabic one is turned into
/// the stored form (see <see cref="ArabicText"/>) once, here.
/// </summary>
public sealed record Localized(
    string En, string Ru, string Es, string Pt, string Ar, string Hi, string Tr,
    string Ja, string Fr, string Id, string De, string It, string Zh)
{
    private string[]? _strings;

    /// <summary>Every text the content declares (static members of static classes in this namespace).</summary>
    public static IReadOnlyList<Localized> All => LocalizedRegistry.Items;

    /// <summary>The thirteen strings in language order as stored, the Arabic one in its stored form.</summary>
    public string[] Strings => _strings ??= [En, Ru, Es, Pt, ArabicText.ForStorage(Ar), Hi, Tr, Ja, Fr, Id, De, It, Zh];

    /// <summary>The string the current language shows.</summary>
    public string Current => TextChoice.Current(Strings);

    /// <summary>Puts this text on a label: it follows every language switch from now on.</summary>
    public LocalizationText Bind(Text label)
    {
        var localization = label.GetComponent<LocalizationText>() ?? label.gameObject.AddComponent<LocalizationText>();
        localization._text = label;
        localization.SetTexts(Strings);
        label.text = Current;
        return localization;
    }
}
