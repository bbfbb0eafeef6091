using Rubble.Game.Menu;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Settings;

/// <summary>
/// The settings panel the menus open: language, quality, volumes, look sensitivity, display and the
/// control help. While it is open the pointer is free; closing (the close button or Escape) gives the
/// pointer back as it was. The content builds it, closed.
/// </summary>
public sealed class SettingsPanel : MonoBehaviour
{
    private static int _openPanels;
    private static int _closedFrame = -1;

    public SettingButton? button;
    public GameObject? settingsPage;
    public GameObject? helpPage;
    private CursorLockMode _lockBefore;
    private bool _visibleBefore;

    static SettingsPanel() => StaticState.Register(static () =>
    {
        _openPanels = 0;
        _closedFrame = -1;
    });

    /// <summary>True while any settings panel is open, and in the frame one closed: Escape belongs to it then.</summary>
    public static bool AnyOpen => _openPanels > 0 || _closedFrame == Time.frameCount;

    public bool IsOpen => button is { IsOpened: true };

    /// <summary>A button to hide while the panel is open (the reward offer); it gets back its own visibility after.</summary>
    public GameObject? RewardButton
    {
        get => button?.rewardButton;
        set
        {
            if (button is not null)
                button.rewardButton = value;
        }
    }

    public void Open()
    {
        if (!IsOpen)
            Toggle();
    }

    public void Close()
    {
        if (IsOpen)
            Toggle();
    }

    public void Toggle()
    {
        if (button is null)
            return;
        button.ClickButton();
        if (IsOpen)
        {
            _lockBefore = Cursor.lockState;
            _visibleBefore = Cursor.visible;
            Cursor.lockState = CursorLockMode.None;
            Cursor.visible = true;
            _openPanels++;
            ShowHelp(false);
        }
        else
            Released();
    }

    /// <summary>Switches between the settings and the control help.</summary>
    public void ShowHelp(bool help)
    {
        settingsPage?.SetActive(!help);
        helpPage?.SetActive(help);
    }

    protected override void Update()
    {
        if (IsOpen && Input.GetKeyDown(KeyCode.Escape))
            Close();
    }

    // Gone with its scene while open: the next scene sets the pointer its own way.
    protected override void OnDestroy()
    {
        if (IsOpen)
            _openPanels = Math.Max(0, _openPanels - 1);
    }

    private void Released()
    {
        Cursor.lockState = _lockBefore;
        Cursor.visible = _visibleBefore;
        _openPanels = Math.Max(0, _openPanels - 1);
        _closedFrame = Time.frameCount;
    }
}
