/*
 * Builds the whole end-of-level and pause menu in code and returns the EndGameMenu component that
 * runs it. Create makes the canvas and panel, then stores each text, icon row and button it builds
 * in the menu's fields, and connects the buttons to the menu, the settings panel or a rewarded
 * advertisement. The helpers below it make the repeated parts and fix their look, while PopIn
 * supplies the opening animation.
 */
using System.Numerics;
using Reward;
using Rubble.Content.Settings;
using Rubble.Content.Sounds;
using Rubble.Content.Texts;
using Rubble.Engine.Animation;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Match;
using Rubble.Game.Pickups;
using Rubble.Game.Settings;

namespace Rubble.Content.Match;

/// <summary>
/// The level's result and pause panel: a heading, the score, the rows of cat and chest icons, the
/// advertisement notice and the buttons, wired to the level's <see cref="EndGameMenu"/>.
/// </summary>
internal static class EndGamePanel
{
    private static readonly Vector2 PanelSize = new(1160f, 900f);
    private static readonly Vector2 RowSize = new(760f, 128f);
    private const float ButtonWidth = 250f;

    public static EndGameMenu Create(GameObject[] hud)
    {
        var canvas = UIFactory.CreateCanvas("End Game Menu", 50);
        var menu = canvas.gameObject.AddComponent<EndGameMenu>();
        // The order of hud matters: the first entry becomes the main block and the rest the
        // others. An empty array gives null and an empty list.
        menu.mainUIBlock = hud.Length > 0 ? hud[0] : null;
        menu.otherUIBlocks = hud.Length > 1 ? hud[1..] : [];
        menu.adAfterRespawn = true;
        menu.resultSound = FeedbackSounds.Result;

        var root = UIFactory.CreateElement("Menu", canvas.transform).Stretch();
        menu.objMenu = root.gameObject;
        var backdrop = UIFactory.CreateImage("Backdrop", root, UITheme.Backdrop);
        backdrop.rectTransform.Stretch();
        // The clip made in PopIn finds this object by the path "Panel" below the animator on root,
        // so the name and the parent must change together with that path.
        var panel = UIFactory.CreatePanel("Panel", root);
        panel.rectTransform.Place(new Vector2(0.5f), PanelSize);
        var animator = root.gameObject.AddComponent<Animator>();
        animator.controller = PopIn();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;

        menu.titleResult = Heading(panel.transform, EndGameTexts.LevelComplete).gameObject;
        // Both headings take the same place on the panel, so they overlap if they are active
        // together.
        menu.titlePause = Heading(panel.transform, EndGameTexts.Paused).gameObject;
        var notice = Label(panel.transform, EndGameTexts.AdNotice, UITheme.SmallSize, -145f, 1000f);
        notice.color = UITheme.TextMuted;
        menu.objAdText = notice.gameObject;

        Label(panel.transform, EndGameTexts.Score, UITheme.BodySize, -190f).color = UITheme.TextMuted;
        menu.textScore = UIFactory.CreateText("Score", panel.transform, "0", 96, TextAnchor.MiddleCenter);
        menu.textScore.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(700f, 110f), new Vector2(0f, -230f));
        menu.textScore.color = new Color(1f, 0.9f, 0.45f);

        Label(panel.transform, EndGameTexts.Cats, UITheme.SmallSize, -350f).color = UITheme.TextMuted;
        (menu.layoutGroupCats, menu.prefabCatImage) = IconRow(panel.transform, "Cats", -390f, PickupIcons.Cat());
        // Each icon section lies 180 units below the one before, label and grid alike (-350 to
        // -530, -390 to -570). With grids 128 high, that leaves 52 for the label and its margins.
        Label(panel.transform, EndGameTexts.Chests, UITheme.SmallSize, -530f).color = UITheme.TextMuted;
        (menu.layoutGroupChests, menu.prefabChestImage) = IconRow(panel.transform, "Chests", -570f, PickupIcons.Chest());

