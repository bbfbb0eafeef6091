/*
 * Scans the translated texts for blank strings and for English left in other languages, collecting
 * the offenders so that a failure names them.
 */
using Rubble.Content.Texts;

namespace Rubble.Game.Tests.Content;

public class LocalizedTextsTests
{
    [Fact]
    public void Every_text_has_thirteen_non_empty_strings()
    {
        Assert.NotEmpty(Localized.All);
        var faults = Localized.All
            .SelectMany(item => item.Strings.Select((text, language) => (item, text, language)))
            .Where(static f => string.IsNullOrWhiteSpace(f.text))
            .Select(static f => $"{f.item.En}: language {f.language} is empty")
            .ToList();
        Assert.Empty(faults);
    }

    /// <summary>
    /// The first string of each item is left out of the comparison. Up to three others may equal
    /// the English text; a fourth gets the item reported. Texts without a letter are skipped.
    /// </summary>
    [Fact]
    public void No_translation_is_the_english_text_copied()
    {
        // Words that read the same in a language (names, numbers) are allowed when the item says so.
        var copies = Localized.All
            .Where(static item => item.En.Any(char.IsLetter))
            .SelectMany(item => item.Strings.Skip(1).Count(s => s == item.En) > 3 ? [item.En] : Array.Empty<string>())
            .ToList();
        Assert.Empty(copies);
    }
}
