/*
 * Builds the card templates that MainMenu hands to the menu's logic. Level, Item and Upgrade each
 * start from Card, which makes the clickable background with its two helper components, then add
 * pictures and texts and store references to them in those helpers. MainMenuObjectHelper receives
 * the picture, the price badge and the price text, while MenuCardDetails receives the remaining
 * parts that differ between cards. Badge children are looked up by name, so the names given in
 * Badge and the Find calls must stay the same.
 */
using System.Numerics;
using Rubble.Content.Audio;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Menu;

namespace Rubble.Content.Menu;

/// <summary>
/// The element templates of the menu's lists: a wide level card with its preview, a square card for
/// skins and balls with its selection frame, and the upgrade card. Each carries a picture, a price
/// badge (lock, coin, price), a button and the helper that fills them.
/// </summary>
internal static class MenuCards
{
    /// <summary>
    /// MainMenu derives the gap between level cards from this height, and the connector below is
    /// scaled by it too, so the chain still fits when it changes.
    /// </summary>
    public const float LevelHeight = 150f;
    /// <summary>
    /// Also used as the cell size of the skin and ball grids, where the width decides how many
    /// cards fit in a row.
    /// </summary>
    public static readonly Vector2 ItemSize = new(236f, 300f);
    public static readonly Vector2 UpgradeSize = new(1040f, 430f);

    public static GameObject Level()
    {
        var (card, helper, details) = Card("Level Card", new Vector2(1000f, LevelHeight));
        var picture = UIFactory.CreateImage("Picture", card.transform, Color.white);
        picture.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(213f, 120f), new Vector2(16f, 0f));
        picture.raycastTarget = false;
        var name = Label("Name", card.transform, UITheme.HeadingSize, TextAnchor.MiddleLeft);
        name.rectTransform.Place(new Vector2(0f, 1f), new Vector2(560f, 56f), new Vector2(254f, -22f));
        var sub = Label("Blocks", card.transform, UITheme.SmallSize, TextAnchor.MiddleLeft);
        sub.color = UITheme.TextMuted;
        sub.rectTransform.Place(new Vector2(0f, 1f), new Vector2(560f, 40f), new Vector2(254f, -84f));
        var connector = UIFactory.CreateImage("Next", card.transform, UITheme.TextMuted.WithAlpha(0.6f));
        connector.sprite = MenuIcons.Dots;
        connector.raycastTarget = false;
        // Anchored to the card's bottom left corner with the pivot at its own top centre, the link
        // hangs below the card. It starts 12 under the edge and is 90 long, so it ends at 102,
        // inside the 112.5 gap. The 122 across is about the middle of the picture, 16 + 213 / 2.
        var link = connector.rectTransform;
        (link.anchorMin, link.anchorMax, link.pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        (link.sizeDelta, link.anchoredPosition) = (new Vector2(34f, LevelHeight * 0.6f), new Vector2(122f, -LevelHeight * 0.08f));
        // The pill and the price badge below take the same place at the right edge and would
        // overlap if both showed. They are therefore handed over separately, the pill as
        // details.action and the badge as helper.costObj.
        var action = Action(card.transform, MenuTexts.Play, new Vector2(220f, 76f));
        action.rectTransform.Place(new Vector2(1f, 0.5f), action.rectTransform.sizeDelta, new Vector2(-28f, 0f));
        var badge = Badge(card.transform, new Vector2(280f, 76f));
        badge.rectTransform.Place(new Vector2(1f, 0.5f), badge.rectTransform.sizeDelta, new Vector2(-28f, 0f));

        (helper.imageObject, helper.costObj, helper.textCost) = (picture, badge.gameObject, badge.transform.Find("Price")!.GetComponent<Text>());
        (details.nameText, details.subText, details.action, details.connector) = (name, sub, action.gameObject, connector.gameObject);
        // "Lock", "Coin" and "Price" are the names Badge gives its children. The null-forgiving
        // marks check nothing at run time, so a renamed child makes this throw while the template
        // is being built.
        details.lockIcon = badge.transform.Find("Lock")!.GetComponent<Image>();
        details.coinIcon = badge.transform.Find("Coin")!.GetComponent<Image>();
        return card;
    }

