/*
 * Builds the whole menu under one canvas and hands back the MainMenuLogic that runs it. Create
 * adds that component first, and the helpers then fill its fields: the wallet text, the tab
 * buttons, the list panels with their parents, and the card templates from MenuCards. MenuKeyboard
 * is likewise created before the side buttons, since each panel they open is registered with it.
 * No cards are placed in the lists here; the logic only receives the parents and the templates.
 * The order in Create matters, because the settings panel searches the canvas for the reward offer
 * while it is being built.
 */
using System.Numerics;
using Rubble.Content.Audio;
using Rubble.Content.Sounds;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Menu;
using Rubble.Game.Scenes;
using Rubble.Engine.Storage;

namespace Rubble.Content.Menu;

/// <summary>
/// The main menu's interface: the title and the wallet along the top, the side buttons under the
/// showcase on the left, and the tabbed lists (levels, upgrade, skins, balls) in the large panel.
/// </summary>
public static class MainMenu
{
    /// <summary>
    /// Space kept free above the list panel for the title and wallet. It is used twice in Lists,
    /// for the panel's position and for its height, so both follow when it changes.
    /// </summary>
    private const float Top = 150f;
    private const float SideWidth = 460f;
    private const float SideHeight = 84f;
    private const float PanelWidth = 1320f;

    public static MainMenuLogic Create()
    {
        var canvas = UIFactory.CreateCanvas("Menu");
        canvas.gameObject.AddComponent<MenuCanvasFit>();
        var root = canvas.transform;
        var logic = canvas.gameObject.AddComponent<MainMenuLogic>();
        logic.purchaseSound = FeedbackSounds.Purchase;

        var title = UIFactory.CreateText("Title", root, "RUBBLE", 96, TextAnchor.MiddleLeft);
        title.color = UITheme.Accent;
        title.rectTransform.Place(new Vector2(0f, 1f), new Vector2(600f, 120f), new Vector2(56f, -22f));
        logic.textScore = Wallet(root);
        // This has to come before SideButtons: the settings factory looks for a RewardedAd under
        // the canvas as it builds its panel, and would find none if the offer were added later.
        // The right offset of 400 clears the wallet, whose left edge lies 56 + 320 = 376 from the
        // canvas edge, by 24.
        var offer = UIFactory.CreateElement("Reward Offer", root);
        offer.Place(new Vector2(1f, 1f), new Vector2(Ads.MenuRewardOffer.Width, 84f), new Vector2(-400f, -38f));
        MainMenuPanels.RewardOffer?.Invoke(offer);

        var keyboard = canvas.gameObject.AddComponent<MenuKeyboard>();
        keyboard.canvas = canvas;
        SideButtons(root, keyboard);
        Lists(root, logic);

        // Created after everything else under the canvas, so it is the last child, and switched
        // off at once. The size set here is only a starting value for the ring handed to the
        // keyboard component.
        var ring = UIFactory.Rounded("Focus Ring", root, Color.white, MenuIcons.Frame);
        ring.raycastTarget = false;
        ring.rectTransform.Place(new Vector2(0.5f), new Vector2(100f, 100f));
        ring.gameObject.SetActive(false);
        keyboard.ring = ring;

        return logic;
    }

    /// <summary>The wallet: a coin and the amount, top right.</summary>
    private static Text Wallet(Transform root)
    {
        var pill = UIFactory.Rounded("Wallet", root, UITheme.Panel, UITheme.ButtonSprite);
        pill.rectTransform.Place(new Vector2(1f, 1f), new Vector2(320f, 84f), new Vector2(-56f, -40f));
        pill.raycastTarget = false;
        MenuIcons.Show(pill.transform, "Coin", MenuIcons.Coin, Color.white, new Vector2(0f, 0.5f), 60f, new Vector2(14f, 0f));
        var amount = UIFactory.CreateText("Amount", pill.transform, "0", 46, TextAnchor.MiddleRight);
        amount.rectTransform.Stretch();
        // The amount starts at 84, right of the coin, which ends at 14 + 60 = 74. Right alignment
        // makes longer sums grow towards the coin.
        amount.rectTransform.offsetMin = new Vector2(84f, 0f);
        amount.rectTransform.offsetMax = new Vector2(-24f, 0f);
        return amount;
    }

