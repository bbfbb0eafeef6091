using Rubble.Engine.UI;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Player;

/// <summary>A key named on screen ("[E]") that names the pad's button instead ("[X]") while a pad is connected.</summary>
public class PadKeyLabel : MonoBehaviour
{
    public Text? label;
    public string keyboard = "[E]";
    public string pad = "[X]";

    private bool? _padShown;

    protected override void Awake() => label ??= GetComponent<Text>();

    protected override void Update()
    {
        var connected = Input.gamepadConnected;
        if (connected == _padShown || label is null)
            return;
        _padShown = connected;
        label.text = connected ? pad : keyboard;
    }
}
