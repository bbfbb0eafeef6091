/*
 * Exercises the collector that joins the texts of labels, achievements and achievement groups into
 * one string. Setting work requests a run, the next frame performs it and clears the flag, and the
 * tests then read output and the logged counts. Label() and the Achievement stub provide texts of
 * known length, so the totals can be worked out by hand.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Localization;

namespace Rubble.Game.Tests.Localization;

public sealed class FontSymbolsSearchTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class Achievement(string texts) : ILocalizedSymbols
    {
        public string GetAllSymbols() => texts;
    }

    private static LocalizationText Label(Transform parent, string word)
    {
        var text = new GameObject(word).AddComponent<LocalizationText>();
        text.transform.SetParent(parent);
        // The same word fills each language slot, so a two-letter label adds 2 * LanguageCount
        // characters.
        text.SetTexts(Enumerable.Repeat(word, TextChoice.LanguageCount).ToArray());
        return text;
    }

    [Fact]
    public void Collects_every_translation_of_the_active_labels_below_it()
    {
        var search = new GameObject("Interface").AddComponent<FontSymbolsSearch>();
        Label(search.transform, "ab");
        // "ef" hangs below "cd", not directly below the searcher, so the search has to go deeper
        // than its direct children.
        Label(Label(search.transform, "cd").transform, "ef");
        Label(search.transform, "hidden").gameObject.SetActive(false);
        search.work = true;
        _host.Step();
        Assert.False(search.work);
        Assert.Equal(3 * 2 * TextChoice.LanguageCount, search.output.Length);
        Assert.DoesNotContain("hidden", search.output);
        // 3 labels * 2 letters * 13 languages = 78; the inactive label adds nothing.
        Assert.True(_host.Logged("3 localizationTexts count Symbols count total Localization Text : 78"));
    }

    [Fact]
    public void Without_labels_it_logs_the_error_and_still_collects_achievements_and_groups()
    {
        var search = new GameObject("Interface").AddComponent<FontSymbolsSearch>();
        search.achievements = [new Achievement("xyz")];
        search.achievementsGroups = [new Achievement("uv")];
        search.work = true;
        _host.Step();
        Assert.Contains("localizationTexts null", _host.Errors);
        Assert.Equal("xyzuv", search.output);
        Assert.True(_host.Logged("Symbols count total Achievement : 3"));
        // The count is a running total: 3 from "xyz" plus 2 from "uv".
        Assert.True(_host.Logged("Symbols count total Achievement Group : 5"));
    }

    [Fact]
    public void A_second_run_appends_again()
    {
        var search = new GameObject("Interface").AddComponent<FontSymbolsSearch>();
        search.achievements = [new Achievement("xyz")];
        search.work = true;
        _host.Step();
        search.work = true;
        _host.Step();
        // The output is not cleared between runs, so the second run logs 3 + 3 = 6.
        Assert.Equal("xyzxyz", search.output);
        Assert.True(_host.Logged("Symbols count total Achievement : 6"));
    }
}
