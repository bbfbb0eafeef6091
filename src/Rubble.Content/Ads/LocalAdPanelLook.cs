/*
 * Lays out the full-screen advertisement and returns its LocalAdPanel, which LocalAdPresenter then
 * starts with Begin. Build makes the canvas, adds the badge and the card, attaches the panel
 * component and fills its fields with the controls: ring, digit, hint, close button and, for a
 * rewarded advertisement, skip button. No counting or click handling is set up here. Card takes
 * its row of pictures from BlockIcons, which reads the game's block catalogue.
 */
using System.Numerics;
using Rubble.Content.Scenes;
using Rubble.Content.Texts;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Structures;
using Color = Rubble.Engine.Maths.Color;
using Rubble.Engine.Storage;

namespace Rubble.Content.Ads;

/// <summary>
/// Builds the advertisement panel: an opaque screen above everything, the loading curtain included,
/// marked as an advertisement and as a stand-in, showing the game's own name and blocks, with the
/// countdown ring, the hint and the buttons at the bottom.
/// </summary>
public static class LocalAdPanelLook
{
    /// <summary>Above the curtain, which sits above every scene's interface.</summary>
    public const int SortingOrder = Curtain.SortingOrder + 100;

    /// <summary>
    /// An upper limit, not a fixed count: the row is laid out for however many icons BlockIcons
    /// finds.
    /// </summary>
    private const int IconCount = 6;
    private const float IconSize = 128f;
    private const float IconGap = 28f;
    private static readonly Color Screen = Color.FromHex("#0B0F16");

