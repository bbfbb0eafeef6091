using Rubble.Game.Core;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Settings;

/// <summary>The control help's gamepad page, shown instead of the keyboard one while a pad is connected.</summary>
public sealed class GamepadHelp : MonoBehaviour
{
    public GameObject? keyboard;
    public GameObject? pad;

    private bool? _shown;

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
