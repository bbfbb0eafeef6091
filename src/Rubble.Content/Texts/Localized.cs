using System.Globalization;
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

    /// <summary>
    /// This text with its placeholders filled in every language. A <see cref="Localized"/> argument
    /// gives its own string of the same language; the Arabic result is put in its stored form after filling,
    /// so a number inside it keeps its own order.
    /// </summary>
    public Localized Format(params object?[] args)
    {
        string Fill(int language) => string.Format(CultureInfo.InvariantCulture, ReadingOrder(language),
            args.Select(a => a is Localized text ? text.ReadingOrder(language) : a).ToArray());
        return new Localized(Fill(0), Fill(1), Fill(2), Fill(3), Fill(4), Fill(5), Fill(6), Fill(7), Fill(8), Fill(9), Fill(10), Fill(11), Fill(12));
    }

    private string ReadingOrder(int language) => language switch
    {
        0 => En, 1 => Ru, 2 => Es, 3 => Pt, 4 => Ar, 5 => Hi, 6 => Tr,
        7 => Ja, 8 => Fr, 9 => Id, 10 => De, 11 => It, _ => Zh,
    };

    /// <summary>Puts this text on a label: it follows every language switch from now on.</summary>
    public LocalizationText Bind(Text label) => LocalizationText.Bind(label, Strings);
}
