/*
 * Checks that the quality dropdown drives the quality level, the physics step and the collisions
 * of the detail layer, and that its labels follow the language. Settings builds a dropdown with
 * names for the languages and steps once so the component starts. Tests then assign dropdown.value
 * or switch the language and read the global state back. One test leaves the dropdown out and
 * applies the level through StartupSettings alone.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Localization;
using Rubble.Game.Menu;

namespace Rubble.Game.Tests.Menu;

public sealed class GraphicSettingsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private GraphicSettings Settings()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var dropdown = UIFactory.CreateDropdown("Quality", canvas.transform);
        var settings = dropdown.gameObject.AddComponent<GraphicSettings>();
        settings.dropdown = dropdown;
        settings.labelText = dropdown.captionText;
        // The generated names carry level and language, so a wrong pick shows in the text: q2-0 is
        // level 2 in language 0. Russian is overwritten below with real words.
        for (var language = 0; language < TextChoice.LanguageCount; language++)
            settings.SetNames((LanguageLocalization)language, [$"q0-{language}", $"q1-{language}", $"q2-{language}", $"q3-{language}"]);
        settings.SetNames(LanguageLocalization.Russian, ["Очень низкое", "Низкое", "Среднее", "Высокое"]);
        // The fields are assigned after AddComponent, so they must be complete before this step
        // starts the component.
        _host.Step();
        return settings;
    }

    [Theory]
    [InlineData(0, 0.04f, false)]
    [InlineData(1, 0.04f, false)]
    [InlineData(2, 1f / 30f, false)]
    [InlineData(3, 1f / 30f, true)]
    public void Each_level_sets_its_physics_step_and_the_detail_layer_rule(int level, float step, bool detailCollides)
    {
        var settings = Settings();
        // A fresh dropdown already stands on level 2, so that case checks what starting the
        // component applied, and the others check a change.
        settings.dropdown!.value = level;
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        Assert.Equal(step, Time.fixedDeltaTime);
        Assert.Equal(step, GraphicSettings.FixedTimeScale);
        Assert.Equal(detailCollides, !Physics.GetIgnoreLayerCollision(GraphicSettings.DetailLayer, GraphicSettings.DetailLayer));
    }

    [Fact]
    public void Going_back_from_the_highest_level_keeps_the_step_and_stops_detail_collisions()
    {
        var settings = Settings();
        settings.dropdown!.value = 3;
        settings.dropdown.value = 2;
        // Levels 2 and 3 share the step of 1/30, so only the collision rule tells them apart here.
        Assert.Equal(1f / 30f, GraphicSettings.FixedTimeScale);
        // The layer is given by number, so this check does not follow a change of DetailLayer.
        Assert.True(Physics.GetIgnoreLayerCollision(12, 12));
        settings.dropdown.value = 1;
        Assert.Equal(0.04f, GraphicSettings.FixedTimeScale);
    }

    [Fact]
    public void A_language_switch_renames_the_caption_and_every_entry()
    {
        var settings = Settings();
        Assert.Equal("q2-0", settings.labelText!.text);
        LocalizationManager.SwitchLanguage((int)LanguageLocalization.Russian);
        Assert.Equal("Среднее", settings.labelText.text);
        Assert.Equal(["Очень низкое", "Низкое", "Среднее", "Высокое"], settings.dropdown!.options.Select(static o => o.text));
        LocalizationManager.SwitchLanguage((int)LanguageLocalization.Arabian);
        // Arabian text is reversed for display: q2-4 becomes 4-2q, which also shows that this
        // language has index 4.
        Assert.Equal("4-2q", settings.labelText.text);
    }

    [Fact]
    public void Choosing_the_level_already_shown_changes_nothing()
    {
        var settings = Settings();
        var changes = 0;
        // The handler is attached after Settings, so a level change during start-up is not
        // counted.
        QualitySettings.activeQualityLevelChanged += (_, _) => changes++;
        settings.dropdown!.value = QualitySettings.GetQualityLevel();
        Assert.Equal(0, changes);
    }

    [Fact]
    public void The_start_up_step_applies_the_level_in_force_before_any_dropdown_ran()
    {
        // Zero means that no level has been applied yet; the assertion proves that the step below
        // comes from StartupSettings.
        Assert.Equal(0f, GraphicSettings.FixedTimeScale);
        StartupSettings.Apply();
        Assert.Equal(GraphicSettings.StepOf(QualitySettings.DefaultLevel), GraphicSettings.FixedTimeScale);
        Assert.Equal(GraphicSettings.FixedTimeScale, Time.fixedDeltaTime);
    }

    [Fact]
    public void The_dropdown_logs_the_device_when_it_starts()
    {
        // The line is written when the component starts, which happens in the step inside
        // Settings.
        Settings();
        Assert.True(_host.Logged("Update Quality Is Mobile False"));
    }
}
