using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Localization;

namespace Rubble.Game.Menu;

/// <summary>
/// The quality dropdown: lists the engine's quality levels by their names in the current language and
/// switches the level, and with it the physics step and whether bodies on the high-detail layer collide.
/// </summary>
public class GraphicSettings : MonoBehaviour
{
    /// <summary>Physics layer whose bodies collide with each other only at the highest level.</summary>
    public const int DetailLayer = 12;

    public const int HighestLevel = 3;

    public Dropdown? dropdown;
    public Text? labelText;
    public string[] textEnglish = [];
    public string[] textRussian = [];
    public string[] textSpanish = [];
    public string[] textPortuguese = [];
    public string[] textArabian = [];
    public string[] textHindi = [];
    public string[] textTurkish = [];
    public string[] textJapanese = [];
    public string[] textFrench = [];
    public string[] textIndonesian = [];
    public string[] textGerman = [];
    public string[] textItalian = [];
    public string[] textChinese = [];

    static GraphicSettings() => StaticState.Register(static () => FixedTimeScale = 0f);

    /// <summary>The physics step of the level in force, in seconds; the slow motion scales it. 0 until one was applied.</summary>
    public static float FixedTimeScale { get; private set; }

    /// <summary>The physics step of quality level <paramref name="level"/>.</summary>
    public static float StepOf(int level) => level <= 1 ? 0.04f : 1f / 30f;

    /// <summary>Applies the physics settings of <paramref name="level"/>: the start-up step and <see cref="SetTimeStep"/> use it.</summary>
    public static void ApplyPhysics(int level)
    {
        FixedTimeScale = StepOf(level);
        Time.fixedDeltaTime = FixedTimeScale;
        Physics.IgnoreLayerCollision(DetailLayer, DetailLayer, level != HighestLevel);
    }

    protected override void OnEnable()
    {
        LocalizationManager.SwitchLocalization += SwitchLanguage;
        DataManager.DataLoadedAction += UpdateData;
    }

    protected override void OnDisable()
    {
        LocalizationManager.SwitchLocalization -= SwitchLanguage;
        DataManager.DataLoadedAction -= UpdateData;
    }

    protected override void Start()
    {
        dropdown?.onValueChanged.AddListener(_ => SetQuality());
        UpdateData();
    }

    public void UpdateData()
    {
        var mobile = DataManager.Instance.Alive() && DataManager.Instance!.IsMobile;
        Log.Info("Update Quality Is Mobile " + (mobile ? "True" : "False"));
        if (dropdown is not null)
        {
            dropdown.ClearOptions();
            dropdown.AddOptions(QualitySettings.names.ToList());
            dropdown.value = QualitySettings.GetQualityLevel();
        }
        SwitchLanguage();
        SetTimeStep();
    }

    public void SetQuality()
    {
        if (dropdown is null)
            return;
        QualitySettings.SetQualityLevel(dropdown.value);
        SetTimeStep();
        SwitchLanguage();
    }

    public void SetTimeStep() => ApplyPhysics(QualitySettings.GetQualityLevel());

    public void SwitchLanguage()
    {
        var names = Names(LocalizationManager.CurrentLanguageLocalization);
        if (names is null)
            return;
        var arabic = LocalizationManager.CurrentLanguageLocalization == LanguageLocalization.Arabian;
        string Shown(int i) => i < names.Length ? arabic ? TextChoice.Reverse(names[i]) : names[i] : "";
        if (dropdown is not null)
            for (var i = 0; i < dropdown.options.Count; i++)
                dropdown.options[i].text = Shown(i);
        if (labelText is not null)
            labelText.text = Shown(QualitySettings.GetQualityLevel());
    }

    /// <summary>Sets the level names of <paramref name="language"/>, one per quality level.</summary>
    public void SetNames(LanguageLocalization language, string[] names) => NamesOf(language) = names;

    /// <summary>The names of the levels in <paramref name="language"/>, or null outside the languages.</summary>
    private string[]? Names(LanguageLocalization language) =>
        language is >= LanguageLocalization.English and <= LanguageLocalization.Chinese ? NamesOf(language) : null;

    private ref string[] NamesOf(LanguageLocalization language)
    {
        switch (language)
        {
            case LanguageLocalization.Russian: return ref textRussian;
            case LanguageLocalization.Spanish: return ref textSpanish;
            case LanguageLocalization.Portuguese: return ref textPortuguese;
            case LanguageLocalization.Arabian: return ref textArabian;
            case LanguageLocalization.Hindi: return ref textHindi;
            case LanguageLocalization.Turkish: return ref textTurkish;
            case LanguageLocalization.Japanese: return ref textJapanese;
            case LanguageLocalization.French: return ref textFrench;
            case LanguageLocalization.Indonesian: return ref textIndonesian;
            case LanguageLocalization.German: return ref textGerman;
            case LanguageLocalization.Italian: return ref textItalian;
            case LanguageLocalization.Chinese: return ref textChinese;
            default: return ref textEnglish;
        }
    }
}
