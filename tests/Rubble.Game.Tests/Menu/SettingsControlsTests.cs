/*
 * Exercises the settings screen's controls by operating them in code and reading what reaches
 * PlayerPrefs, the mixer, the log and the localization manager. xUnit creates a new instance per
 * case, so a case gets its own AudioRig, whose host supplies the steps, the log and the settings
 * folder, and Dispose tears it down. The static helpers build a control with its references in
 * place. Sliders and the language dropdown need a host step before they are read, while the
 * settings button, help and toggle cases act and check without one. Stored values have to be
 * written before the control that reads them is built.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Localization;
using Rubble.Game.Menu;
using Rubble.Game.Tests.Audio;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Menu;

public sealed class SettingsControlsTests : IDisposable
{
    private readonly AudioRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The object is switched off while SliderLogic is added, so the component wakes with its type
    /// and default already set. Without that it would start on the field's initial values. The name
    /// comes from the enum member, while the range defaults to 0 to 1 as the volume sliders use it.
    /// </summary>
    private static Slider Slider(SliderLogic.TypeSlider type, float defaultValue, float min = 0f, float max = 1f)
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var slider = UIFactory.CreateSlider(type.ToString(), canvas.transform, min, max);
        slider.gameObject.SetActive(false);
        var logic = slider.gameObject.AddComponent<SliderLogic>();
        logic.typeSlider = type;
        logic.defaultValue = defaultValue;
        slider.gameObject.SetActive(true);
        return slider;
    }

    [Fact]
    public void A_sensitivity_slider_shows_its_default_and_stores_nothing_until_moved()
    {
        var slider = Slider(SliderLogic.TypeSlider.Mouse, 1f, 0.1f, 3f);
        _rig.Host.Step();
        Assert.Equal(1f, slider.value);
        // Showing the default must not write it: a missing key is how an untouched setting is told
        // apart from one the player chose.
        Assert.False(PlayerPrefs.HasKey("Mouse"));
    }

    [Fact]
    public void Moving_the_sensitivity_stores_it_and_tells_the_look()
    {
        var slider = Slider(SliderLogic.TypeSlider.Mouse, 1f, 0.1f, 3f);
        _rig.Host.Step();
        var told = 0;
        // The handler is attached after the first step, so a notification during start-up would
        // not be counted. The single move to 0.5 must then raise the event exactly once.
        SliderLogic.ActionChangeSensitivity += () => told++;
        slider.value = 0.5f;
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("Mouse"));
        Assert.Equal(1, told);
    }

    [Theory]
    [InlineData(SliderLogic.TypeSlider.Sound, "Sound")]
    [InlineData(SliderLogic.TypeSlider.Music, "Music")]
    public void A_volume_slider_sets_the_mixer_at_once_and_stores_under_its_key(SliderLogic.TypeSlider type, string key)
    {
        _rig.AddAudioManager();
        var slider = Slider(type, 0.8f);
        _rig.Host.Step();
        Assert.Equal(0.8f, slider.value);
        slider.value = 0.1f;
        Assert.Equal(0.1f, PlayerPrefs.GetFloat(key));
        Assert.True(_rig.Mixer.GetFloat(key, out var db));
        // Volume becomes decibels as 20 · log10(volume), so 0.1 gives 20 · (-1) = -20. No step
        // runs between the move and this read, so the mixer has to be set inside the slider's
        // change handling.
        Assert.Equal(-20f, db, 3);
        slider.value = 0f;
        Assert.True(_rig.Mixer.GetFloat(key, out db));
        // Zero has no finite logarithm, so silence is expected at a fixed floor of -80 dB instead
        // of minus infinity.
        Assert.Equal(-80f, db);
    }

    [Fact]
    public void A_stored_value_that_is_no_number_counts_as_absent_with_one_warning()
    {
        // Two sliders read the same unreadable entry. Both fall back to their default of 1, yet
        // the log may hold one warning that names the quoted key, so the second read must stay
        // quiet.
        PlayerPrefs.SetString("Mouse", "fast");
        var first = Slider(SliderLogic.TypeSlider.Mouse, 1f, 0.1f, 3f);
        var second = Slider(SliderLogic.TypeSlider.Mouse, 1f, 0.1f, 3f);
        _rig.Host.Step();
        Assert.Equal(1f, first.value);
        Assert.Equal(1f, second.value);
        Assert.Single(_rig.Host.LogLines, static l => l.Level == LogLevel.Warning && l.Message.Contains("\"Mouse\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_volume_written_as_text_in_the_file_is_absent_and_the_other_settings_stay()
    {
        Directory.CreateDirectory(_rig.Host.Folder);
        // The file has to exist before the manager starts and the first setting is read. It mixes
        // one bad entry, Music as the text "loud", with two good ones, to show that a bad entry is
        // dropped by itself and does not void the file.
        File.WriteAllText(Path.Combine(_rig.Host.Folder, "settings.json"), "{\"int\": {\"LevelID\": 3}, \"float\": {\"Music\": \"loud\", \"Sound\": 0.3}}");
        var manager = _rig.AddAudioManager();
        _rig.Host.Step();
        Assert.Equal(3, PlayerPrefs.GetInt("LevelID"));
        Assert.Equal(0.3f, PlayerPrefs.GetFloat("Sound"));
        // No fallback is passed here, so the 0.8 does not come from this call; the text "loud"
        // must have given way to the default volume by now.
        Assert.Equal(0.8f, PlayerPrefs.GetFloat("Music"));
        Assert.Single(_rig.Host.LogLines, static l => l.Level == LogLevel.Warning);
        Assert.NotNull(manager);
    }

    [Theory]
    [InlineData("0.25", 0.25f)]
    [InlineData(null, 2f)]
    public void A_number_stored_as_text_or_a_whole_number_still_reads(string? text, float expected)
    {
        // Null selects the whole-number case, because the stored type differs as well as the
        // value. The fallback of 0.8 matches neither expected result, so a failed read would show.
        // The 2 also shows that reading does not clamp to the slider's range of 0 to 1.
        if (text is null)
            PlayerPrefs.SetInt("Sound", 2);
        else
            PlayerPrefs.SetString("Sound", text);
        Assert.Equal(expected, StoredSetting.ReadFloat("Sound", 0.8f));
    }

    [Fact]
    public void The_settings_button_hides_the_reward_while_open_and_shows_it_again()
    {
        var (button, reward) = SettingButton();
        // One method serves both directions: the first click opens the panel, the second closes
        // it. The flag and the reward are checked directly after the click, without a host step.
        button.ClickButton();
        Assert.True(button.animator!.GetBool("Open"));
        Assert.False(reward.activeSelf);
        button.ClickButton();
        Assert.False(button.animator.GetBool("Open"));
        Assert.True(reward.activeSelf);
    }

    [Fact]
    public void A_reward_already_hidden_stays_hidden_after_the_panel_closes()
    {
        var (button, reward) = SettingButton();
        // Hidden before the panel opens, so closing has to restore the state found at opening.
        // Switching the reward on unconditionally would pass the previous case and fail this one.
        reward.SetActive(false);
        button.ClickButton();
        button.ClickButton();
        Assert.False(reward.activeSelf);
    }

    /// <summary>
    /// Builds the least a click needs: an animator whose controller declares the Bool "Open", a
    /// default state with an empty clip, and a reward object that starts active. The reward is
    /// returned too, so that cases can set its state before the first click.
    /// </summary>
    private static (SettingButton Button, GameObject Reward) SettingButton()
    {
        var panel = new GameObject("Panel");
        var animator = panel.AddComponent<Rubble.Engine.Animation.Animator>();
        var controller = new Rubble.Engine.Animation.AnimatorController("Panel");
        controller.AddParameter("Open", Rubble.Engine.Animation.AnimatorControllerParameterType.Bool);
        controller.defaultState = controller.AddState("Idle", new Rubble.Engine.Animation.AnimationClip("Idle"));
        animator.controller = controller;
        var button = panel.AddComponent<SettingButton>();
        button.animator = animator;
        button.rewardButton = new GameObject("Reward");
        return (button, button.rewardButton);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void The_help_shows_the_scheme_the_game_runs(bool withTouchData, bool desktopShown, bool touchShown)
    {
        if (withTouchData)
        {
            // The touch option is set before the DataManager is created, so the manager finds it
            // on waking. With no manager at all, the second case, the desktop help is the expected
            // choice.
            LaunchOptions.Current = LaunchOptions.Current with { Touch = true };
            new GameObject("DataManager").AddComponent<DataManager>();
        }
        var root = new GameObject("Help");
        // The helper stays inactive until both panels are assigned. No host step follows, so the
        // choice between them has to happen on activation.
        root.SetActive(false);
        var helper = root.AddComponent<HelperLogic>();
        helper.helperPC = new GameObject("Desktop");
        helper.helperMobile = new GameObject("Touch");
        root.SetActive(true);
        Assert.Equal(desktopShown, helper.helperPC.activeSelf);
        Assert.Equal(touchShown, helper.helperMobile.activeSelf);
    }

    /// <summary>
    /// Builds the dropdown with thirteen names whose positions match the language numbers, for
    /// example Hindi at 5. The Arabic name at index 4 is given with its letters in reverse order.
    /// The step lets the setting fill the list and apply the stored language before the caller
    /// looks.
    /// </summary>
    private LocalizationSetting Languages()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var dropdown = UIFactory.CreateDropdown("Language", canvas.transform);
        var setting = dropdown.gameObject.AddComponent<LocalizationSetting>();
        setting.dropdown = dropdown;
        setting.labelText = dropdown.captionText;
        setting.languages = ["English", "Русский", "Español", "Português", "ةيبرعلا", "हिन्दी", "Türkçe", "日本語", "Français", "Bahasa Indonesia", "Deutsch", "Italiano", "中文"];
        _rig.Host.Step();
        return setting;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_players_first_pick_is_taken_whatever_the_list_showed(int stored)
    {
        // Stored before the dropdown exists, so it is picked up at start. Index 0 is where a new
        // dropdown already stands and 3 is a real change; from either one, the first pick must get
        // through to the manager.
        PlayerPrefs.SetInt("LanguageLocalization", stored);
        var setting = Languages();
        Assert.Equal(stored, setting.dropdown!.value);
        setting.dropdown.value = (int)LanguageLocalization.Hindi;
        Assert.Equal(LanguageLocalization.Hindi, LocalizationManager.CurrentLanguageLocalization);
        Assert.Equal("हिन्दी", setting.labelText!.text);
    }

    [Fact]
    public void The_arabic_entry_shows_its_name_turned_back()
    {
        var setting = Languages();
        Assert.Equal("العربية", setting.dropdown!.options[4].text);
        // The switch goes through the manager and not the dropdown, so the label and the selected
        // index have to follow a change made elsewhere.
        LocalizationManager.SwitchLanguage((int)LanguageLocalization.Arabian);
        Assert.Equal("العربية", setting.labelText!.text);
        Assert.Equal(4, setting.dropdown.value);
    }

    [Fact]
    public void The_toggle_goes_from_english_to_russian_and_from_any_other_language_to_english()
    {
        var toggle = new GameObject("Toggle").AddComponent<ButtonSwitchLocalization>();
        // With no language stored the game counts as English, so the first toggle leads to
        // Russian. Japanese then stands for the other languages, which lead back to English.
        toggle.SwitchLanguage();
        Assert.Equal(LanguageLocalization.Russian, LocalizationManager.CurrentLanguageLocalization);
        LocalizationManager.SwitchLanguage((int)LanguageLocalization.Japanese);
        toggle.SwitchLanguage();
        Assert.Equal(LanguageLocalization.English, LocalizationManager.CurrentLanguageLocalization);
    }
}
