/*
 * Checks how the game settles on a language and how labels follow it. The choice on first start
 * depends on DataManager having loaded and on LocalizationManager being there to react, and either
 * may come first, so the tests create the two in both orders and step the host between them.
 * Application.OverrideLanguage stands for the device's language, and PlayerPrefs holds a choice
 * made earlier.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Localization;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Localization;

public sealed class LocalizationManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static LocalizationManager Manager() => new GameObject("LocalizationManager").AddComponent<LocalizationManager>();

    private static DataManager Data() => new GameObject("DataManager").AddComponent<DataManager>();

    /// <summary>
    /// Counts log lines by their beginning, so "Set Language System " does not match a line that
    /// begins with "Try Set Language System ".
    /// </summary>
    private int Logged(string text) => _host.LogLines.Count(l => l.Message.StartsWith(text, StringComparison.Ordinal));

    /// <summary>
    /// Matching is case-sensitive, so "RU" falls back to English, as do unknown and empty codes.
    /// Both "id" and "in" mean Indonesian.
    /// </summary>
    [Theory]
    [InlineData("ru", LanguageLocalization.Russian)]
    [InlineData("ar", LanguageLocalization.Arabian)]
    [InlineData("hi", LanguageLocalization.Hindi)]
    [InlineData("id", LanguageLocalization.Indonesian)]
    [InlineData("in", LanguageLocalization.Indonesian)]
    [InlineData("zh", LanguageLocalization.Chinese)]
    [InlineData("RU", LanguageLocalization.English)]
    [InlineData("ko", LanguageLocalization.English)]
    [InlineData("", LanguageLocalization.English)]
    public void Codes_map_exactly(string code, LanguageLocalization language) =>
        Assert.Equal(language, LocalizationManager.FromCode(code));

    /// <summary>
    /// The region or script after "-" or "_" is dropped. "hi" gives "en" here, although FromCode
    /// knows "hi".
    /// </summary>
    [Theory]
    [InlineData("hi", "en")]
    [InlineData("zh-Hant", "zh")]
    [InlineData("zh_CN", "zh")]
    [InlineData("pt_BR", "pt")]
    [InlineData("ja", "ja")]
    [InlineData("ko", "en")]
    public void The_system_language_gives_its_code(string locale, string code)
    {
        Assert.True(Application.OverrideLanguage(locale));
        Assert.Equal(code, Data().SystemLanguageAndroid());
    }

    [Fact]
    public void First_start_follows_the_system_language_when_the_data_loaded_before_the_manager()
    {
        Application.OverrideLanguage("ja");
        Data();
        // The load has to be over before the manager exists; the manager then cannot hear it and
        // must find out from the state left behind when it starts.
        _host.Step();
        Assert.True(DataManager.DataLoaded);
        Manager();
        _host.Step();
        Assert.Equal(LanguageLocalization.Japanese, LocalizationManager.CurrentLanguageLocalization);
        Assert.True(_host.Logged("Set Language System ja"));
        Assert.True(_host.Logged("Switch language to: Japanese"));
    }

    [Fact]
    public void A_manager_that_heard_the_load_does_not_choose_again_when_it_starts()
    {
        Application.OverrideLanguage("de");
        Manager();
        Data();
        // Two frames cover both the load and the manager's own start, so a second attempt would
        // show up in the count.
        _host.Step(2);
        Assert.Equal(LanguageLocalization.German, LocalizationManager.CurrentLanguageLocalization);
        Assert.Equal(1, Logged("Try Set Language System"));
    }

    [Fact]
    public void A_stored_choice_stays_and_only_the_attempt_is_logged()
    {
        // Written before the data loads, so that the load finds a stored choice that outranks the
        // system language.
        PlayerPrefs.SetInt("LanguageLocalization", (int)LanguageLocalization.Spanish);
        Application.OverrideLanguage("ja");
        Data();
        Manager();
        _host.Step();
        Assert.Equal(LanguageLocalization.Spanish, LocalizationManager.CurrentLanguageLocalization);
        Assert.Equal(1, Logged("Try Set Language System "));
        Assert.Equal(0, Logged("Set Language System "));
    }

    [Fact]
    public void A_language_out_of_range_logs_the_number_and_labels_keep_their_text()
    {
        var label = new GameObject("Label").AddComponent<Text>();
        var text = label.gameObject.AddComponent<LocalizationText>();
        text.SetTexts(["Play", "Играть", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k", "l"]);
        _host.Step();
        Assert.Equal("Play", label.text);
        // 20 lies beyond the 13 texts: the switch is logged as a bare number, the label is left as
        // it was, and TextChoice.Current falls back to the English entry.
        LocalizationManager.SwitchLanguage(20);
        Assert.True(_host.Logged("Switch language to: 20"));
        Assert.Equal("Play", label.text);
        Assert.Equal("Play", TextChoice.Current(text.Texts));
    }

    [Fact]
    public void A_hidden_label_catches_up_when_shown()
    {
        var label = new GameObject("Label").AddComponent<Text>();
        label.gameObject.AddComponent<LocalizationText>().SetTexts(["Play", "Играть", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k", "l"]);
        _host.Step();
        label.gameObject.SetActive(false);
        LocalizationManager.SwitchLanguage((int)LanguageLocalization.Russian);
        // An inactive label misses the switch and keeps its old text; activating it is what makes
        // it read the current language.
        Assert.Equal("Play", label.text);
        label.gameObject.SetActive(true);
        Assert.Equal("Играть", label.text);
    }
}
