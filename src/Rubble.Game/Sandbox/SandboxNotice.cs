using Rubble.Engine.UI;
using Rubble.Game.Localization;

namespace Rubble.Game.Sandbox;

/// <summary>
/// The short line above the hotbar that says why a block will not go where the preview stands, or why an
/// undo or redo was refused; and the "used / limit" count beside the hotbar.
/// </summary>
public sealed class SandboxNotice : MonoBehaviour
{
    private const float RefusalSeconds = 2.5f;

    public PlayerBuilderLogic? builder;
    public BuildHistory? history;
    public BlockCounter? counter;
    /// <summary>The notice's label; its parent (the backing) is shown while there is something to say.</summary>
    public Text? line;
    public Text? used;
    public SandboxNoticeTexts? texts;

    private string[]? _refused;
    private float _refusedUntil;
    private PlacementRefusal _shown = (PlacementRefusal)(-1);

    protected override void OnEnable()
    {
        if (history is not null)
            history.Refused += OnRefused;
        if (counter is not null)
            counter.CountChanged += ShowUsed;
    }

    protected override void OnDisable()
    {
        if (history is not null)
            history.Refused -= OnRefused;
        if (counter is not null)
            counter.CountChanged -= ShowUsed;
    }

    protected override void Start() => ShowUsed(counter?.CountBlocks ?? 0);

    protected override void Update()
    {
        if (line is null)
            return;
        if (_refused is not null && Time.unscaledTime < _refusedUntil)
            return;
        _refused = null;
        var refusal = builder is { BlockMarker.activeSelf: true } ? builder.Refusal : PlacementRefusal.None;
        if (refusal == _shown)
            return;
        _shown = refusal;
        Show(refusal switch
        {
            PlacementRefusal.FullCell => texts?.FullCell,
            PlacementRefusal.Character => texts?.Character,
            PlacementRefusal.Limit => texts?.Limit,
            _ => null,
        });
    }

    private void OnRefused(PlacementRefusal why)
    {
        _refused = why == PlacementRefusal.Limit ? texts?.UndoLimit : texts?.UndoCharacter;
        _refusedUntil = Time.unscaledTime + RefusalSeconds;
        _shown = (PlacementRefusal)(-1);
        Show(_refused);
    }

    private void Show(string[]? text)
    {
        if (line is null)
            return;
        if (text is not null)
            LocalizationText.Bind(line, text);
        line.transform.parent!.gameObject.SetActive(text is not null);
    }

    private void ShowUsed(int count)
    {
        if (used is not null && counter is not null)
            used.text = $"{count} / {counter.LimitBlocks}";
    }
}
