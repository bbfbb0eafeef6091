using Rubble.Engine.UI;
using Rubble.Engine.Storage;

namespace Rubble.Game.Structures;

/// <summary>The settings toggle for <see cref="StructureCollapse"/>: shows the stored choice when it opens and stores a change at once.</summary>
public sealed class CollapseSetting : MonoBehaviour
{
    public Toggle? toggle;

    protected override void Awake() => toggle?.onValueChanged.AddListener(Store);

    protected override void OnEnable() => toggle?.SetIsOnWithoutNotify(StructureCollapse.SettingOn);

    private static void Store(bool on) => PlayerPrefs.SetInt(StructureCollapse.SettingKey, on ? 1 : 0);
}
