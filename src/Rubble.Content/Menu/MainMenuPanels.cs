using Reward;
using Rubble.Content.Achievements;
using Rubble.Content.Ads;
using Rubble.Content.Settings;
using Rubble.Game.Menu;
using Rubble.Game.Settings;

namespace Rubble.Content.Menu;

/// <summary>
/// What the main menu's side buttons open, in one place for the owners of those panels. A factory builds
/// its panel, closed, under the menu's canvas when the menu is built; the button opens it. A button whose
/// factory is null is left out of the menu rather than shown dead.
/// </summary>
public static class MainMenuPanels
{
    public static Func<Transform, MenuPanel>? Settings => static parent =>
    {
        var panel = SettingsPanelLayout.Build(parent);
        // The wallet offer hides while the settings are open and comes back only if it was showing.
        panel.RewardButton = parent.GetComponentInChildren<RewardedAd>(true)?.gameObject;
        return new MenuPanel(panel.gameObject, panel.Open, () => panel.IsOpen);
    };

    /// <summary>The achievement board.</summary>
    public static Func<Transform, MenuPanel?>? Achievements => static _ =>
        AchievementsObject.Board is { } board ? new MenuPanel(board.gameObject, board.OpenBoard, () => board.IsOpen) : null;

    /// <summary>The wallet reward offer, placed in its slot beside the wallet (not a panel).</summary>
    public static Action<Transform>? RewardOffer => static slot => MenuRewardOffer.Create(slot);

    /// <summary>The sandbox scene and the scene that plays the player's building; their buttons show once the scenes are registered.</summary>
    public const string SandboxScene = "Scene Building";

    public const string PlayBuildingScene = "Player Building Game";
}
