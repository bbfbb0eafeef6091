using Rubble.Engine;
using Rubble.Engine.UI;
using Rubble.Engine.Storage;

namespace Rubble.Game.Effects;

/// <summary>The settings toggle for <see cref="CameraShake"/>: shows the stored choice when it opens and stores a change at once.</summary>
public sealed class CameraShakeSetting : MonoBehaviour
{
    public Toggle? toggle;

    protected override void Awake() => toggle?.onValueChanged.AddListener(Store);

    protected override void OnEnable() => toggle?.SetIsOnWithoutNotify(CameraShake.Enabled);

    private static void Store(bool on) => PlayerPrefs.SetInt(CameraShake.SettingKey, on ? 1 : 0);
}
