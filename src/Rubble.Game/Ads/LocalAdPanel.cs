using Rubble.Engine.UI;
using Rubble.Game.Localization;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Ads;

/// <summary>
/// The full-screen panel of a showing advertisement. It counts down in real time (the game is paused
/// behind it), then offers its close button; a rewarded one can be skipped before the end, without the
/// reward. While open it frees the pointer, and it puts back the pointer state it found when it closes.
/// A panel removed while open ends its show as closed early, so the game is never left paused.
/// </summary>
public sealed class LocalAdPanel : MonoBehaviour
{
    public const float CountdownSeconds = 5f;

    public Text? countdown;
    public Image? ring;
    public Text? hint;
    public Button? closeButton;
    public Button? skipButton;

    /// <summary>What the hint says once the countdown has run out, thirteen strings in language order.</summary>
    public string[]? countedHint;

    private LocalAdShow? _show;
    private float _closableAt;
    private bool _counted;
    private CursorLockMode _lockBefore;
    private bool _visibleBefore;

    /// <summary>The panel now open, if any.</summary>
    public static LocalAdPanel? Current { get; private set; }

    static LocalAdPanel() => StaticState.Register(static () => Current = null);

    /// <summary>True once the countdown has run out.</summary>
    public bool Counted => _counted;

    /// <summary>Whole seconds left on the countdown, as shown.</summary>
    public int SecondsLeft => Math.Max(0, (int)MathF.Ceiling(_closableAt - Time.realtimeSinceStartup));

    public bool IsRewarded => _show?.IsRewarded ?? false;

    public void Begin(LocalAdShow show)
    {
        _show = show;
        Current = this;
        _closableAt = Time.realtimeSinceStartup + CountdownSeconds;
        _lockBefore = Cursor.lockState;
        _visibleBefore = Cursor.visible;
        closeButton?.onClick.AddListener(Close);
        skipButton?.onClick.AddListener(Close);
        FreePointer();
        Refresh();
    }

    /// <summary>The player closes the panel: watched to the end once the countdown has run out.</summary>
    public void Close() => Finish(_counted);

    protected override void Update()
    {
        if (_show is null)
            return;
        // Whatever opens underneath (a scene's camera rig) must not take the pointer while the panel is up.
        FreePointer();
        Refresh();
        // Escape does what the button on screen does: skip a rewarded one early, or close once counted.
        if (Input.GetKeyDown(KeyCode.Escape) && (_counted || skipButton.Alive()))
            Close();
    }

    private static void FreePointer()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }

    protected override void OnDestroy() => Finish(false);

    private void Refresh()
    {
        var left = _closableAt - Time.realtimeSinceStartup;
        if (ring.Alive())
            ring!.fillAmount = Mathf.Clamp01(left / CountdownSeconds);
        if (countdown.Alive())
            countdown!.text = SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_counted || left > 0f)
            return;
        _counted = true;
        if (hint.Alive() && countedHint is not null)
            LocalizationText.Bind(hint!, countedHint);
        closeButton?.gameObject.SetActive(true);
        skipButton?.gameObject.SetActive(false);
        ring?.transform.parent?.gameObject.SetActive(false);
    }

    private void Finish(bool watchedToEnd)
    {
        if (_show is not { } show)
            return;
        _show = null;
        if (Current == this)
            Current = null;
        Cursor.lockState = _lockBefore;
        Cursor.visible = _visibleBefore;
        if (!IsDestroyed)
            Destroy(gameObject);
        show.Close(watchedToEnd);
    }
}
