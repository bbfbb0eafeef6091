namespace Rubble.Game.Menu;

/// <summary>
/// A panel a side button of the main menu opens: its root, how to open it and whether it is open. The
/// panel closes itself (its close button, Escape); while it is open the keyboard focus stays inside it.
/// </summary>
public sealed record MenuPanel(GameObject Root, Action Open, Func<bool> IsOpen);
