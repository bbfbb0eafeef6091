/*
 * Checks the settings panel on a bare canvas, without loading a scene: opening and closing, the
 * pointer it borrows, its texts in another language, and the glyphs those texts need. Panel builds
 * it closed and Opened also opens it and lets the animation run out. Closing takes time too, so
 * IsOpen turns false at once while the window and AnyOpen last until the animation is over.
 */
using Rubble.Content;
using Rubble.Content.Settings;
using Rubble.Content.Texts;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Localization;
using Rubble.Engine.Inputs;
using Rubble.Game.Settings;

namespace Rubble.Game.Tests.Content;

public sealed class SettingsPanelTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public SettingsPanelTests() => ContentScenes.RegisterAll();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The step after building lets the new components start before a test uses them.
    /// </summary>
    private SettingsPanel Panel()
    {
        var canvas = UIFactory.CreateCanvas("Menu");
        var panel = SettingsPanelLayout.Build(canvas.transform);
        _host.Step();
        return panel;
    }

    private SettingsPanel Opened()
    {
        var panel = Panel();
        panel.Open();
        // Thirty steps are enough for the window to finish opening.
        _host.Step(30);
        return panel;
    }

    /// <summary>
    /// Looks at the window object itself, which stays active while the panel is closing, unlike
    /// IsOpen.
    /// </summary>
    private static bool WindowShown(SettingsPanel panel) => panel.transform.Find("Window")!.gameObject.activeSelf;

    [Fact]
    public void Opening_frees_the_pointer_and_closing_gives_it_back()
    {
        // Starts from a locked, hidden pointer, as during play. Closing has to bring back this
        // state, and the test could not see that if the pointer began free.
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        var panel = Panel();
        Assert.False(WindowShown(panel));
        panel.Open();
        _host.Step(30);
        Assert.True(WindowShown(panel));
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);
        Assert.True(SettingsPanel.AnyOpen);
        panel.Close();
        _host.Step(30);
        Assert.False(WindowShown(panel));
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.False(Cursor.visible);
        Assert.False(SettingsPanel.AnyOpen);
    }

    [Fact]
    public void Escape_closes_it()
    {
        var panel = Opened();
        _host.Input.Tap(KeyCode.Escape);
        _host.Step();
        Assert.False(panel.IsOpen);
        // One step after Escape the panel counts as closed, yet AnyOpen still holds because the
        // window is animating out. Code that asks AnyOpen thus still sees a panel in the frame of
        // the key press.
        Assert.True(SettingsPanel.AnyOpen);
        _host.Step(30);
        Assert.False(WindowShown(panel));
        Assert.False(SettingsPanel.AnyOpen);
    }

    [Fact]
    public void Its_texts_follow_a_language_switch()
    {
        var panel = Opened();
        var title = panel.transform.Find("Window/Panel/Title")!.GetComponent<Text>()!;
        Assert.Equal("Settings", title.text);
        LocalizationManager.SwitchLanguage((int)LanguageLocalization.Japanese);
        // No step has run since the switch, so the texts must change within the SwitchLanguage
        // call.
        Assert.Equal("設定", title.text);
        var quality = panel.GetComponentInChildren<Rubble.Game.Menu.GraphicSettings>()!;
        Assert.Equal("中", quality.labelText!.text);
    }

    [Fact]
    public void The_glyph_table_holds_every_character_of_every_text_from_the_start()
    {
        // Taken before any panel is built, so characters added by showing a text can't hide a gap.
        var seeded = GlyphSet.ToArray().ToHashSet();
        // Goes through runes rather than chars, so a character stored as a surrogate pair counts
        // as one code point. Characters up to '~', the end of printable ASCII, are not checked.
        var missing = Localized.All.SelectMany(static t => t.Strings).Concat(LanguageNames.Stored())
            .SelectMany(static s => s.EnumerateRunes()).Select(static r => r.Value)
            .Where(c => c > '~' && !seeded.Contains(c)).Distinct().ToList();
        Assert.Empty(missing);
    }
}