    /// <summary>
    /// The buttons under the showcase, each only when what it opens exists: panels from
    /// <see cref="MainMenuPanels"/>, the two sandbox scenes once registered, and Quit.
    /// </summary>
    private static void SideButtons(Transform root, MenuKeyboard keyboard)
    {
        var column = UIFactory.CreateElement("Side", root);
        // The height is 6 × 98 = 588, more than the 5 × 84 + 4 × 14 = 476 that all five buttons
        // take. With the lower-left alignment the column fills from its bottom edge, so a button
        // that is left out frees space at the top and Quit keeps its place.
        column.Place(new Vector2(0f, 0f), new Vector2(SideWidth, 6 * (SideHeight + 14f)), new Vector2(56f, 48f));
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 14f;
        layout.childAlignment = TextAnchor.LowerLeft;
        // The pattern covers two cases: a null factory, and a factory that returns no panel, as
        // Achievements does when there is no board. The panel is built here, during menu creation,
        // and the click only calls Open on what keyboard.Add returns.
        if (MainMenuPanels.Settings?.Invoke(root) is { } settings)
            SideButton(column, MenuTexts.Settings, MenuIcons.Settings, keyboard.Add(settings).Open);
        if (MainMenuPanels.Achievements?.Invoke(root) is { } achievements)
            SideButton(column, MenuTexts.Achievements, MenuIcons.Trophy, keyboard.Add(achievements).Open);
        // The catalogue is asked once, while the menu is built. A scene registered afterwards gets
        // its button only when the menu is created again.
        if (SceneCatalog.Contains(MainMenuPanels.SandboxScene))
            SideButton(column, MenuTexts.Sandbox, MenuIcons.Sandbox, static () => SceneTransition.SwitchScene(MainMenuPanels.SandboxScene));
        if (SceneCatalog.Contains(MainMenuPanels.PlayBuildingScene))
            SideButton(column, MenuTexts.PlayBuilding, MenuIcons.PlayBuilding, static () => SceneTransition.SwitchScene(MainMenuPanels.PlayBuildingScene));
        SideButton(column, MenuTexts.Quit, MenuIcons.Quit, Quit);
    }

    private static void SideButton(Transform parent, Localized text, Rubble.Engine.Rendering.Sprite icon, Action click)
    {
        // The English text serves only as the object's name; the visible label starts empty and
        // gets its words through Bind below.
        var button = UIFactory.CreateButton(text.En, parent, "");
        button.rectTransform.sizeDelta = new Vector2(SideWidth, SideHeight);
        var image = (Image)button.targetGraphic!;
        image.color = UITheme.Surface;
        // These colours act as factors on the Surface colour of the image: values above 1 brighten
        // it, values below 1 darken it. Tab does the reverse, with a white image and real theme
        // colours in the block.
        button.colors = new ColorBlock(Color.white, new Color(1.3f, 1.3f, 1.35f), new Color(0.85f, 0.85f, 0.85f), new Color(0.6f, 0.6f, 0.6f, 0.55f));
        var label = button.GetComponentInChildren<Text>()!;
        label.color = UITheme.TextPrimary;
        label.alignment = TextAnchor.MiddleLeft;
        // Leaves room for the icon, which runs from 24 to 24 + 52 = 76, plus a gap of 16.
        label.rectTransform.offsetMin = new Vector2(92f, 0f);
        text.Bind(label);
        MenuIcons.Show(button.transform, "Icon", icon, UITheme.TextPrimary, new Vector2(0f, 0.5f), 52f, new Vector2(24f, 0f));
        button.onClick.AddListener(() => click());
        ControlSounds.Add(button);
    }

    /// <summary>Quit keeps the progress and the settings on disk, then closes the game.</summary>
    private static void Quit()
    {
        // Both saves must come before Application.Quit. Without a DataManager instance the
        // progress step is skipped, and the preferences are still written.
        DataManager.Instance?.SaveProgress();
        PlayerPrefs.Save();
        Application.Quit();
    }

    private static void Lists(Transform root, MainMenuLogic logic)
    {
        // With the anchors at the right edge, top and bottom, the negative height is taken off the
        // canvas height. A canvas 1080 high gives 1080 - 190 = 890, from 150 below the top to 40
        // above the bottom.
        var panel = UIFactory.CreatePanel("Lists", root);
        // The panel keeps its width and takes the window's height below the top bar.
        var frame = panel.rectTransform;
        (frame.anchorMin, frame.anchorMax, frame.pivot) = (new Vector2(1f, 0f), Vector2.One, Vector2.One);
        (frame.sizeDelta, frame.anchoredPosition) = (new Vector2(PanelWidth, -Top - 40f), new Vector2(-56f, -Top));
        var tabs = UIFactory.CreateElement("Tabs", panel.transform);
        tabs.Place(new Vector2(0.5f, 1f), new Vector2(PanelWidth - 48f, 88f), new Vector2(0f, -24f));
        var row = tabs.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 16f;
        // Four tabs of 300 and three gaps of 16 take 1248 of the row's 1272, and expanding along
        // the row uses up the remaining 24.
        row.childForceExpandAlong = true;
        var body = UIFactory.CreateElement("Body", panel.transform);
        body.Stretch();
        body.offsetMin = new Vector2(24f, 24f);
        // The tab row ends 24 + 88 = 112 below the panel's top, so the lists start 20 under it.
        body.offsetMax = new Vector2(-24f, -132f);

        // The handlers are methods of logic and run only on a click, so it does no harm that the
        // panels they work with are assigned further down.
        logic.levelsButton = Tab(tabs, MenuTexts.Levels, MenuIcons.Levels, logic.OpenLevelsPanel);
        logic.upgradesButton = Tab(tabs, MenuTexts.Upgrades, MenuIcons.Upgrades, logic.OpenUpgradesPanel);
        logic.skinsButton = Tab(tabs, MenuTexts.Skins, MenuIcons.Skins, logic.OpenSkinsPanel);
        // Relies on Tab naming its picture "Icon". Under another name Find would return null and
        // this line would throw while the menu is built.
        logic.skinsButton.transform.Find("Icon")!.gameObject.AddComponent<SetCurrentSkinImage>();
        logic.ballsButton = Tab(tabs, MenuTexts.Balls, MenuIcons.Balls, logic.OpenBallsPanel);

        (logic.levelsPanel, logic.parentLevels) = LevelList(body);
        (logic.upgradesPanel, logic.parentUpgrades) = UpgradeSlot(body);
        (logic.skinsPanel, logic.parentSkins) = Grid(body, "Skins");
        (logic.ballsPanel, logic.parentBalls) = Grid(body, "Balls");
        logic.prefabButtonLevel = MenuCards.Level();
        logic.prefabButtonUpgrade = MenuCards.Upgrade();
        logic.prefabButtonSkin = MenuCards.Item("Skin Card");
        logic.prefabButtonBall = MenuCards.Item("Ball Card");
    }

