using Rubble.Game.Localization;

namespace Rubble.Game.Tests.Localization;

public class ArabicTextTests
{
    /// <summary>What a player sees, left to right: the stored form after the text-choice rule's reversal.</summary>
    private static string Shown(string readingOrder) => TextChoice.Reverse(ArabicText.ForStorage(readingOrder));

    [Theory]
    // seen initial, lam medial, meem final
    [InlineData("سلم", "\uFEB3\uFEE0\uFEE2")]
    // lam and alef make one ligature, final when joined from before; alef never joins the letter after it
    [InlineData("سلام", "\uFEB3\uFEFC\uFEE1")]
    // a lam before an alef becomes one ligature, final when the lam is joined from before
    [InlineData("لا", "\uFEFB")]
    [InlineData("أهلا", "\uFE83\uFEEB\uFEFC")]
    [InlineData("سلام عليكم", "\uFEB3\uFEFC\uFEE1 \uFECB\uFEE0\uFEF4\uFEDC\uFEE2")]
    // letters that join only backwards leave each other isolated
    [InlineData("دار", "\uFEA9\uFE8D\uFEAD")]
    // a mark is invisible to joining: the noon still joins the alef after it
    [InlineData("نًا", "\uFEE7\u064B\uFE8E")]
    public void Letters_take_their_joined_forms(string readingOrder, string shaped) =>
        Assert.Equal(shaped, ArabicText.Shape(readingOrder));

    [Fact]
    public void A_pure_arabic_line_is_stored_in_reading_order_and_shown_reversed()
    {
        Assert.Equal("\uFEB3\uFEE0\uFEE2", ArabicText.ForStorage("سلم"));
        Assert.Equal("\uFEE2\uFEE0\uFEB3", Shown("سلم"));
    }

    [Theory]
    [InlineData("المستوى 12", "12 ")]
    [InlineData("الساعة 12:30", "12:30 ")]
    public void A_number_keeps_its_order_at_the_end_of_the_line(string readingOrder, string startsWith) =>
        Assert.StartsWith(startsWith, Shown(readingOrder));

    [Fact]
    public void A_latin_word_keeps_its_order_between_arabic_words()
    {
        var shown = Shown("اضغط Esc للإيقاف");
        Assert.Contains(" Esc ", shown);
        Assert.EndsWith(TextChoice.Reverse(ArabicText.Shape("اضغط")), shown);
    }

    [Fact]
    public void Brackets_face_the_right_way_in_a_right_to_left_line()
    {
        var shown = Shown("البناء (قريبا)");
        Assert.StartsWith("(", shown);
        Assert.Contains(")", shown);
        Assert.True(shown.IndexOf('(') < shown.IndexOf(')'));
    }

    [Fact]
    public void A_mark_is_drawn_right_after_its_letter()
    {
        var shown = Shown("إعلانًا");
        Assert.Contains("\uFEE7\u064B", shown);
    }

    [Fact]
    public void Lines_keep_their_order()
    {
        var lines = Shown("سلم\nلا").Split('\n');
        Assert.Equal(["\uFEE2\uFEE0\uFEB3", "\uFEFB"], lines);
    }

    [Theory]
    [InlineData("12")]
    [InlineData("Level 2")]
    [InlineData("")]
    public void Text_without_arabic_is_left_alone(string text) => Assert.Equal(text, Shown(text));
}
