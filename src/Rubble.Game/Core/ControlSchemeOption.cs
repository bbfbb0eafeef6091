using Rubble.Engine;

namespace Rubble.Game.Core;

/// <summary>
/// The control scheme the program was started with: the desktop scheme unless the player asked for
/// touch controls. <see cref="DataManager"/> turns it into <c>IsMobile</c> when progress loads.
/// </summary>
public static class ControlSchemeOption
{
    static ControlSchemeOption() => StaticState.Register(() => Touch = false);

    public static bool Touch { get; set; }
}