        menu.buttonReward = RewardButton(panel.transform).gameObject;
        // The row is 1160 - 80 = 1080 wide. Four buttons of 250 take 1000 and leave 80 for the
        // gaps, so count the buttons shown together before adding one or widening them.
        var row = UIFactory.CreateElement("Buttons", panel.transform).Place(new Vector2(0.5f, 0f), new Vector2(PanelSize.X - 80f, UITheme.ButtonHeight), new Vector2(0f, 48f));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = UITheme.Gap;
        layout.childAlignment = TextAnchor.MiddleCenter;
        menu.buttonNextLevel = Button(row, EndGameTexts.NextLevel, menu.NextLevel).gameObject;
        menu.buttonAgainLevel = Button(row, EndGameTexts.PlayAgain, menu.AgainLevel).gameObject;
        // Continue goes through the same Pause method rather than one of its own, so a change to
        // Pause reaches this button too.
        menu.buttonContinue = Button(row, EndGameTexts.Continue, menu.Pause).gameObject;
        menu.buttonMainMenu = Button(row, EndGameTexts.MainMenu, menu.MainMenu).gameObject;
        // Built before its button, which needs the panel's Open as click handler, and given the
        // canvas rather than root, so it is not tied to the object kept in objMenu.
        var settings = SettingsPanelLayout.Build(canvas.transform);
        menu.buttonSettings = Button(row, EndGameTexts.Settings, settings.Open).gameObject;
        // Asks both flags afresh at each call instead of storing an answer. Another panel that can
        // open over the pause menu has to be added to this test.
        menu.panelOverPauseOpen = static () => SettingsPanel.AnyOpen || LuckyDraw.AnyOpen;
        return menu;
    }

    private static Text Heading(Transform panel, Localized text)
    {
        var heading = Label(panel, text, UITheme.TitleSize, -40f, 1000f);
        heading.color = UITheme.Accent;
        return heading;
    }

    /// <summary>
    /// The offset y counts from the panel's top edge, negative downwards, and the box is 1.6 times
    /// the font size high. The English text names the object, so its name stays the same in every
    /// language.
    /// </summary>
    private static Text Label(Transform panel, Localized text, int size, float y, float width = 760f)
    {
        var label = UIFactory.CreateText(text.En, panel, text.Current, size, TextAnchor.MiddleCenter);
        label.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(width, size * 1.6f), new Vector2(0f, y));
        text.Bind(label);
        return label;
    }

    private static (GridLayoutGroup, Image) IconRow(Transform panel, string name, float y, Rubble.Engine.Rendering.Sprite sprite)
    {
        var row = UIFactory.CreateElement(name, panel).Place(new Vector2(0.5f, 1f), RowSize, new Vector2(0f, y));
        var grid = row.gameObject.AddComponent<GridLayoutGroup>();
        grid.spacing = new Vector2(12f);
        grid.childAlignment = TextAnchor.MiddleCenter;
        var template = UIFactory.CreateImage(name + " Icon", row, Color.white);
        template.sprite = sprite;
        template.raycastTarget = false;
        // The template sits in the grid itself and stays inactive, so it does not show as an extra
        // icon; code that copies it has to allow for that.
        template.gameObject.SetActive(false);
        return (grid, template);
    }

    private static Button Button(Transform row, Localized text, Action click)
    {
        var button = UIFactory.CreateButton(text.En, row, text.Current);
        button.rectTransform.sizeDelta = new Vector2(ButtonWidth, UITheme.ButtonHeight);
        // Relies on CreateButton putting a Text below the button; without one the next line fails
        // on null.
        var label = button.GetComponentInChildren<Text>()!;
        label.fontSize = UITheme.SmallSize;
        text.Bind(label);
        button.onClick.AddListener(click);
        return button;
    }

    // Triples the level score for a rewarded advertisement; the offer hides the button once it paid.
    private static Button RewardButton(Transform panel)
    {
        var button = UIFactory.CreateButton("Triple Score", panel, EndGameTexts.TripleScore.Current);
        button.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(620f, UITheme.ButtonHeight), new Vector2(0f, 160f));
        button.GetComponent<Image>()!.color = UITheme.Positive;
        EndGameTexts.TripleScore.Bind(button.GetComponentInChildren<Text>()!);
        var offer = button.gameObject.AddComponent<RewardedAd>();
        offer.AdIDAndroid = AdsManager.TripleScoreRewardId;
        offer.rewardType = RewardType.TripleScore;
        button.onClick.AddListener(offer.ClickButtonShowAd);
        return button;
    }

    // The panel pops in on real time, so it also plays while the game is paused.
    private static AnimatorController PopIn()
    {
        var controller = new AnimatorController("End Game Menu");
        var clip = new AnimationClip("Open");
        // Width and height grow from 0.85 to 1 in 0.18 seconds; Z has no curve. As the default
        // state, the clip needs no trigger to start.
        foreach (var axis in new[] { "x", "y" })
            clip.SetCurve("Panel", typeof(Transform), "localScale." + axis, AnimationCurve.EaseInOut(0f, 0.85f, 0.18f, 1f));
        controller.defaultState = controller.AddState("Open", clip);
        return controller;
    }
}
