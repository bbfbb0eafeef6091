/*
 * Builds the card draw's interface in code and wires it to a LuckyDraw component that must already
 * exist. Create lays out the canvas, asks Card, PlaceKey, Label and Button for the pieces, and
 * stores in the draw's fields each object it needs later. Clicks run the other way: the cards call
 * draw.Pick, and the two buttons call draw.Shuffle and draw.Close. Nothing is kept here between
 * calls, so the rules and the progress of a draw live in LuckyDraw.
 */
using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Pickups;
using Rubble.Game.Player;
using Rubble.Game.Shooting;

namespace Rubble.Content.Mechanics;

/// <summary>
/// The lucky draw's panel: a heading, the line that says what to do, three cards with their place keys
/// fixed beneath them, and the shuffle and close buttons. The cards stand on their own, outside any
/// layout group, which would put them straight back after a shuffle.
/// </summary>
internal static class LuckyDrawPanel
{
    private static readonly Vector2 Size = new(1180f, 830f);
    private static readonly Vector2 CardSize = new(250f, 350f);
    /// <summary>
    /// Distance between card centres, not the gap: with cards 250 wide it leaves 80 between
    /// neighbours. Three cards span 2 × 330 + 250 = 910 of the panel's 1180, so a fourth (1240)
    /// would not fit.
    /// </summary>
    private const float CardSpacing = 330f;
    private const float CardsY = -10f;
    private const float ButtonWidth = 380f;

