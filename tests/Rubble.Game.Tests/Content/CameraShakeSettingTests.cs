/*
 * Runs one check on two effect toggles of the settings panel: each starts on, stores its off
 * state, keeps it when the panel is reopened and overlaps no other toggle or active button.
 */
using Rubble.Content;
using Rubble.Content.Effects;
using Rubble.Content.Settings;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Engine.Storage;
using Rubble.Game.Effects;

namespace Rubble.Game.Tests.Content;

public sealed class CameraShakeSettingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public CameraShakeSettingTests() => ContentScenes.RegisterAll();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Camera Shake", CameraShake.SettingKey)]
    [InlineData("Score Popups", ScorePopups.SettingKey)]
    public void An_effect_toggle_starts_on_stores_off_and_sits_on_a_row_of_its_own(string name, string key)
    {
        var panel = SettingsPanelLayout.Build(UIFactory.CreateCanvas("Menu").transform);
        _host.Step();
        panel.Open();
        // The panel needs some frames after opening before its state and screen rectangles are
        // read.
        _host.Step(30);
        var toggles = panel.GetComponentsInChildren<Toggle>(true);
        var toggle = toggles.Single(t => t.name == name);
        Assert.True(toggle.isOn);
        // Being on must come from the default, so opening the panel may not write the key.
        Assert.False(PlayerPrefs.HasKey(key));
        var rect = ((RectTransform)toggle.transform).screenRect;
        Assert.All(toggles.Where(t => t != toggle), t => Assert.False(((RectTransform)t.transform).screenRect.Overlaps(rect), t.name));
        var buttons = panel.GetComponentsInChildren<Button>(true).Where(static b => b.gameObject.activeInHierarchy);
        Assert.All(buttons, b => Assert.False(((RectTransform)b.transform).screenRect.Overlaps(rect), b.name));

        toggle.isOn = false;
        // The fallback is 1, so a key that was never written fails the check instead of passing as
        // off.
        Assert.Equal(0, PlayerPrefs.GetInt(key, 1));
        Assert.False(key == CameraShake.SettingKey ? CameraShake.Enabled : ScorePopups.Enabled);

        panel.Close();
        _host.Step(30);
        panel.Open();
        _host.Step(30);
        Assert.False(toggle.isOn);
    }
}
