using Rubble.Game.Core;
using Rubble.Engine.Storage;

namespace Rubble.Game.Localization;

/// <summary>
/// The current interface language, kept only in the key-value store, and the one event every localized
/// text refreshes on. All state is static; the component only runs the first-start choice.
/// </summary>
public class LocalizationManager : MonoBehaviour
{
    internal const string LanguageKey = "LanguageLocalization";

    /// <summary>Raised after every language change.</summary>
    public static event Action? SwitchLocalization;

    static LocalizationManager() => StaticState.Register(static () => SwitchLocalization = null);

    /// <summary>Read afresh from the store each time; a missing key reads as English.</summary>
    public static LanguageLocalization CurrentLanguageLocalization => (LanguageLocalization)PlayerPrefs.GetInt(LanguageKey, 0);

    public static void SwitchLanguage(int language)
    {
        PlayerPrefs.SetInt(LanguageKey, language);
        var name = Enum.IsDefined((LanguageLocalization)language) ? ((LanguageLocalization)language).ToString() : language.ToString();
        Log.Info("Switch language to: " + name);
        SwitchLocalization?.Invoke();
    }

    private bool _choiceRan;

    protected override void OnEnable() => DataManager.DataLoadedAction += OnDataLoaded;

    protected override void OnDisable() => DataManager.DataLoadedAction -= OnDataLoaded;

    // The data may have finished loading before this manager subscribed: then the choice runs now, once.
    protected override void Start()
    {
        if (DataManager.DataLoaded && !_choiceRan)
            OnDataLoaded();
    }

    private void OnDataLoaded()
    {
        _choiceRan = true;
        SetLanguageSystem();
    }

    /// <summary>The first-start choice from the system language; a stored choice always stays.</summary>
    public static void SetLanguageSystem()
    {
        var code = (DataManager.Instance.Alive() ? DataManager.Instance.CurrentLanguage : null) ?? "en";
        Log.Info("Try Set Language System " + code);
        if (PlayerPrefs.HasKey(LanguageKey))
            return;
        PlayerPrefs.SetInt(LanguageKey, (int)FromCode(code));
        SwitchLanguage(PlayerPrefs.GetInt(LanguageKey, 0));
        Log.Info("Set Language System " + code);
    }

    /// <summary>Maps a two-letter code to a language; codes compare exactly, anything unknown is English.</summary>
    public static LanguageLocalization FromCode(string code) => code switch
    {
        "ru" => LanguageLocalization.Russian,
        "es" => LanguageLocalization.Spanish,
        "pt" => LanguageLocalization.Portuguese,
        "ar" => LanguageLocalization.Arabian,
        "hi" => LanguageLocalization.Hindi,
        "tr" => LanguageLocalization.Turkish,
        "ja" => LanguageLocalization.Japanese,
        "fr" => LanguageLocalization.French,
        "id" or "in" => LanguageLocalization.Indonesian,
        "de" => LanguageLocalization.German,
        "it" => LanguageLocalization.Italian,
        "zh" => LanguageLocalization.Chinese,
        _ => LanguageLocalization.English,
    };
}
