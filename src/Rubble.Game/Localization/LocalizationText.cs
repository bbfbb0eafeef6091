using Rubble.Engine.UI;

namespace Rubble.Game.Localization;

/// <summary>
/// A label's thirteen strings, in language order. It fills the label by the text-choice rule on its first
/// frame, each time it is shown again and on every language switch while it is active.
/// </summary>
public class LocalizationText : MonoBehaviour
{
    public string textEnglish = "";
    public string textRussian = "";
    public string textSpanish = "";
    public string textPortuguese = "";
    public string textArabian = "";
    public string textHindi = "";
    public string textTurkish = "";
    public string textJapanese = "";
    public string textFrench = "";
    public string textIndonesian = "";
    public string textGerman = "";
    public string textItalian = "";
    public string textChinese = "";

    public Text? _text;
    private bool _firstStart = true;
    private bool _subscribed;

    /// <summary>The thirteen strings in language order.</summary>
    public string[] Texts =>
    [
        textEnglish, textRussian, textSpanish, textPortuguese, textArabian, textHindi, textTurkish,
        textJapanese, textFrench, textIndonesian, textGerman, textItalian, textChinese,
    ];

    /// <summary>Sets all thirteen strings at once, in language order, and refreshes the label if it runs.</summary>
    public void SetTexts(IReadOnlyList<string> texts)
    {
        if (texts.Count != TextChoice.LanguageCount)
            throw new ArgumentException("A localized text needs 13 strings, got " + texts.Count, nameof(texts));
        (textEnglish, textRussian, textSpanish, textPortuguese, textArabian, textHindi, textTurkish) =
            (texts[0], texts[1], texts[2], texts[3], texts[4], texts[5], texts[6]);
        (textJapanese, textFrench, textIndonesian, textGerman, textItalian, textChinese) =
            (texts[7], texts[8], texts[9], texts[10], texts[11], texts[12]);
        if (!_firstStart)
            UpdateLanguage();
    }

    /// <summary>Puts one text's thirteen strings on a label: it shows the current language now and follows every switch.</summary>
    public static LocalizationText Bind(Text label, IReadOnlyList<string> texts)
    {
        var localization = label.GetComponent<LocalizationText>() ?? label.gameObject.AddComponent<LocalizationText>();
        localization._text = label;
        localization.SetTexts(texts);
        label.text = TextChoice.Current(texts);
        return localization;
    }

    protected override void OnEnable()
    {
        if (_firstStart || Label() is null)
            return;
        UpdateLanguage();
        Subscribe();
    }

    protected override void Start()
    {
        if (Label() is null)
            return;
        UpdateLanguage();
        _firstStart = false;
        Subscribe();
    }

    protected override void OnDisable()
    {
        LocalizationManager.SwitchLocalization -= UpdateLanguage;
        _subscribed = false;
    }

    public void UpdateLanguage()
    {
        var label = Label();
        if (label is null)
            return;
        var text = TextChoice.Pick(Texts, LocalizationManager.CurrentLanguageLocalization);
        if (text is not null)
            label.text = text;
    }

    /// <summary>The thirteen strings joined in language order, for the glyph collection.</summary>
    public string GetAllSymbols() => string.Concat(Texts);

    private Text? Label() => _text.Alive() ? _text : GetComponent<Text>();

    private void Subscribe()
    {
        if (_subscribed)
            return;
        LocalizationManager.SwitchLocalization += UpdateLanguage;
        _subscribed = true;
    }
}
