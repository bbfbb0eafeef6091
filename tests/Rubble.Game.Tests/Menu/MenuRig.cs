/*
 * Builds a working main menu for tests and gives them the means to operate it. The constructor
 * prices and links the catalogue, creates the canvas, tabs and card templates, and then steps the
 * host, so the first rebuild is over when it returns. Tests find a card with Skin, Ball, Level or
 * Upgrade and pass it to Tap. The host is borrowed: the calling test creates it first and disposes
 * it.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Menu;
using Rubble.Game.Tests.Core;

namespace Rubble.Game.Tests.Menu;

/// <summary>
/// A small main menu on a canvas: the test catalogue of <see cref="DataManagers"/> plus priced levels,
/// skins on one shared material and balls, and plain element templates with the parts the controller
/// expects (picture, price badge and text, button, "SelectionImage").
/// </summary>
internal sealed class MenuRig
{
    public readonly DataManager Data;
    public readonly MainMenuLogic Logic;
    /// <summary>
    /// One material for the skins lets a test read the worn skin from mainTexture.
    /// </summary>
    public readonly Material Shared = new(Color.white) { name = "Shared" };
    private readonly HeadlessHost _host;

    /// <summary>
    /// The position in a cost array decides the id: levels count from 1, skins from 0. Level and
    /// skin arrays need at least one entry, since the first becomes the default, and ballCosts
    /// needs one for each ball in the catalogue. The default level, skin and ball cost 0.
    /// </summary>
    public MenuRig(HeadlessHost host, int[]? levelCosts = null, int[]? skinCosts = null, int[]? ballCosts = null)
    {
        _host = host;
        // Costs is lazy and would make new items on each pass; ToArray fixes one set, so the
        // default level below is the same object as the first entry.
        Data = DataManagers.Create();
        Data.levelsSO = Costs(levelCosts ?? [0, 300, 900], i => Item<LevelSO>("Level_" + (i + 1), l => l.objectID = "Level_" + (i + 1)))
            .Select(static p => { p.Item.costToOpen = p.Cost; p.Item.nameScene = "Scene " + p.Item.objectID; return p.Item; }).ToArray();
        Data.defaultLevel = Data.levelsSO[0];
        Data.skinsSO = Costs(skinCosts ?? [0, 500, 501, -1], i => Item<SkinSO>("Skin_" + i, s => s.objectID = "Skin_" + i))
            .Select(p => { p.Item.costToOpen = p.Cost; p.Item.materialSkin = Shared; p.Item.textureSkin = new Texture2D(2, 2) { name = p.Item.objectID }; return p.Item; }).ToArray();
        Data.defaultSkin = Data.skinsSO[0];
        Shared.mainTexture = Data.defaultSkin.textureSkin;
        for (var i = 0; i < Data.ballsSO.Length; i++)
            Data.ballsSO[i].costToOpen = (ballCosts ?? [0, 400])[i];
        // Links default, chain 0, chain 1 and chain 2 in order, priced 100, 200 and 400; no
        // successor is set here for the last.
        var chain = Data.upgradeReload;
        (chain[0].costToOpen, chain[1].costToOpen, chain[2].costToOpen) = (100, 200, 400);
        Data.defaultUpgradeReload!.nextUpgradeLevel = chain[0];
        (chain[0].nextUpgradeLevel, chain[1].nextUpgradeLevel) = (chain[1], chain[2]);

        // Pointer clicks reach the buttons through the event system, so Tap depends on it.
        UIFactory.CreateEventSystem();
        var canvas = UIFactory.CreateCanvas("Menu");
        Logic = canvas.gameObject.AddComponent<MainMenuLogic>();
        Logic.textScore = UIFactory.CreateText("Wallet", canvas.transform, "");
        (Logic.levelsButton, Logic.levelsPanel, Logic.parentLevels) = Tab(canvas.transform, "Levels", 0);
        (Logic.upgradesButton, Logic.upgradesPanel, Logic.parentUpgrades) = Tab(canvas.transform, "Upgrades", 1);
        (Logic.skinsButton, Logic.skinsPanel, Logic.parentSkins) = Tab(canvas.transform, "Skins", 2);
        (Logic.ballsButton, Logic.ballsPanel, Logic.parentBalls) = Tab(canvas.transform, "Balls", 3);
        Logic.prefabButtonLevel = Template("Level", selection: false);
        Logic.prefabButtonUpgrade = Template("Upgrade", selection: false);
        Logic.prefabButtonSkin = Template("Skin", selection: true);
        Logic.prefabButtonBall = Template("Ball", selection: true);
        // The component first runs here, so the parts and templates above must already be
        // assigned.
        host.Step(2);
    }

    /// <summary>
    /// Counted from the log over the host's whole life, so the save made during construction is
    /// included.
    /// </summary>
    public int Saves => _host.LogLines.Count(static l => l.Message == "Data Saved");

    /// <summary>
    /// Searches anew on each call because a save replaces the cards; Single throws when the id is
    /// missing or appears twice.
    /// </summary>
    public MainMenuObjectHelper Skin(string id) => Logic.SkinObjects.Single(e => e.GetObjectID() == id);

    public MainMenuObjectHelper Ball(string id) => Logic.BallObjects.Single(e => e.GetObjectID() == id);

    /// <summary>
    /// The list also contains the upgrade card, whose Level is null, hence the null-conditional
    /// access.
    /// </summary>
    public MainMenuObjectHelper Level(string id) => Logic.LevelObjects.Single(e => e.Level?.objectID == id);

    public MainMenuObjectHelper Upgrade => Logic.LevelObjects.Single(static e => e.Upgrade is not null);

    /// <summary>A left click on the element's centre, as the player makes it.</summary>
    public void Tap(MainMenuObjectHelper element)
    {
        _host.Input.SetPointer(((RectTransform)element.transform).screenRect.center);
        // The pointer move gets a step of its own, so the click is handled with the element
        // already under the pointer.
        _host.Step();
        _host.Input.Click(0);
        // Two steps let the click act and the lists rebuild before the test reads them.
        _host.Step(2);
    }

    /// <summary>
    /// Reads the badge's own flag, so the answer does not depend on whether its panel is open.
    /// </summary>
    public static bool BadgeShown(MainMenuObjectHelper element) => element.costObj!.activeSelf;

    private static IEnumerable<(T Item, int Cost)> Costs<T>(int[] costs, Func<int, T> make) => costs.Select((c, i) => (make(i), c));

    private static T Item<T>(string name, Action<T> set) where T : ScriptableObject
    {
        var item = ScriptableObject.CreateInstance<T>();
        item.name = name;
        set(item);
        return item;
    }

    private static (Button, GameObject, Transform) Tab(Transform canvas, string name, int index)
    {
        var button = UIFactory.CreateButton(name + " Tab", canvas, name);
        // Tabs are 200 wide and 220 apart, leaving a gap of 20, and their height of 60 ends above
        // the panels at -100, so a click meets only one control.
        button.rectTransform.Place(new Vector2(0f, 1f), new Vector2(200f, 60f), new Vector2(index * 220f, 0f));
        var panel = UIFactory.CreateElement(name, canvas);
        // The panels share one place, which works because the menu shows one at a time.
        panel.Place(new Vector2(0f, 1f), new Vector2(1800f, 900f), new Vector2(0f, -100f));
        var list = UIFactory.CreateElement("List", panel);
        list.Place(new Vector2(0f, 1f), new Vector2(1800f, 400f));
        list.gameObject.AddComponent<GridLayoutGroup>().cellSize = new Vector2(300f, 100f);
        return (button, panel.gameObject, list);
    }

    private static GameObject Template(string name, bool selection)
    {
        var root = GameObject.CreateTemplate(name);
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(300f, 100f);
        var image = root.AddComponent<Image>();
        root.AddComponent<Button>().targetGraphic = image;
        var helper = root.AddComponent<MainMenuObjectHelper>();
        helper.imageObject = UIFactory.CreateImage("Picture", rect, Color.white);
        // Images laid over the card ignore the pointer, so the click lands on the root image that
        // belongs to the button; the selection image below is treated alike.
        helper.imageObject.raycastTarget = false;
        helper.costObj = UIFactory.CreateElement("Cost", rect).gameObject;
        helper.textCost = UIFactory.CreateText("Price", helper.costObj.transform, "");
        helper.textUpgrade = UIFactory.CreateText("Upgrade", rect, "");
        if (selection)
            UIFactory.CreateImage(MainMenuObjectHelper.SelectionImageName, rect, Color.white).raycastTarget = false;
        return root;
    }
}
