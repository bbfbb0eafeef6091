/*
 * Builds the two columns of the settings page, one from Game and one from Display, on a page the
 * caller supplies with a column centre x and the row heights. Each row goes through Dropdown,
 * Slider or Toggle, which place a label and a control side by side. The caller method then adds a
 * setting component to the control, or stores the control in a component on the page. Text is
 * bound through Localized, and option lists are filled in the order of the arrays behind them.
 */
using System.Numerics;
using Rubble.Content.Audio;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Localization;
using Rubble.Game.Menu;
using Rubble.Game.Structures;
using Rubble.Game.Effects;
using Rubble.Game.Settings;

namespace Rubble.Content.Settings;

/// <summary>The two columns of the settings page: a heading, then a label and its control per row.</summary>
internal static class SettingsRows
{
    /// <summary>Between a window size's width and height: composed, not localized, so the glyph table is seeded with it.</summary>
    internal const string SizeSeparator = " × ";

    /// <summary>
    /// A row is 330 + 20 + 370 = 720 wide and centred on x: the label spans x - 360 to x - 30 and
    /// the control x - 10 to x + 360. Label, ControlAt and Heading all derive from these widths, so
    /// a change here keeps them aligned.
    /// </summary>
    private const float LabelWidth = 330f;
    private const float ControlWidth = 370f;
    /// <summary>
    /// The heading is 70 high and a label 80, so a row centred less than 75 from this height would
    /// overlap it.
    /// </summary>
    private const float HeadingY = 310f;

    /// <summary>
    /// Reads rows[0] to rows[5], so the array needs at least six heights; a shorter one throws
    /// after the earlier rows have already been created.
    /// </summary>
    public static void Game(RectTransform page, float x, float[] rows)
    {
        Heading(page, SettingsTexts.Game, x);

        var language = Dropdown(page, "Language", SettingsTexts.Language, x, rows[0]);
        var languages = language.gameObject.AddComponent<LocalizationSetting>();
        languages.dropdown = language;
        languages.labelText = language.captionText;
        languages.languages = LanguageNames.Stored();

        var quality = Dropdown(page, "Quality", SettingsTexts.Quality, x, rows[1]);
        var graphics = quality.gameObject.AddComponent<GraphicSettings>();
        graphics.dropdown = quality;
        graphics.labelText = quality.captionText;
        FillQualityNames(graphics);

        Slider(page, "Sound", SettingsTexts.Sound, x, rows[2], SliderLogic.TypeSlider.Sound, 0f, 1f, 0.8f);
        Slider(page, "Music", SettingsTexts.Music, x, rows[3], SliderLogic.TypeSlider.Music, 0f, 1f, 0.8f);
        // The lower end stays above zero: a sensitivity of 0 would freeze the look.
        Slider(page, "Sensitivity", SettingsTexts.Sensitivity, x, rows[4], SliderLogic.TypeSlider.Mouse, SliderLogic.MinimumSensitivity, 3f, 1f);
        var collapse = Toggle(page, "Collapse", CollapseTexts.Collapse, x, rows[5]);
        collapse.gameObject.AddComponent<CollapseSetting>().toggle = collapse;
    }

    /// <summary>
    /// Needs at least seven row heights. The first five controls share one DisplayControls on the
    /// page, while the last two each carry their own SwitchSetting.
    /// </summary>
    public static void Display(RectTransform page, float x, float[] rows)
    {
        Heading(page, SettingsTexts.Display, x);
        var controls = page.gameObject.AddComponent<DisplayControls>();
        controls.fullScreen = Toggle(page, "Full Screen", SettingsTexts.FullScreen, x, rows[0]);
        controls.windowSize = Dropdown(page, "Window Size", SettingsTexts.WindowSize, x, rows[1]);
        // Select keeps the array's order, so option i stands for WindowSizes[i]; the render scales
        // and frame caps below follow the same rule.
        controls.windowSize.AddOptions(DisplaySettings.WindowSizes.Select(static s => $"{s.Width}{SizeSeparator}{s.Height}").ToList());
        controls.renderScale = Dropdown(page, "Render Scale", SettingsTexts.RenderScale, x, rows[2]);
        // A scale of 0.75 reads "75%", while zero or less takes the worded entry. Worded supplies
        // words for position 0 alone, so that value has to come first in the array.
        controls.renderScale.AddOptions(DisplaySettings.RenderScales.Select(static s => s > 0f ? $"{s * 100f:0}%" : SettingsTexts.ByQuality.Current).ToList());
        Worded(controls.renderScale, SettingsTexts.ByQuality);
        controls.vSync = Toggle(page, "VSync", SettingsTexts.VSync, x, rows[3]);
        controls.frameCap = Dropdown(page, "Frame Cap", SettingsTexts.FrameCap, x, rows[4]);
        controls.frameCap.AddOptions(DisplaySettings.FrameCaps.Select(static c => c > 0 ? c.ToString() : SettingsTexts.Off.Current).ToList());
        Worded(controls.frameCap, SettingsTexts.Off);
        Switch(page, "Camera Shake", EffectsTexts.CameraShake, x, rows[5], CameraShake.SettingKey);
        Switch(page, "Score Popups", EffectsTexts.ScorePopups, x, rows[6], ScorePopups.SettingKey);
    }