    private static Button Tab(Transform parent, Localized text, Rubble.Engine.Rendering.Sprite icon, Action open)
    {
        var button = UIFactory.CreateButton(text.En, parent, "");
        button.rectTransform.sizeDelta = new Vector2(300f, 88f);
        ((Image)button.targetGraphic!).color = Color.white;
        // The image is white so that these theme colours appear unchanged when the button
        // multiplies them in.
        button.colors = new ColorBlock(UITheme.Surface, UITheme.SurfaceHover, UITheme.PanelEdge, UITheme.Accent);
        var label = button.GetComponentInChildren<Text>()!;
        label.rectTransform.offsetMin = new Vector2(70f, 0f);
        // Small enough for the longest tab word of the thirteen languages on one line.
        label.fontSize = UITheme.SmallSize + 2;
        text.Bind(label);
        MenuIcons.Show(button.transform, "Icon", icon, Color.white, new Vector2(0f, 0.5f), 56f, new Vector2(22f, 0f));
        var look = button.gameObject.AddComponent<MenuTabLook>();
        (look.button, look.marks) = (button, [label]);
        button.onClick.AddListener(() => open());
        ControlSounds.Add(button);
        return button;
    }

    /// <summary>
    /// The level list: cards one under the other, a chain link between each and the next. The controller
    /// makes the list 1.75 card heights per level, which is a card and the gap its link stands in.
    /// </summary>
    private static (GameObject, Transform) LevelList(RectTransform body)
    {
        var scroll = ScrollView(body, "Levels");
        var list = scroll.content!;
        var column = list.gameObject.AddComponent<VerticalLayoutGroup>();
        // With cards 150 high the gap is 112.5, and half of it pads each end. Three levels then
        // take 3 × 150 + 2 × 112.5 + 2 × 56.25 = 787.5, which is exactly 3 × 1.75 × 150. Changing
        // spacing or padding alone would break that match with the controller's height.
        var gap = MenuCards.LevelHeight * 0.75f;
        column.spacing = gap;
        column.padding = new RectOffset(20f, 20f, gap / 2f, gap / 2f);
        return (scroll.gameObject, list);
    }

    /// <summary>
    /// Unlike the other lists this one does not scroll, so the same element serves as the panel to
    /// show and as the parent for the card. Turning off expansion across keeps the card at its own
    /// width, centred in the body.
    /// </summary>
    private static (GameObject, Transform) UpgradeSlot(RectTransform body)
    {
        var slot = UIFactory.CreateElement("Upgrades", body).Stretch();
        var centre = slot.gameObject.AddComponent<VerticalLayoutGroup>();
        centre.childAlignment = TextAnchor.MiddleCenter;
        centre.childForceExpandAcross = false;
        return (slot.gameObject, slot);
    }

    private static (GameObject, Transform) Grid(RectTransform body, string name)
    {
        var scroll = ScrollView(body, name);
        var grid = scroll.content!.gameObject.AddComponent<GridLayoutGroup>();
        // The body is 1320 - 48 = 1272 wide, and padding leaves 1232. Four cards with their gaps
        // need 4 × 236 + 3 × 20 = 1004, while five would need 1260, so a row holds four.
        grid.cellSize = MenuCards.ItemSize;
        grid.spacing = new Vector2(20f, 24f);
        grid.padding = new RectOffset(20f, 20f, 20f, 20f);
        grid.childAlignment = TextAnchor.UpperCenter;
        scroll.content.gameObject.AddComponent<FitGridHeight>();
        return (scroll.gameObject, scroll.content);
    }

    /// <summary>
    /// Shared by the level list and both grids. The view fills the body, and its own background is
    /// made clear so that the panel behind shows through.
    /// </summary>
    private static ScrollRect ScrollView(RectTransform body, string name)
    {
        var scroll = UIFactory.CreateScrollView(name, body);
        ((RectTransform)scroll.transform).Stretch();
        ((Image)scroll.GetComponent<Image>()!).color = Color.clear;
        scroll.scrollSensitivity = 90f;
        return scroll;
    }
}
