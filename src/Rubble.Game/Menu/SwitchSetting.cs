using Rubble.Engine.UI;
using Rubble.Engine.Storage;

namespace Rubble.Game.Menu;

/// <summary>
/// A settings toggle for an on/off choice stored under <see cref="key"/> (1 on, 0 off): it shows the
/// stored choice whenever the panel opens and stores a change at once, so what reads the key follows it live.
/// </summary>
public sealed class SwitchSetting : MonoBehaviour
{
    public Toggle? toggle;
    public string key = "";
    public bool defaultOn = true;

    /// <summary>The stored choice under <paramref name="key"/>; anything but 0 counts as on.</summary>
    public static bool IsOn(string key, bool defaultOn = true) => PlayerPrefs.GetInt(key, defaultOn ? 1 : 0) != 0;

    protected override void Awake() => toggle?.onValueChanged.AddListener(Store);

    protected override void OnEnable() => toggle?.SetIsOnWithoutNotify(IsOn(key, defaultOn));

    private void Store(bool on) => PlayerPrefs.SetInt(key, on ? 1 : 0);
}
