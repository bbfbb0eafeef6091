using Rubble.Content;
using Rubble.Content.Effects;
using Rubble.Content.Settings;
using Rubble.Engine;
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

    [Fact]
    public void The_camera_shake_toggle_starts_on_stores_off_and_sits_on_a_row_of_its_own()
    {
        var panel = SettingsPanel.Create(UIFactory.CreateCanvas("Menu").transform);
        _host.Step();
        panel.Open();
        _host.Step(30);
        var toggles = panel.GetComponentsInChildren<Toggle>(true);
        var shake = toggles.Single(static t => t.name == "Camera Shake");
        Assert.True(shake.isOn);
        Assert.True(CameraShake.Enabled);
        var rect = ((RectTransform)shake.transform).screenRect;
        Assert.All(toggles.Where(t => t != shake), t => Assert.False(((RectTransform)t.transform).screenRect.Overlaps(rect), t.name));

        shake.isOn = false;
        Assert.Equal(0, PlayerPrefs.GetInt(CameraShake.SettingKey, 1));
        Assert.False(CameraShake.Enabled);
    }
}
