using Rubble.Engine.UI;
using Rubble.Game.Localization;

namespace Rubble.Game.Settings;

/// <summary>Keeps the worded entries of a dropdown (an "Off" among numbers) in the current language.</summary>
public sealed class LocalizedOptions : MonoBehaviour
{
    public Dropdown? dropdown;

    /// <summary>One per entry, thirteen strings in language order; null entries (numbers, sizes) stay as they are.</summary>
    public string[]?[] entries = [];

    protected override void OnEnable()
    {
        LocalizationManager.SwitchLocalization += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LocalizationManager.SwitchLocalization -= Refresh;

    private void Refresh()
    {
        if (dropdown is null)
            return;
        for (var i = 0; i < entries.Length && i < dropdown.options.Count; i++)
            if (entries[i] is { } text)
                dropdown.options[i].text = TextChoice.Current(text);
        dropdown.RefreshShownValue();
    }
}
