using Rubble.Engine;

namespace Rubble.Content.Menu;

/// <summary>
/// What the main menu's side buttons open, in one place for the owners of those panels. A factory builds
/// its panel under the menu's canvas and returns the panel's root; the menu keeps open panels in a stack,
/// Escape closes the topmost, and a panel closes itself by deactivating or destroying its root. A button
/// whose factory is null is left out of the menu rather than shown dead.
/// </summary>
public static class MainMenuPanels
{
    /// <summary>The settings panel.</summary>
    public static Func<Transform, GameObject>? Settings => null;

    /// <summary>The achievement board.</summary>
    public static Func<Transform, GameObject>? Achievements => null;

    /// <summary>The wallet reward offer, placed in its slot beside the wallet (not a panel of the stack).</summary>
    public static Action<Transform>? RewardOffer => static slot => Ads.MenuRewardOffer.Create(slot);

    /// <summary>The sandbox scene and the scene that plays the player's building; their buttons show once the scenes are registered.</summary>
    public const string SandboxScene = "Scene Building";

    public const string PlayBuildingScene = "Player Building Game";
}
