using Rubble.Engine.UI;
using Rubble.Game.Localization;

namespace Rubble.Game.Menu;

/// <summary>
/// The language dropdown: every language by its own name, in its own script. The first value change,
/// which comes from filling the list, is not taken for the player's choice.
/// </summary>
public class LocalizationSetting : MonoBehaviour
{
    public Dropdown? dropdown;
    public Text? labelText;

    /// <summary>The languages' names in language order, each in its own language (the Arabic one stored reversed).</summary>
    public string[] languages = [];

    private bool _first = true;

    protected override void OnEnable() => LocalizationManager.SwitchLocalization += SwitchLanguage;

    protected override void OnDisable() => LocalizationManager.SwitchLocalization -= SwitchLanguage;

    protected override void Start()
    {
        if (dropdown is null)
            return;
        dropdown.onValueChanged.AddListener(_ => SetLanguage());
        dropdown.ClearOptions();
        var names = languages.ToList();
        var arabic = (int)LanguageLocalization.Arabian;
        if (names.Count > arabic)
            names[arabic] = TextChoice.Reverse(names[arabic]);
        languages = names.ToArray();
        dropdown.AddOptions(names);
        dropdown.value = (int)LocalizationManager.CurrentLanguageLocalization;
        // Filling may or may not have notified (not when the list already showed this value): either way
        // the next change is the player's.
        _first = false;
        SwitchLanguage();
    }

    public void SetLanguage()
    {
        if (!_first && dropdown is not null)
            LocalizationManager.SwitchLanguage(dropdown.value);
        _first = false;
    }

    public void SwitchLanguage()
    {
        var current = (int)LocalizationManager.CurrentLanguageLocalization;
        if (labelText is not null && current >= 0 && current < languages.Length)
            labelText.text = languages[current];
        dropdown?.SetValueWithoutNotify(current);
    }
}
