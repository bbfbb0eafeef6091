using Rubble.Game.Core;

namespace Rubble.Game.Player;

/// <summary>
/// Which of the two control schemes runs: touch exactly when the game data manager exists and says
/// the device is a phone, the desktop scheme otherwise (also in scenes started without one).
/// </summary>
internal static class ControlScheme
{
    public static bool IsTouch => DataManager.Instance.Alive() && DataManager.Instance.IsMobile;
}
