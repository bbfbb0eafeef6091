/*
 * Checks that a language's number picks its entry from the table, that Arabic comes back reversed,
 * and that a number off the table gives null from Pick but English from PickOrEnglish.
 */
using Rubble.Game.Localization;

namespace Rubble.Game.Tests.Localization;

public class TextChoiceTests
{
    private static readonly string[] Texts = ["en", "ru", "es", "pt", "ab", "hi", "tr", "ja", "fr", "id", "de", "it", "zh"];

    [Theory]
    [InlineData(0, "en")]
    [InlineData(1, "ru")]
    [InlineData(4, "ba")]
    [InlineData(12, "zh")]
    public void Picks_the_language_and_reverses_arabic(int language, string expected) =>
        Assert.Equal(expected, TextChoice.Pick(Texts, (LanguageLocalization)language));

    /// <summary>
    /// The nearest numbers outside the valid range 0 to 12.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(13)]
    public void Out_of_range_gives_nothing_or_english(int language)
    {
        Assert.Null(TextChoice.Pick(Texts, (LanguageLocalization)language));
        Assert.Equal("en", TextChoice.PickOrEnglish(Texts, (LanguageLocalization)language));
    }
}