    /// <summary>
    /// Turns the texts from one list per level into one list per language: for language 1 the array
    /// is Levels[0].Strings[1], Levels[1].Strings[1] and so on. The cast relies on
    /// LanguageLocalization numbering the languages in the order of Strings.
    /// </summary>
    private static void FillQualityNames(GraphicSettings graphics)
    {
        for (var language = 0; language < TextChoice.LanguageCount; language++)
        {
            // A for loop has one variable for all its passes, so the lambda captures this copy,
            // which keeps the value of its own pass.
            var index = language;
            graphics.SetNames((LanguageLocalization)language, QualityTexts.Levels.Select(l => l.Strings[index]).ToArray());
        }
    }

    // The first entry is the worded one; the rest are numbers.
    private static void Worded(Dropdown dropdown, Localized first)
    {
        var options = dropdown.gameObject.AddComponent<LocalizedOptions>();
        options.dropdown = dropdown;
        options.entries = [first.Strings];
    }

    private static void Heading(RectTransform page, Localized text, float x)
    {
        // The object is named after the English text, so its name stays the same whatever language
        // is current when the page is built.
        var heading = UIFactory.CreateText(text.En, page, text.Current, UITheme.HeadingSize, TextAnchor.MiddleLeft);
        heading.color = UITheme.TextMuted;
        heading.rectTransform.Place(new Vector2(0.5f), new Vector2(LabelWidth + ControlWidth + 20f, 70f), new Vector2(x, HeadingY));
        text.Bind(heading);
    }

    private static void Label(RectTransform page, Localized text, float x, float y)
    {
        var label = UIFactory.CreateText(text.En + " Label", page, text.Current, UITheme.BodySize);
        // Translations differ in length, so the text may shrink to size 18 to fit the fixed label
        // box.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 18;
        label.resizeTextMaxSize = UITheme.BodySize;
        label.rectTransform.Place(new Vector2(0.5f), new Vector2(LabelWidth, 80f), new Vector2(x - (ControlWidth + 20f) / 2f, y));
        text.Bind(label);
    }

    private static Vector2 ControlAt(float x, float y) => new(x + (LabelWidth + 20f) / 2f, y);

    /// <summary>
    /// Shares its name with the type it returns: followed by arguments it is this method, elsewhere
    /// it is the type. Toggle works the same way.
    /// </summary>
    private static Dropdown Dropdown(RectTransform page, string name, Localized label, float x, float y)
    {
        Label(page, label, x, y);
        var dropdown = UIFactory.CreateDropdown(name, page);
        dropdown.rectTransform.Place(new Vector2(0.5f), new Vector2(ControlWidth, 76f), ControlAt(x, y));
        dropdown.visibleItems = 7;
        // Relies on CreateDropdown having set the caption; a null one would throw here.
        dropdown.captionText!.resizeTextForBestFit = true;
        dropdown.captionText.resizeTextMinSize = 18;
        dropdown.captionText.resizeTextMaxSize = UITheme.BodySize;
        ControlSounds.Add(dropdown);
        return dropdown;
    }

    private static void Slider(RectTransform page, string name, Localized label, float x, float y, SliderLogic.TypeSlider type, float min, float max, float defaultValue)
    {
        Label(page, label, x, y);
        var slider = UIFactory.CreateSlider(name, page, min, max);
        slider.rectTransform.Place(new Vector2(0.5f), new Vector2(ControlWidth, 48f), ControlAt(x, y));
        var logic = slider.gameObject.AddComponent<SliderLogic>();
        logic.typeSlider = type;
        logic.defaultValue = defaultValue;
        ControlSounds.Add(slider);
    }

    /// <summary>
    /// One component type serves different switches, and the key alone tells them apart, so two
    /// switches must not share a key.
    /// </summary>
    private static void Switch(RectTransform page, string name, Localized label, float x, float y, string key)
    {
        var toggle = Toggle(page, name, label, x, y);
        var setting = toggle.gameObject.AddComponent<SwitchSetting>();
        setting.toggle = toggle;
        setting.key = key;
    }

    private static Toggle Toggle(RectTransform page, string name, Localized label, float x, float y)
    {
        Label(page, label, x, y);
        var toggle = UIFactory.CreateToggle(name, page, "");
        toggle.rectTransform.Place(new Vector2(0.5f), new Vector2(ControlWidth, 56f), ControlAt(x, y));
        ControlSounds.Add(toggle);
        return toggle;
    }
}