    /// <summary>
    /// The rewarded flag changes just the two hint texts and whether there is a skip button; the
    /// rest of the layout is the same for both kinds.
    /// </summary>
    public static LocalAdPanel Build(bool rewarded)
    {
        var canvas = UIFactory.CreateCanvas("Advertisement", SortingOrder);
        // Keeps the panel alive if a scene is loaded while the advertisement is showing.
        Object.DontDestroyOnLoad(canvas.gameObject);
        // The buttons need an event system to receive clicks. One made here is a child of the
        // canvas, so it is destroyed along with it and does not linger beside a scene's own.
        if (EventSystem.current is null)
            UIFactory.CreateEventSystem().transform.SetParent(canvas.transform, false);
        // Made first, so the siblings added after it are drawn on top.
        var backdrop = UIFactory.CreateImage("Backdrop", canvas.transform, Screen);
        backdrop.rectTransform.Stretch();

        Badge(canvas.transform);
        Card(canvas.transform);
        // Has to exist before Countdown is called, which stores the ring and the digit in it.
        var panel = canvas.gameObject.AddComponent<LocalAdPanel>();
        Countdown(canvas.transform, panel);

        var hint = UIFactory.CreateText("Hint", canvas.transform, "", UITheme.BodySize, TextAnchor.MiddleCenter);
        hint.color = UITheme.TextPrimary;
        hint.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1000f, 70f), new Vector2(0f, 160f));
        (rewarded ? AdTexts.WatchForReward : AdTexts.WaitToClose).Bind(hint);
        panel.hint = hint;
        // The hint is already bound to its first text, so the second one is handed over as plain
        // strings for the panel to hold.
        panel.countedHint = (rewarded ? AdTexts.RewardEarned : AdTexts.ThanksForWatching).Strings;

        var close = UIFactory.CreateButton("Close", canvas.transform, "");
        close.rectTransform.Place(new Vector2(1f, 0f), new Vector2(320f, UITheme.ButtonHeight), new Vector2(-64f, 64f));
        CommonTexts.Close.Bind(close.GetComponentInChildren<Text>()!);
        // Starts hidden because it shares the bottom right corner with the countdown, and the two
        // would overlap. The panel holds the reference needed to show it.
        close.gameObject.SetActive(false);
        panel.closeButton = close;

        // For an advertisement without a reward skipButton stays unset, so code that reads it must
        // allow for null.
        if (rewarded)
            panel.skipButton = SkipButton(canvas.transform);
        return panel;
    }

    private static void Badge(Transform parent)
    {
        var badge = UIFactory.Rounded("Badge", parent, UITheme.Accent, UITheme.SmallSprite);
        badge.rectTransform.Place(new Vector2(0f, 1f), new Vector2(360f, 64f), new Vector2(48f, -48f));
        var title = UIFactory.CreateText("Title", badge.transform, "", UITheme.SmallSize, TextAnchor.MiddleCenter);
        title.color = UITheme.TextOnAccent;
        title.rectTransform.Stretch(6f);
        AdTexts.Title.Bind(title);
    }

    // The game advertises itself: its name, its line and the blocks it is built from.
    private static void Card(Transform parent)
    {
        var card = UIFactory.CreatePanel("Card", parent);
        card.rectTransform.Place(new Vector2(0.5f), new Vector2(1200f, 620f), new Vector2(0f, 60f));
        var name = UIFactory.CreateText("Name", card.transform, "RUBBLE", 140, TextAnchor.MiddleCenter);
        name.color = UITheme.Accent;
        name.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1000f, 170f), new Vector2(0f, -36f));
        var line = UIFactory.CreateText("Tagline", card.transform, "", UITheme.HeadingSize, TextAnchor.MiddleCenter);
        line.color = UITheme.TextPrimary;
        line.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1000f, 70f), new Vector2(0f, -206f));
        AdTexts.Tagline.Bind(line);

        var icons = BlockIcons();
        // Six icons take 6 * 128 + 5 * 28 = 908 units, which fits the 1200-unit card. A larger
        // IconCount or IconSize has to be checked against that width. Math.Max keeps the gap total
        // from going negative when there are no icons.
        var width = icons.Count * IconSize + Math.Max(0, icons.Count - 1) * IconGap;
        for (var i = 0; i < icons.Count; i++)
        {
            var icon = UIFactory.CreateImage("Block " + i, card.transform, Color.white);
            icon.sprite = Sprite.Create(icons[i]);
            icon.raycastTarget = false;
            // Centres the row on the card. With six icons the first centre is at -454 + 64 = -390,
            // each next one is 156 further, and the last lands at 390.
            var x = -width / 2f + IconSize / 2f + i * (IconSize + IconGap);
            icon.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(IconSize), new Vector2(x, -60f));
        }

        var note = UIFactory.CreateText("Stand-in", card.transform, "", UITheme.SmallSize, TextAnchor.MiddleCenter);
        note.color = UITheme.TextMuted;
        note.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1100f, 60f), new Vector2(0f, 36f));
        AdTexts.StandIn.Bind(note);
    }

    /// <summary>
    /// Builds the dial from back to front: holder, ring, inner disc, digit. Swapping the creation
    /// order would hide the ring or the digit.
    /// </summary>
    private static void Countdown(Transform parent, LocalAdPanel panel)
    {
        var holder = UIFactory.Rounded("Countdown", parent, UITheme.Surface, UITheme.CircleSprite);
        holder.type = ImageType.Simple;
        holder.rectTransform.Place(new Vector2(1f, 0f), new Vector2(128f), new Vector2(-64f, 44f));
        // Starts completely filled, at 1; the panel gets the image so that the fill can be changed
        // later.
        var ring = UIFactory.CreateFilled("Ring", holder.transform, UITheme.Accent, UITheme.CircleSprite, FillMethod.Radial360, 1f);
        ring.raycastTarget = false;
        var inner = UIFactory.Rounded("Inner", holder.transform, UITheme.Panel, UITheme.CircleSprite);
        inner.type = ImageType.Simple;
        // The inset of 12 leaves a band of that width of the ring visible around the inner disc.
        inner.rectTransform.Stretch(12f);
        // The "5" is only an initial text; nothing here ties it to the length of the show.
        var digit = UIFactory.CreateText("Seconds", holder.transform, "5", UITheme.HeadingSize, TextAnchor.MiddleCenter);
        digit.color = UITheme.TextPrimary;
        digit.rectTransform.Stretch();
        panel.ring = ring;
        panel.countdown = digit;
    }

    private static Button SkipButton(Transform parent)
    {
        var skip = UIFactory.CreateButton("Skip", parent, "");
        ((Image)skip.targetGraphic!).color = UITheme.Surface;
        // Bottom left, the opposite corner from the countdown and the close button, so it can be
        // visible together with either.
        skip.rectTransform.Place(new Vector2(0f, 0f), new Vector2(480f, UITheme.ButtonHeight), new Vector2(64f, 64f));
        var label = skip.GetComponentInChildren<Text>()!;
        label.color = UITheme.TextPrimary;
        AdTexts.SkipNoReward.Bind(label);
        return skip;
    }

    /// <summary>
    /// Picks the first usable block textures in catalogue order. The limit is applied after the
    /// filter, so an unusable prefab does not use up a place: of ten prefabs with three unusable,
    /// six icons still come out.
    /// </summary>
    private static List<Texture2D> BlockIcons()
    {
        var catalogue = Resources.Load<BlocksPrefabs>(Blocks.CatalogueName);
        // Without a catalogue the card simply has no row of blocks; the advertisement is still
        // built.
        if (catalogue is null)
            return [];
        // The pattern drops prefabs with no Block component, a negative id or no texture, which is
        // what makes the null-forgiving operators after it valid.
        return catalogue.blocksPrefabs
            .Select(static p => p.GetComponent<Block>())
            .Where(static b => b is { id: >= 0, textureItem: not null })
            .Select(static b => b!.textureItem!)
            .Take(IconCount)
            .ToList();
    }
}
