/*
 * Plays one path through the shipped scenes, from choosing a ball in the menu to the shooter that
 * loads it in Level 1. Scenario runs its steps in the order they are chained, and each step relies
 * on the state left by the one before. The choice crosses the scene change as the "BallID" entry
 * in PlayerPrefs.
 */
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Content.Scenes;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Menu;
using Rubble.Game.Scenes;
using Rubble.Game.Shooting;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Content;

public sealed class PlayerContentTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void The_ball_picked_in_the_menu_is_what_Level_1s_shooter_loads_with_the_upgrades_in_force()
    {
        ContentScenes.RegisterAll();
        new Scenario(_host)
            .Do("open the main menu", () => _host.LoadScene(MainMenuScene.Name))
            .Wait("the menu lays out", 0.5f)
            .Do("earn enough for the iron ball and open the ball list", () =>
            {
                // The score is raised before the panel is opened, so the list is shown with enough
                // to pay for the iron ball.
                DataManager.Instance!.CurrentScore = 1000;
                Object.FindObjectOfType<MainMenuLogic>()!.OpenBallsPanel();
            })
            .Wait("the list lays out", 0.2f)
            .Do("tap the iron ball", () =>
            {
                var card = Object.FindObjectsOfType<MainMenuObjectHelper>().Single(static h => h.GetObjectID() == "Ball_Iron");
                // The tap goes through the pointer at the centre of the card on screen, not
                // through a direct call. The waits before it matter, because the rectangle is
                // right only once the list has been laid out.
                _host.Input.SetPointer(((RectTransform)card.transform).screenRect.center);
                _host.Input.Click(0);
            })
            .Wait("the click lands", 0.2f)
            .Check("the next ball is chosen", () => PlayerPrefs.GetString("BallID") == "Ball_Iron", PlayerPrefs.GetString("BallID"))
            .Do("play Level 1", () => SceneTransition.SwitchScene(LevelOne.SceneName))
            .Until("the shooter holds three balls", () => ShootLogic.Instance is { } s && s.pointsBalls.All(static p => p!.childCount == 1), 20f)
            .Check("they are the iron ball", () => ShootLogic.Instance!.ballSO!.objectID == "Ball_Iron")
            .Check("the upgrades were read", () => _host.Logged("Damage Multiply: 1; Critical Damage: 2; Chance Critical Damage: 0.05; Reload Multiply: 1"))
            .Check("no errors", () => !_host.Errors.Any(), string.Join("\n", _host.Errors));
    }
}
