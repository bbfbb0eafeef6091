/*
 * Checks line breaking, size fitting and the collection of characters that labels use. The layout
 * tests call TextLayout with an approximate measurer, so the expected widths can be worked out by
 * hand. The glyph tests set label texts and watch GlyphSet.version, which must stay the same when
 * a text brings no new character.
 */
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class TextLayoutTests
{
    private static readonly ApproximateTextMeasurer Measure = new();

    // At size 10 a letter is 5 wide, a space 3.3 and a CJK character 10.
    [Theory]
    [InlineData("aaaa bbbb cccc", 50f, new[] { "aaaa bbbb", "cccc" })]
    [InlineData("aaaa bbbb cccc", 0f, new[] { "aaaa bbbb cccc" })]
    [InlineData("aaaaaaaaaaaa", 30f, new[] { "aaaaaa", "aaaaaa" })]
    [InlineData("one\ntwo", 500f, new[] { "one", "two" })]
    [InlineData("塔を壊して猫", 35f, new[] { "塔を壊", "して猫" })]
    [InlineData("ab  cd", 12f, new[] { "ab", "cd" })]
    public void Lines_break_at_spaces_newlines_between_cjk_and_inside_overlong_words(string text, float width, string[] expected)
    {
        var layout = TextLayout.Build(text, 10f, width, 1f, Measure);
        // Lines hold a start and a length into the source text, not strings of their own.
        Assert.Equal(expected, layout.lines.Select(l => text.Substring(l.start, l.length)));
        Assert.All(layout.lines, l => Assert.True(width <= 0f || l.width <= width + 0.01f));
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_and_stops_at_the_minimum()
    {
        // At size 23 the text is 4.33 × 23 = 99.6 wide; at 24 it would be 103.9 and need a second
        // line, too high for 30.
        var fit = TextLayout.BestFit("aaaa bbbb", 8, 40, 100f, 30f, true, 1f, Measure);
        Assert.Equal(23f, fit.fontSize);
        Assert.True(fit.height <= 30f && fit.width <= 100f);

        // At size 8 about 25 letters fit a line, so 400 need 16 lines; the minimum is returned
        // although the text overflows.
        var tooLong = TextLayout.BestFit(new string('a', 400), 8, 40, 100f, 30f, true, 1f, Measure);
        Assert.Equal(8f, tooLong.fontSize);
    }

    [Fact]
    public void Every_label_text_joins_the_glyph_set_once()
    {
        _ = new Hosting.HeadlessHost();
        var label = new GameObject("Label").AddComponent<Text>();
        label.text = "Кот 猫";
        var version = GlyphSet.version;
        // The same characters in another order add nothing. The space is printable ASCII and is
        // missing from the list below.
        label.text = "猫 Кот";
        Assert.Equal(version, GlyphSet.version);
        Assert.Equal(["К", "о", "т", "猫"], GlyphSet.ToArray().Select(char.ConvertFromUtf32));
    }

    [Fact]
    public void Printable_ascii_never_grows_the_glyph_set()
    {
        _ = new Hosting.HeadlessHost();
        var label = new GameObject("Score").AddComponent<Text>();
        // Read before the first score is set, so that a digit or letter joining the set would
        // show.
        var version = GlyphSet.version;
        for (var score = 0; score < 200; score += 7)
            label.text = $"Score: {score}!";
        Assert.Equal(version, GlyphSet.version);
    }
}
