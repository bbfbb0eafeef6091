using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Content.Scenes;
using Rubble.Engine;
using Rubble.Engine.Hosting;
using Rubble.Game.Scenes;
using Rubble.Game.Shooting;

namespace Rubble.Game.Tests.Content;

public sealed class PlayerContentTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void From_the_menu_the_shooter_loads_the_selected_ball_with_the_upgrades_in_force()
    {
        ContentScenes.RegisterAll();
        PlayerPrefs.SetString("BallID", "Ball_Iron");
        new Scenario(_host)
            .Do("open the main menu", () => _host.LoadScene(MainMenuScene.Name))
            .Do("play Level 1", () => SceneTransition.SwitchScene(LevelOne.SceneName))
            .Until("the shooter holds three balls", () => ShootLogic.Instance is { } s && s.pointsBalls.All(static p => p!.childCount == 1), 20f)
            .Check("they are the iron ball", () => ShootLogic.Instance!.ballSO!.objectID == "Ball_Iron")
            .Check("the upgrades were read", () => _host.Logged("Damage Multiply: 1; Critical Damage: 2; Chance Critical Damage: 0.05; Reload Multiply: 1"))
            .Check("no errors", () => !_host.Errors.Any(), string.Join("\n", _host.Errors));
    }
}