    /// <summary>A skin or ball card; its "SelectionImage" frame shows while it is the one in use.</summary>
    public static GameObject Item(string name)
    {
        var (card, helper, details) = Card(name, ItemSize);
        var picture = UIFactory.CreateImage("Picture", card.transform, Color.white);
        picture.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(150f, 150f), new Vector2(0f, -20f));
        picture.raycastTarget = false;
        var title = Label("Name", card.transform, UITheme.SmallSize + 2, TextAnchor.MiddleCenter);
        title.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(224f, 44f), new Vector2(0f, -176f));
        var choose = Label("Choose", card.transform, UITheme.SmallSize, TextAnchor.MiddleCenter);
        choose.color = UITheme.TextMuted;
        choose.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(210f, 56f), new Vector2(0f, 18f));
        MenuTexts.Choose.Bind(choose);
        // Placed over the "Choose" text, with the same bottom offset of 18, because a card needs
        // one or the other. The smaller font suits the narrower badge.
        var badge = Badge(card.transform, new Vector2(220f, 62f), UITheme.SmallSize + 2);
        badge.rectTransform.Place(new Vector2(0.5f, 0f), badge.rectTransform.sizeDelta, new Vector2(0f, 18f));

        // The name comes from MainMenuObjectHelper's constant, so the frame and code that looks it
        // up through that constant cannot drift apart.
        var frame = UIFactory.Rounded(MainMenuObjectHelper.SelectionImageName, card.transform, UITheme.Accent, MenuIcons.Frame);
        // The negative margin pushes the frame 4 beyond the card on each side, making it 244 × 308
        // around a 236 × 300 card.
        frame.rectTransform.Stretch(-4f);
        frame.raycastTarget = false;
        MenuIcons.Show(frame.transform, "Check", MenuIcons.Check, Color.white, new Vector2(1f, 1f), 52f, new Vector2(-10f, -10f));
        var selected = Label("Selected", frame.transform, UITheme.SmallSize, TextAnchor.MiddleCenter);
        selected.color = UITheme.Accent;
        // The offset counts from the frame's bottom, which lies 4 below the card's. So 22 here
        // equals 18 on the card, and the text sits exactly where "Choose" does.
        selected.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(210f, 56f), new Vector2(0f, 22f));
        MenuTexts.Selected.Bind(selected);
        // The template starts unselected. The check mark and the "Selected" text are children of
        // the frame, so they appear and vanish with it.
        frame.gameObject.SetActive(false);

        (helper.imageObject, helper.costObj, helper.textCost) = (picture, badge.gameObject, badge.transform.Find("Price")!.GetComponent<Text>());
        (details.nameText, details.action) = (title, choose.gameObject);
        details.lockIcon = badge.transform.Find("Lock")!.GetComponent<Image>();
        details.coinIcon = badge.transform.Find("Coin")!.GetComponent<Image>();
        return card;
    }

    /// <summary>
    /// Only the value, the price and the step row are left for the helpers to fill; the title, the
    /// hint and the full-level text are bound to their translations here.
    /// </summary>
    public static GameObject Upgrade()
    {
        var (card, helper, details) = Card("Upgrade Card", UpgradeSize);
        var picture = UIFactory.CreateImage("Picture", card.transform, Color.white);
        picture.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(230f, 230f), new Vector2(50f, 10f));
        picture.raycastTarget = false;
        var title = Label("Title", card.transform, UITheme.HeadingSize, TextAnchor.MiddleLeft);
        title.rectTransform.Place(new Vector2(0f, 1f), new Vector2(680f, 60f), new Vector2(320f, -40f));
        MenuTexts.ReloadSpeed.Bind(title);
        var value = Label("Value", card.transform, 84, TextAnchor.MiddleLeft);
        value.color = UITheme.Accent;
        value.rectTransform.Place(new Vector2(0f, 1f), new Vector2(400f, 100f), new Vector2(320f, -108f));
        var hint = Label("Hint", card.transform, UITheme.SmallSize, TextAnchor.UpperLeft);
        hint.color = UITheme.TextMuted;
        hint.rectTransform.Place(new Vector2(0f, 1f), new Vector2(680f, 44f), new Vector2(320f, -222f));
        MenuTexts.ReloadHint.Bind(hint);
        // The row stays empty here and is handed over as details.steps. Without expansion across,
        // children keep their own height instead of being stretched to the row's 24.
        var pips = UIFactory.CreateElement("Steps", card.transform);
        pips.Place(new Vector2(0f, 1f), new Vector2(340f, 24f), new Vector2(320f, -292f));
        var row = pips.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 14f;
        row.childForceExpandAcross = false;
        var full = Label("Full", card.transform, UITheme.BodySize, TextAnchor.MiddleRight);
        full.color = UITheme.Positive;
        full.rectTransform.Place(new Vector2(1f, 0f), new Vector2(420f, 80f), new Vector2(-40f, 36f));
        MenuTexts.MaxLevel.Bind(full);
        // Shares the bottom right corner with the full-level text, which is why that text goes to
        // details.action and the badge to helper.costObj, as separate objects.
        var badge = Badge(card.transform, new Vector2(330f, 84f));
        badge.rectTransform.Place(new Vector2(1f, 0f), badge.rectTransform.sizeDelta, new Vector2(-40f, 36f));
        badge.color = UITheme.Accent;
        badge.transform.Find("Price")!.GetComponent<Text>()!.color = UITheme.TextOnAccent;
        // The lock picture is reused for the upgrade icon. For that reason details.lockIcon is
        // left unset on this card, and only the coin is passed on below.
        badge.transform.Find("Lock")!.GetComponent<Image>()!.sprite = MenuIcons.Upgrades;
        badge.transform.Find("Lock")!.GetComponent<Image>()!.color = UITheme.TextOnAccent;

        (helper.imageObject, helper.costObj, helper.textCost, helper.textUpgrade) = (picture, badge.gameObject, badge.transform.Find("Price")!.GetComponent<Text>(), value);
        (details.action, details.steps) = (full.gameObject, pips);
        details.coinIcon = badge.transform.Find("Coin")!.GetComponent<Image>();
        return card;
    }

    /// <summary>
    /// Returns the card together with both helpers so that the caller can fill their fields without
    /// searching for them. Fields that a card kind has no part for are simply left at their
    /// defaults, such as subText and connector on an item card.
    /// </summary>
    private static (GameObject Card, MainMenuObjectHelper Helper, MenuCardDetails Details) Card(string name, Vector2 size)
    {
        var card = GameObject.CreateTemplate(name);
        var rect = card.AddComponent<RectTransform>();
        rect.sizeDelta = size;
        var background = card.AddComponent<Image>();
        (background.sprite, background.type, background.color) = (UITheme.ButtonSprite, ImageType.Sliced, UITheme.Surface);
        var button = card.AddComponent<Button>();
        // Only the background is tinted when the button changes state; the picture and the texts
        // keep their colours.
        button.targetGraphic = background;
        button.colors = new ColorBlock(Color.white, new Color(1.25f, 1.25f, 1.3f), new Color(0.85f, 0.85f, 0.85f), new Color(0.62f, 0.62f, 0.66f, 0.8f));
        var helper = card.AddComponent<MainMenuObjectHelper>();
        var details = card.AddComponent<MenuCardDetails>();
        // Names and block counts are passed as functions and looked up when called, whereas the
        // achievement strings and the trophy are read now, as the template is built.
        details.facts = MenuCardSource.Facts();
        ControlSounds.Add(button);
        return (card, helper, details);
    }

    /// <summary>The price badge: a lock (or the achievement's trophy), a coin and the price.</summary>
    private static Image Badge(Transform parent, Vector2 size, int fontSize = UITheme.BodySize)
    {
        var badge = UIFactory.Rounded("Cost", parent, UITheme.Panel, UITheme.ButtonSprite);
        badge.rectTransform.sizeDelta = size;
        badge.raycastTarget = false;
        // Everything in the badge is placed from this size. A height of 76 gives icons of 47.12:
        // the lock runs from 12 to 59.12, the coin from 63.12 to 110.24, and the price starts at
        // 114.24. The gaps of 4 hold for other heights too, but taller badges leave less width for
        // the price.
        var icon = size.Y * 0.62f;
        MenuIcons.Show(badge.transform, "Lock", MenuIcons.Lock, UITheme.TextMuted, new Vector2(0f, 0.5f), icon, new Vector2(12f, 0f));
        MenuIcons.Show(badge.transform, "Coin", MenuIcons.Coin, Color.white, new Vector2(0f, 0.5f), icon, new Vector2(16f + icon, 0f));
        var price = Label("Price", badge.transform, fontSize, TextAnchor.MiddleRight);
        price.rectTransform.Stretch();
        price.rectTransform.offsetMin = new Vector2(20f + 2f * icon, 0f);
        price.rectTransform.offsetMax = new Vector2(-14f, 0f);
        return badge;
    }

    /// <summary>The amber pill an opened level shows: what a press does.</summary>
    private static Image Action(Transform parent, Localized text, Vector2 size)
    {
        var pill = UIFactory.Rounded("Action", parent, UITheme.Accent, UITheme.ButtonSprite);
        pill.rectTransform.sizeDelta = size;
        pill.raycastTarget = false;
        MenuIcons.Show(pill.transform, "Icon", MenuIcons.Play, UITheme.TextOnAccent, new Vector2(0f, 0.5f), 40f, new Vector2(22f, 0f));
        var label = Label("Text", pill.transform, UITheme.BodySize, TextAnchor.MiddleCenter);
        label.color = UITheme.TextOnAccent;
        label.rectTransform.Stretch();
        // Moves the left edge in, so the word is centred in the remaining 164 of a 220 wide pill
        // instead of running under the icon from the middle of the whole.
        label.rectTransform.offsetMin = new Vector2(56f, 0f);
        text.Bind(label);
        return pill;
    }

    /// <summary>
    /// Labels start empty: fixed wording arrives through Bind, and the rest through the helper
    /// fields the label is stored in.
    /// </summary>
    private static Text Label(string name, Transform parent, int size, TextAnchor alignment) =>
        UIFactory.CreateText(name, parent, "", size, alignment);
}
