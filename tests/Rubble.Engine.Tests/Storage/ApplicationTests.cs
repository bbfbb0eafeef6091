/*
 * Tests the static Application state: its folders, language, quit request and focus. That state is
 * shared by the whole process, so the tests create a HeadlessHost first to start from known
 * values. Where environment variables matter, an EnvironmentScope sets them and restores the old
 * values on disposal. Folders and language are worked out again when read, so a changed variable
 * takes effect without another reset.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Tests.Storage;

public class ApplicationTests
{
    [Fact]
    public void A_headless_host_keeps_data_and_settings_in_its_own_fresh_folder()
    {
        using var first = new HeadlessHost();
        Assert.Equal(first.Folder, Application.persistentDataPath);
        Assert.Equal(first.Folder, Application.configPath);
        Assert.StartsWith(Path.GetTempPath(), first.Folder);

        using var second = new HeadlessHost();
        Assert.NotEqual(first.Folder, second.Folder);
        // The newest host takes over the static paths, even though the first has not been disposed
        // yet.
        Assert.Equal(second.Folder, Application.persistentDataPath);
    }

    [Fact]
    public void Folders_follow_xdg_then_the_rubble_variables_then_the_data_dir_switch()
    {
        using var host = new HeadlessHost();
        // The RUBBLE variables are removed here because they outrank the XDG ones, and a value
        // from the machine running the tests would change the result.
        using var env = new EnvironmentScope()
            .Set("XDG_DATA_HOME", "/x/data").Set("XDG_CONFIG_HOME", "/x/config").Set("XDG_CACHE_HOME", "/x/cache")
            .Set("RUBBLE_DATA_DIR", null).Set("RUBBLE_CONFIG_DIR", null).Set("RUBBLE_CACHE_DIR", null).Set("HOME", "/home/player");
        // The host had pointed the paths at its own temporary folder; the reset drops that, so the
        // environment decides.
        World.Reset();

        Assert.Equal("/x/data/rubble", Application.persistentDataPath);
        Assert.Equal("/x/config/rubble", Application.configPath);
        Assert.Equal("/x/cache/rubble", Application.temporaryCachePath);

        // A relative XDG path is not accepted, so the data folder falls back to the usual place
        // under HOME.
        env.Set("XDG_DATA_HOME", "relative/ignored").Set("XDG_CONFIG_HOME", "").Set("XDG_CACHE_HOME", "");
        Assert.Equal("/home/player/.local/share/rubble", Application.persistentDataPath);
        Assert.Equal("/home/player/.config/rubble", Application.configPath);
        Assert.Equal("/home/player/.cache/rubble", Application.temporaryCachePath);

        // These name the final folder, so nothing is appended, whereas the XDG paths get a rubble
        // subfolder.
        env.Set("RUBBLE_DATA_DIR", "/r/data").Set("RUBBLE_CONFIG_DIR", "/r/config").Set("RUBBLE_CACHE_DIR", "/r/cache");
        Assert.Equal("/r/data", Application.persistentDataPath);
        Assert.Equal("/r/config", Application.configPath);
        Assert.Equal("/r/cache", Application.temporaryCachePath);

        // The cache belongs to the installation: the switch moves a player's data, not it.
        Application.SetDataDirectory("/switch");
        Assert.Equal("/switch", Application.persistentDataPath);
        Assert.Equal("/switch", Application.configPath);
        Assert.Equal("/r/cache", Application.temporaryCachePath);
    }

    /// <summary>
    /// The encoding after the dot and the modifier after the @ do not affect the result. For
    /// Chinese the region or script decides: CN gives simplified, TW and Hant give traditional, and
    /// a bare zh stays plain Chinese. The old code in means Indonesian, as id does. C, POSIX and
    /// codes that are not known give Unknown rather than an error.
    /// </summary>
    [Theory]
    [InlineData("en_US.UTF-8", SystemLanguage.English)]
    [InlineData("ru_RU.UTF-8", SystemLanguage.Russian)]
    [InlineData("pt_BR", SystemLanguage.Portuguese)]
    [InlineData("de_DE@euro", SystemLanguage.German)]
    [InlineData("id_ID", SystemLanguage.Indonesian)]
    [InlineData("in", SystemLanguage.Indonesian)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("hi_IN", SystemLanguage.Hindi)]
    [InlineData("ar_EG.UTF-8", SystemLanguage.Arabic)]
    [InlineData("C", SystemLanguage.Unknown)]
    [InlineData("POSIX", SystemLanguage.Unknown)]
    [InlineData("xx_YY", SystemLanguage.Unknown)]
    public void Locale_names_map_to_languages(string locale, SystemLanguage expected) =>
        Assert.Equal(expected, SystemLanguages.FromLocale(locale));

    [Fact]
    public void System_language_takes_the_first_variable_that_names_one_and_the_switch_wins()
    {
        using var host = new HeadlessHost();
        // C in LC_ALL names no language, so the search goes on to LC_MESSAGES and ends there,
        // before LANG could give French.
        using var env = new EnvironmentScope()
            .Set("LANGUAGE", "").Set("LC_ALL", "C").Set("LC_MESSAGES", "ja_JP.UTF-8").Set("LANG", "fr_FR.UTF-8");
        Assert.Equal(SystemLanguage.Japanese, Application.systemLanguage);

        // LANGUAGE holds a list separated by colons and is asked before the other variables; its
        // first entry, tr_TR, wins over en.
        env.Set("LANGUAGE", "tr_TR:en");
        Assert.Equal(SystemLanguage.Turkish, Application.systemLanguage);

        // An unknown name is refused with false. Both a locale code and a language's English name
        // are accepted, and a later override replaces the earlier one.
        Assert.False(Application.OverrideLanguage("klingon"));
        Assert.True(Application.OverrideLanguage("it"));
        Assert.Equal(SystemLanguage.Italian, Application.systemLanguage);
        Assert.True(Application.OverrideLanguage("Spanish"));
        Assert.Equal(SystemLanguage.Spanish, Application.systemLanguage);
    }

    [Fact]
    public void Quit_raises_quitting_once_and_focus_changes_are_reported()
    {
        using var host = new HeadlessHost();
        var quits = 0;
        var focus = new List<bool>();
        Application.quitting += () => quits++;
        Application.focusChanged += focus.Add;

        Application.Quit();
        Application.Quit();
        Application.SetFocus(false);
        // Only a change is reported. Focus starts as true, so the first false counts, this repeat
        // does not, and the return to true does.
        Application.SetFocus(false);
        Application.SetFocus(true);

        Assert.Equal(1, quits);
        Assert.True(Application.quitRequested);
        Assert.Equal([false, true], focus);

        // A new host clears the quit request, so a Quit in one test does not carry over into the
        // next.
        using var fresh = new HeadlessHost();
        Assert.False(Application.quitRequested);
        Assert.True(Application.isFocused);
    }
}
