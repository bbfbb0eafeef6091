using System.Globalization;
using Rubble.Content.Levels;
using Rubble.Content.Texts;
using Rubble.Game.Localization;
using Rubble.Game.Menu;

namespace Rubble.Content.Menu;

/// <summary>What the menu cards show from the catalogue: names, the achievement's prize line and trophy, the levels' sizes and pictures.</summary>
internal static class MenuCardSource
{
    public static MenuCardFacts Facts() => new(
        static id => CatalogueTexts.NameOf(id)?.Strings,
        MenuTexts.ByAchievement.Strings,
        MenuIcons.Trophy,
        SizeOf,
        static () => LevelPreviews.Current.ShowReady());

    private static string[]? SizeOf(string levelID)
    {
        if (!LevelFacts.TryBlockCount(levelID, out var count))
            return null;
        var number = count.ToString("N0", CultureInfo.InvariantCulture);
        var texts = MenuTexts.Blocks.Strings.Select(string (w) => number + " " + w).ToArray();
        // The Arabic line is stored turned round for display, so it is built whole and then stored.
        texts[4] = ArabicText.ForStorage(number + " " + MenuTexts.Blocks.Ar);
        return texts;
    }
}
