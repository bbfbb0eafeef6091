using Rubble.Engine.UI;
using Rubble.Game.Localization;

namespace Rubble.Game.Sandbox;

/// <summary>
/// Wires the inventory panel's buttons to the sandbox and says in the player's language what happened:
/// the building saved, a code copied (shown, so it can also be read off), a code taken or refused.
/// Clear asks once more before it empties the building.
/// </summary>
public sealed class SandboxPanelLogic : MonoBehaviour
{
    private const float ConfirmSeconds = 3f;

    public Text? message;
    public Text? clearLabel;
    public InventoryLogic? inventory;
    public BuildingPlayerSaver? saver;
    public SwitchSceneBuilderLogic? switcher;
    public BuildingCodeLogic? codes;
    public SandboxPanelTexts? texts;

    private float _clearArmedUntil = -1f;

    protected override void OnEnable()
    {
        if (codes is null)
            return;
        codes.Exported += OnExported;
        codes.Imported += OnImported;
    }

    protected override void OnDisable()
    {
        if (codes is null)
            return;
        codes.Exported -= OnExported;
        codes.Imported -= OnImported;
    }

    protected override void Update()
    {
        if (_clearArmedUntil >= 0f && Time.unscaledTime > _clearArmedUntil)
            DisarmClear();
    }

    public void Play() => switcher?.Play();

    public void Menu() => switcher?.Menu();

    public void Save()
    {
        switcher?.Save();
        Say(texts?.Saved);
    }

    public void Load()
    {
        saver?.LoadBlocks();
        Say(null);
    }

    public void Clear()
    {
        if (_clearArmedUntil < 0f)
        {
            _clearArmedUntil = Time.unscaledTime + ConfirmSeconds;
            if (clearLabel is not null && texts is not null)
                LocalizationText.Bind(clearLabel, texts.ClearConfirm);
            return;
        }
        DisarmClear();
        saver?.ClearBlocks();
    }

    public void Share() => codes?.Export();

    public void Paste() => codes?.Import();

    public void Close() => inventory?.OpenCloseInventory(false);

    private void DisarmClear()
    {
        _clearArmedUntil = -1f;
        if (clearLabel is not null && texts is not null)
            LocalizationText.Bind(clearLabel, texts.Clear);
    }

    private void OnExported(string code)
    {
        // Long codes are shortened on screen; the clipboard holds the whole one.
        const int Shown = 90;
        var shown = code.Length > Shown ? code[..Shown] + "…" : code;
        Say(texts?.CodeCopied, "\n" + shown);
    }

    private void OnImported(BuildingCodeError error) => Say(error switch
    {
        BuildingCodeError.None => texts?.CodeImported,
        BuildingCodeError.Empty => texts?.CodeEmpty,
        BuildingCodeError.NotACode => texts?.CodeNotACode,
        BuildingCodeError.NotABuilding => texts?.CodeNotABuilding,
        BuildingCodeError.UnknownBlock => texts?.CodeUnknownBlock,
        BuildingCodeError.TooManyBlocks => texts?.CodeTooManyBlocks,
        _ => texts?.CodeBadPlacement,
    });

    /// <summary>Shows the text in the current language (it stays as said when the language changes), then <paramref name="after"/>.</summary>
    private void Say(string[]? text, string after = "")
    {
        if (message is not null)
            message.text = (text is null ? "" : TextChoice.Current(text)) + after;
    }
}
