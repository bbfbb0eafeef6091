/*
 * Builds the scene that an end menu needs and exposes its parts, so that tests can set a score or
 * add cats and then read the visible buttons as a string of digits. The constructor creates game
 * objects at once, so a host must already be running, and the new components start only when that
 * host steps. It adds no data manager; tests that need one create it themselves.
 */
using Rubble.Engine.UI;
using Rubble.Game.Match;
using Rubble.Game.Pickups;

namespace Rubble.Game.Tests.Match;

/// <summary>A level's score, tallies, dialog and end menu, with every panel part the menu switches.</summary>
internal sealed class EndMenuRig
{
    public EndMenuRig()
    {
        Score = new GameObject("Score").AddComponent<ScoreGameManager>();
        var managers = new GameObject("Managers");
        Cats = managers.AddComponent<CatManager>();
        Chests = managers.AddComponent<ChestManager>();
        Dialog = new GameObject("Dialog").AddComponent<DialogLogic>();
        var canvas = UIFactory.CreateCanvas("Menu");
        Menu = canvas.gameObject.AddComponent<EndGameMenu>();
        // The panel must be set before the rows and parts below, since Row() and Part() attach
        // their elements to it.
        Menu.objMenu = UIFactory.CreateElement("Panel", canvas.transform).gameObject;
        Menu.mainUIBlock = new GameObject("Hud");
        Menu.textScore = UIFactory.CreateText("Score", Menu.objMenu.transform, "0");
        (Menu.layoutGroupCats, Menu.prefabCatImage) = Row("Cats");
        (Menu.layoutGroupChests, Menu.prefabChestImage) = Row("Chests");
        Menu.buttonReward = Part("Reward");
        Menu.buttonNextLevel = Part("Next");
        Menu.buttonAgainLevel = Part("Again");
        Menu.buttonContinue = Part("Continue");
        Menu.buttonMainMenu = Part("Main menu");
        Menu.buttonSettings = Part("Settings");
        Menu.objAdText = Part("Ad text");
    }

    public ScoreGameManager Score { get; }

    public CatManager Cats { get; }

    public ChestManager Chests { get; }

    public DialogLogic Dialog { get; }

    public EndGameMenu Menu { get; }

    /// <summary>Which of the menu's buttons show, in the order reward, next, again, continue, main menu, settings.</summary>
    public string Buttons => string.Concat(new[] { Menu.buttonReward, Menu.buttonNextLevel, Menu.buttonAgainLevel, Menu.buttonContinue, Menu.buttonMainMenu, Menu.buttonSettings }
        .Select(static b => b!.activeSelf ? "1" : "0"));

    private GameObject Part(string name) => UIFactory.CreateElement(name, Menu.objMenu!.transform).gameObject;

    /// <summary>
    /// Makes a grid of 400 by 100 and the icon that the menu uses as its pattern for that row.
    /// </summary>
    private (GridLayoutGroup, Image) Row(string name)
    {
        var row = UIFactory.CreateElement(name, Menu.objMenu!.transform);
        row.sizeDelta = new System.Numerics.Vector2(400f, 100f);
        var grid = row.gameObject.AddComponent<GridLayoutGroup>();
        var icon = UIFactory.CreateImage(name + " Icon", row, Color.white);
        // The pattern stays hidden, so that a count of active icons finds only those the menu
        // filled in.
        icon.gameObject.SetActive(false);
        return (grid, icon);
    }
}
