/*
 * Follows the collapse setting both ways between the settings panel and the stored preferences:
 * the toggle writes to them, and reopening the panel reads them.
 */
using Rubble.Content;
using Rubble.Content.Settings;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Content;

public sealed class CollapseSettingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public CollapseSettingTests() => ContentScenes.RegisterAll();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_settings_toggle_starts_on_and_turning_it_off_is_stored_and_shown_next_time()
    {
        var panel = SettingsPanelLayout.Build(UIFactory.CreateCanvas("Menu").transform);
        _host.Step();
        panel.Open();
        _host.Step(30);
        var toggle = panel.GetComponentsInChildren<Toggle>(true).Single(t => t.name == "Collapse");
        Assert.True(toggle.isOn);
        Assert.True(StructureCollapse.SettingOn);

        toggle.isOn = false;
        // A missing key would give the fallback 1 and fail, so a stored 0 is proven.
        Assert.Equal(0, PlayerPrefs.GetInt(StructureCollapse.SettingKey, 1));
        Assert.False(StructureCollapse.SettingOn);

        panel.Close();
        _host.Step(30);
        // The toggle was left off, so it can only be on below if opening the panel reads this
        // value.
        PlayerPrefs.SetInt(StructureCollapse.SettingKey, 1);
        panel.Open();
        _host.Step(30);
        Assert.True(toggle.isOn);
    }
}
