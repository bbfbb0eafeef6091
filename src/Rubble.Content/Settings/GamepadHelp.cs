using Rubble.Content.Texts;
using Rubble.Engine;
using Rubble.Game.Core;
using Rubble.Engine.Inputs;

namespace Rubble.Content.Settings;

/// <summary>The control help's gamepad page, shown instead of the keyboard one while a pad is connected.</summary>
internal sealed class GamepadHelp : MonoBehaviour
{
    public static readonly (Localized? Key, string? Plain, Localized Action)[] Rows =
    [
        (GamepadTexts.LeftStick, null, HelpTexts.Walk),
        (GamepadTexts.RightStick, null, HelpTexts.LookAround),
        (GamepadTexts.RightTrigger, null, HelpTexts.LaunchBall),
        (GamepadTexts.LeftTrigger, null, HelpTexts.Zoom),
        (null, "A", HelpTexts.Jump),
        (null, "X", GamepadTexts.DialogChoice),
        (null, "Start", HelpTexts.Pause),
        (GamepadTexts.Dpad, null, GamepadTexts.MoveThroughMenus),
    ];

    public GameObject? keyboard;
    public GameObject? pad;

    private bool? _shown;

    /// <summary>Puts the switch on the help page; the pad page starts hidden.</summary>
    public static void Attach(GameObject page, GameObject keyboard, GameObject pad)
    {
        pad.SetActive(false);
        var help = page.AddComponent<GamepadHelp>();
        help.keyboard = keyboard;
        help.pad = pad;
    }

    protected override void Update()
    {
        // The touch scheme keeps its own page.
        if (DataManager.Instance.Alive() && DataManager.Instance!.IsMobile)
            return;
        var show = Input.gamepadConnected;
        if (show == _shown)
            return;
        _shown = show;
        keyboard?.SetActive(!show);
        pad?.SetActive(show);
    }
}
