using Rubble.Content.Texts;
using Rubble.Engine;
using Rubble.Engine.UI;
using Rubble.Game.Sandbox;

namespace Rubble.Content.Sandbox;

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
        Say(SandboxTexts.Saved.Current);
    }

    public void Load()
    {
        saver?.LoadBlocks();
        Say("");
    }

    public void Clear()
    {
        if (_clearArmedUntil < 0f)
        {
            _clearArmedUntil = Time.unscaledTime + ConfirmSeconds;
            if (clearLabel is not null)
                SandboxTexts.ClearConfirm.Bind(clearLabel);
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
        if (clearLabel is not null)
            SandboxTexts.Clear.Bind(clearLabel);
    }

    private void OnExported(string code)
    {
        // Long codes are shortened on screen; the clipboard holds the whole one.
        const int Shown = 90;
        var shown = code.Length > Shown ? code[..Shown] + "…" : code;
        Say(SandboxTexts.CodeCopied.Current + "\n" + shown);
    }

    private void OnImported(BuildingCodeError error) => Say(error switch
    {
        BuildingCodeError.None => SandboxTexts.CodeImported.Current,
        BuildingCodeError.Empty => SandboxTexts.CodeEmpty.Current,
        BuildingCodeError.NotACode => SandboxTexts.CodeNotACode.Current,
        BuildingCodeError.NotABuilding => SandboxTexts.CodeNotABuilding.Current,
        BuildingCodeError.UnknownBlock => SandboxTexts.CodeUnknownBlock.Current,
        BuildingCodeError.TooManyBlocks => SandboxTexts.CodeTooManyBlocks.Current,
        _ => SandboxTexts.CodeBadPlacement.Current,
    });

    private void Say(string text)
    {
        if (message is not null)
            message.text = text;
    }
}