    public static void Create(LuckyDraw draw, int[] prizes)
    {
        var canvas = UIFactory.CreateCanvas("Lucky Draw", 40);
        var root = UIFactory.CreateElement("Draw", canvas.transform).Stretch();
        UIFactory.CreateImage("Backdrop", root, UITheme.Backdrop).rectTransform.Stretch();
        var panel = UIFactory.CreatePanel("Panel", root);
        panel.rectTransform.Place(new Vector2(0.5f), Size);
        // The draw gets the root above both backdrop and panel, so switching that one object
        // covers the dimming as well.
        draw.panel = root.gameObject;

        var title = Label(panel.transform, LuckyDrawTexts.Title, UITheme.TitleSize, -40f);
        title.color = UITheme.Accent;
        // The deal, pick and won lines share one spot 140 below the panel's top, so they overlap
        // unless only one is active; that is why the draw receives each as its own object.
        draw.lineDeal = Label(panel.transform, LuckyDrawTexts.Deal, UITheme.BodySize, -140f).gameObject;
        draw.linePick = Label(panel.transform, LuckyDrawTexts.Pick, UITheme.BodySize, -140f).gameObject;
        var won = Label(panel.transform, LuckyDrawTexts.Won, UITheme.BodySize, -140f);
        won.color = UITheme.Positive;
        draw.lineWon = won.gameObject;

        var shuffle = panel.gameObject.AddComponent<ShuffleButton>();
        // A sorted copy, which leaves the deal order in prizes alone. A card's rank is its prize's
        // place in it, counted from 1: for 100, 750, 250 the ranks are 1, 3, 2. Equal prizes would
        // share the lower rank, as IndexOf returns the first match.
        var ranked = prizes.Order().ToArray();
        draw.cards = new LuckyCard[prizes.Length];
        for (var i = 0; i < prizes.Length; i++)
        {
            // Centres the row on the panel for any number of cards: three stand at −330, 0 and
            // 330, two would stand at −165 and 165.
            var x = (i - (prizes.Length - 1) / 2f) * CardSpacing;
            var card = Card(panel.transform, prizes[i], Array.IndexOf(ranked, prizes[i]) + 1, new Vector2(x, CardsY));
            // The variable is new in each pass, so each listener captures its own card. It passes
            // the card rather than its place, which stays right after the cards have traded
            // places.
            card.button!.onClick.AddListener(() => draw.Pick(card));
            draw.cards[i] = card;
            PlaceKey(panel.transform, i + 1, new Vector2(x, CardsY - CardSize.Y / 2f - 52f));
        }
        // Can only be filled once the loop has made the cards; the array holds them in deal order,
        // left to right.
        shuffle.Buttons = draw.cards.Select(static c => c.gameObject).ToArray();
        draw.shuffle = shuffle;

        // Mirrors the close button about the panel's middle, leaving two gaps between them. The
        // bracketed keys are captions; no input is bound to them here.
        var shuffleButton = Button(panel.transform, LuckyDrawTexts.Shuffle, "[B]", "[Y]", -ButtonWidth / 2f - UITheme.Gap);
        shuffleButton.onClick.AddListener(draw.Shuffle);
        draw.shuffleButton = shuffleButton.gameObject;
        var close = Button(panel.transform, CommonTexts.Close, "[Esc]", "[B]", ButtonWidth / 2f + UITheme.Gap);
        close.GetComponent<Image>()!.color = UITheme.SurfaceHover;
        close.GetComponentsInChildren<Text>().ToList().ForEach(static t => t.color = UITheme.TextPrimary);
        close.onClick.AddListener(draw.Close);

        // Takes exactly the shuffle button's rectangle, so the two must not be visible together.
        // The text is empty until a prize is known.
        var prize = UIFactory.CreateText("Prize", panel.transform, "", UITheme.TitleSize, TextAnchor.MiddleCenter);
        prize.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(ButtonWidth, UITheme.ButtonHeight), new Vector2(-ButtonWidth / 2f - UITheme.Gap, 40f));
        prize.color = UITheme.Positive;
        draw.prizeLabel = prize;
        draw.shuffleSound = MechanicsSounds.CardShuffle;
        draw.winSound = Pickups.PickupSounds.ChestOpen;
    }

    /// <summary>
    /// The root carries the LuckyCard and the Button, while everything drawn hangs under Body. The
    /// layers are made from back to front: the chosen mark reaches 12 beyond the card, the edge
    /// fills it, and face and back sit 8 inside, leaving the edge as a rim. The other images give
    /// up raycasts, so a new one laid on top should too, or it would take the pointer from the
    /// edge.
    /// </summary>
    private static LuckyCard Card(Transform panel, int prize, int rank, Vector2 at)
    {
        var rt = UIFactory.CreateElement("Card " + prize, panel).Place(new Vector2(0.5f), CardSize, at);
        var card = rt.gameObject.AddComponent<LuckyCard>();
        card.prize = prize;
        var body = UIFactory.CreateElement("Body", rt).Stretch();
        card.body = body;
        var chosen = UIFactory.Rounded("Chosen", body, UITheme.Positive, UITheme.ButtonSprite);
        chosen.rectTransform.Stretch(-12f);
        chosen.raycastTarget = false;
        card.chosenMark = chosen.gameObject;
        var edge = UIFactory.Rounded("Edge", body, UITheme.Accent, UITheme.ButtonSprite);
        edge.rectTransform.Stretch();
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = edge;
        // Face up before the shuffle the cards can't be taken, yet they must not look faded.
        button.colors = UITheme.ButtonColors with { disabledColor = Color.white };
        card.button = button;

        var face = UIFactory.Rounded("Face", body, new Color(0.98f, 0.95f, 0.88f), UITheme.SmallSprite);
        face.rectTransform.Stretch(8f);
        face.raycastTarget = false;
        // One star per rank, centred in a row 58 apart: rank 3 gives −58, 0 and 58. Four stars of
        // 52 span 226 of the face's 234; five would stick out.
        for (var i = 0; i < rank; i++)
        {
            var star = UIFactory.CreateImage("Star", face.transform, UITheme.Accent);
            star.sprite = UITheme.StarSprite;
            star.raycastTarget = false;
            star.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(52f), new Vector2((i - (rank - 1) / 2f) * 58f, -26f));
        }
        var amount = UIFactory.CreateText("Amount", face.transform, prize.ToString(System.Globalization.CultureInfo.InvariantCulture), 88, TextAnchor.MiddleCenter);
        amount.rectTransform.Place(new Vector2(0.5f), new Vector2(CardSize.X - 20f, 110f), new Vector2(0f, -6f));
        amount.color = UITheme.TextOnAccent;
        var points = UIFactory.CreateText("Points", face.transform, LuckyDrawTexts.Points.Current, UITheme.SmallSize, TextAnchor.MiddleCenter);
        points.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(CardSize.X - 20f, 50f), new Vector2(0f, 30f));
        points.color = UITheme.AccentDark;
        LuckyDrawTexts.Points.Bind(points);
        card.face = face.gameObject;

        // Covers the same area as the face, so just one of the two should show. Show comes last,
        // when both fields are set.
        var back = UIFactory.Rounded("Back", body, UITheme.Surface, UITheme.SmallSprite);
        back.rectTransform.Stretch(8f);
        back.raycastTarget = false;
        var inlay = UIFactory.Rounded("Inlay", back.transform, UITheme.Panel, UITheme.SmallSprite);
        inlay.rectTransform.Stretch(18f);
        inlay.raycastTarget = false;
        var mark = UIFactory.CreateImage("Mark", inlay.transform, UITheme.Accent);
        mark.sprite = UITheme.StarSprite;
        mark.raycastTarget = false;
        mark.rectTransform.Place(new Vector2(0.5f), new Vector2(120f), new Vector2(0f, 18f));
        var ask = UIFactory.CreateText("Ask", inlay.transform, "?", UITheme.TitleSize, TextAnchor.MiddleCenter);
        ask.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(120f, 80f), new Vector2(0f, 24f));
        ask.color = UITheme.Accent;
        card.back = back.gameObject;
        card.Show(faceUp: true);
        return card;
    }

    // The key that takes the card in this place: it stays put while the cards trade places above it.
    private static void PlaceKey(Transform panel, int number, Vector2 at)
    {
        var cap = UIFactory.Rounded("Key " + number, panel, UITheme.Surface, UITheme.SmallSprite);
        cap.rectTransform.Place(new Vector2(0.5f), new Vector2(64f), at);
        cap.raycastTarget = false;
        var digit = UIFactory.CreateText("Digit", cap.transform, number.ToString(System.Globalization.CultureInfo.InvariantCulture), UITheme.BodySize, TextAnchor.MiddleCenter);
        digit.rectTransform.Stretch();
        cap.gameObject.AddComponent<DestroyMobile>();
    }

    private static Text Label(Transform panel, Localized text, int size, float y)
    {
        // The English text names the object whatever language is shown; the current text is only
        // the starting value, and Bind ties the label to the Localized entry. A negative y moves
        // down from the panel's top edge.
        var label = UIFactory.CreateText(text.En, panel, text.Current, size, TextAnchor.MiddleCenter);
        label.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Size.X - 2f * UITheme.Padding, size * 1.6f), new Vector2(0f, y));
        text.Bind(label);
        return label;
    }

    private static Button Button(Transform panel, Localized text, string key, string padKey, float x)
    {
        var button = UIFactory.CreateButton(text.En, panel, text.Current);
        button.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(ButtonWidth, UITheme.ButtonHeight), new Vector2(x, 40f));
        // Looked up before the key caption is added, so the search can't land on that second Text
        // and bind the translation to it.
        var label = button.GetComponentInChildren<Text>()!;
        label.rectTransform.Stretch(8f);
        text.Bind(label);
        var cap = UIFactory.CreateText("Key", button.transform, key, UITheme.SmallSize, TextAnchor.MiddleLeft);
        cap.color = UITheme.TextOnAccent;
        cap.rectTransform.Stretch(20f);
        cap.gameObject.AddComponent<DestroyMobile>();
        var pad = cap.gameObject.AddComponent<PadKeyLabel>();
        pad.keyboard = key;
        pad.pad = padKey;
        return button;
    }
}
