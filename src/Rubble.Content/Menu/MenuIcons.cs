/*
 * Draws the menu's icons from distance formulas instead of picture assets. Each property passes a
 * name and a recipe down to Cached, which runs the recipe on the first read and hands back the
 * stored sprite afterwards. A recipe stacks layers, later ones painted over earlier ones, and each
 * layer pairs a colour with a formula that is negative inside its shape. In those formulas
 * MathF.Min joins shapes, MathF.Max keeps their overlap, and a negated shape inside MathF.Max is
 * cut out. Show then puts a finished sprite on the interface.
 */
using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using static Rubble.Content.Menu.IconPainter;

namespace Rubble.Content.Menu;

/// <summary>The menu's icons, painted once per run: the coin, the lock, the tabs' and side buttons' marks.</summary>
internal static class MenuIcons
{
    /// <summary>
    /// Canvas side for the icons. The coordinates in the recipes are literals on this 64 by 64 grid
    /// with y growing upwards, so they must be rescaled along with it.
    /// </summary>
    private const int S = 64;
    private static readonly Dictionary<string, Sprite> Cache = new();

    /// <summary>
    /// Registers the clearing once, on first use of the class. After it runs, the next read of an
    /// icon misses the cache and paints a new sprite; sprites already handed out are not touched
    /// here.
    /// </summary>
    static MenuIcons() => StaticState.Register(static () => Cache.Clear());

    private static readonly Color Gold = Color.FromHex("#F7C548");
    private static readonly Color GoldDark = Color.FromHex("#B7801B");
    private static readonly Color Ink = UITheme.TextPrimary;

    public static Sprite Coin => Get("Coin", static () => new IconPainter(S)
        .Layer(p => Circle(p, C, 30f), GoldDark)
        .Layer(p => Circle(p, C, 25f), Gold)
        .Layer(p => Ring(p, C, 18f, 2f), GoldDark)
        .Layer(p => Box(p, C, new Vector2(5f, 11f), 3f), GoldDark));

    /// <summary>
    /// The shackle is the part of a ring above y = 38, plus two legs at x = 20 and 44, which is the
    /// ring's centre 32 minus and plus its radius 12. The legs run down into the body, whose top is
    /// also at 38. The keyhole is painted in the panel colour, not cut through, so its layers must
    /// come last and it blends in on a background of that colour.
    /// </summary>
    public static Sprite Lock => Get("Lock", static () => new IconPainter(S)
        .Layer(p => MathF.Min(MathF.Max(Ring(p, new Vector2(32f, 38f), 12f, 4f), 38f - p.Y),
            MathF.Min(Box(p, new Vector2(20f, 34f), new Vector2(4f, 5f)), Box(p, new Vector2(44f, 34f), new Vector2(4f, 5f)))), Ink)
        .Layer(p => Box(p, new Vector2(32f, 22f), new Vector2(20f, 16f), 4f), Ink)
        .Layer(p => Circle(p, new Vector2(32f, 25f), 4.5f), UITheme.Panel)
        .Layer(p => Box(p, new Vector2(32f, 17f), new Vector2(2f, 6f)), UITheme.Panel));

    public static Sprite Check => Get("Check", static () => new IconPainter(S)
        .Layer(p => Circle(p, C, 30f), UITheme.Positive)
        .Layer(p => MathF.Min(Segment(p, new(17f, 33f), new(28f, 21f), 4.5f), Segment(p, new(28f, 21f), new(48f, 44f), 4.5f)), Color.white));

    public static Sprite Levels => Get("Levels", static () => new IconPainter(S)
        .Layer(p => MathF.Min(Box(p, new Vector2(32f, 20f), new Vector2(22f, 14f)), Crenels(p)), Ink)
        .Layer(p => Box(p, new Vector2(32f, 14f), new Vector2(6f, 8f), 5f), UITheme.Panel)
        .Layer(p => Segment(p, new(32f, 34f), new(32f, 58f), 2f), Ink)
        .Layer(p => Triangle(p, new(33f, 58f), new(50f, 52f), new(33f, 46f)), UITheme.Accent));

    public static Sprite Upgrades => Get("Upgrades", static () => new IconPainter(S)
        .Layer(p => MathF.Min(Chevron(p, 22f), Chevron(p, 40f)), Ink));

    public static Sprite Skins => Get("Skins", static () => new IconPainter(S)
        .Layer(p => MathF.Min(Box(p, new Vector2(32f, 26f), new Vector2(14f, 18f), 3f),
            MathF.Min(Segment(p, new(20f, 42f), new(8f, 30f), 6f), Segment(p, new(44f, 42f), new(56f, 30f), 6f))), Ink)
        .Layer(p => Circle(p, new Vector2(32f, 45f), 6f), UITheme.Panel));

    public static Sprite Balls => Get("Balls", static () => new IconPainter(S)
        .Layer(p => Circle(p, C, 24f), Ink)
        .Layer(p => Circle(p, new Vector2(25f, 39f), 7f), new Color(1f, 1f, 1f, 0.55f)));

    public static Sprite Settings => Get("Settings", static () => new IconPainter(S)
        .Layer(Gear, Ink)
        .Layer(p => Circle(p, C, 8f), UITheme.Panel));

    public static Sprite Sandbox => Get("Sandbox", static () => new IconPainter(S)
        .Layer(p => Box(p, new Vector2(20f, 16f), new Vector2(11f, 11f), 2f), Ink)
        .Layer(p => Box(p, new Vector2(44f, 16f), new Vector2(11f, 11f), 2f), UITheme.Accent)
        .Layer(p => Box(p, new Vector2(32f, 40f), new Vector2(11f, 11f), 2f), Ink));

    public static Sprite PlayBuilding => Get("PlayBuilding", static () => new IconPainter(S)
        .Layer(p => Box(p, new Vector2(22f, 22f), new Vector2(14f, 14f), 2f), Ink)
        .Layer(p => Triangle(p, new(34f, 56f), new(60f, 40f), new(34f, 24f)), UITheme.Accent));

    /// <summary>
    /// The door is a box with a smaller one cut out of it, which leaves a frame 5 thick (14 - 9
    /// across, 24 - 19 up). The arrow comes second so that it crosses over the frame's right side.
    /// </summary>
    public static Sprite Quit => Get("Quit", static () => new IconPainter(S)
        .Layer(p => MathF.Max(Box(p, new Vector2(24f, 32f), new Vector2(14f, 24f), 3f), -Box(p, new Vector2(24f, 32f), new Vector2(9f, 19f), 1f)), Ink)
        .Layer(p => MathF.Min(Segment(p, new(30f, 32f), new(56f, 32f), 3.5f),
            MathF.Min(Segment(p, new(56f, 32f), new(46f, 42f), 3.5f), Segment(p, new(56f, 32f), new(46f, 22f), 3.5f))), UITheme.Accent));

    public static Sprite Trophy => Get("Trophy", static () => new IconPainter(S)
        .Layer(p => MathF.Min(Box(p, new Vector2(32f, 42f), new Vector2(14f, 14f), 8f), MathF.Min(Box(p, new Vector2(32f, 22f), new Vector2(3f, 8f)), Box(p, new Vector2(32f, 11f), new Vector2(12f, 4f), 2f))), Ink)
        .Layer(p => MathF.Min(Ring(p, new Vector2(15f, 44f), 6f, 2f), Ring(p, new Vector2(49f, 44f), 6f, 2f)), Ink));

    public static Sprite Gift => Get("Gift", static () => new IconPainter(S)
        .Layer(p => Box(p, new Vector2(32f, 24f), new Vector2(22f, 18f), 3f), UITheme.Accent)
        .Layer(p => MathF.Min(Box(p, new Vector2(32f, 24f), new Vector2(4f, 18f)), Box(p, new Vector2(32f, 30f), new Vector2(22f, 3f))), Ink)
        .Layer(p => MathF.Min(Ring(p, new Vector2(24f, 48f), 6f, 2.5f), Ring(p, new Vector2(40f, 48f), 6f, 2.5f)), Ink));

    public static Sprite Play => Get("Play", static () => new IconPainter(S)
        .Layer(p => Triangle(p, new(20f, 54f), new(52f, 32f), new(20f, 10f)), Ink));

    /// <summary>A chain link between two level cards: three dots going down.</summary>
    public static Sprite Dots => Get("Dots", static () => new IconPainter(S)
        .Layer(p => MathF.Min(Circle(p, new(32f, 54f), 5f), MathF.Min(Circle(p, new(32f, 32f), 5f), Circle(p, new(32f, 10f), 5f))), Ink));

    /// <summary>A rounded outline to draw sliced around a card: the selection frame and the focus ring.</summary>
    public static Sprite Frame => Cached("Frame", static () =>
    {
        // With r = 22 the canvas is 46 wide and its centre is 23. The box reaches 20 from the
        // centre with corners of radius 19; taking the absolute distance minus 3 turns its edge
        // into a band 6 wide, which ends exactly at the canvas edge with an outer corner radius of
        // 22.
        const int r = 22;
        var painter = new IconPainter(2 * r + 2).Layer(p => MathF.Abs(Box(p, new Vector2(r + 1f), new Vector2(r + 1f - 3f), r - 3f)) - 3f, Color.white);
        var sprite = painter.ToSprite("Icon Frame");
        // The painted sprite carries no slice borders, so a second one is made over the same
        // texture and rectangle. Borders of r hold the whole rounded corners and leave the middle
        // 2 pixels to stretch, which is why this icon goes to Cached directly and not through Get.
        return Sprite.Create(sprite.texture, sprite.rect, new Vector2(0.5f), 100f, new Vector4(r, r, r, r));
    });

    /// <summary>An icon on the interface: a picture that takes no clicks, placed by one anchor point.</summary>
    public static Image Show(Transform parent, string name, Sprite sprite, Color color, Vector2 anchor, float size, Vector2 offset)
    {
        var image = UIFactory.CreateImage(name, parent, color);
        image.sprite = sprite;
        image.raycastTarget = false;
        image.rectTransform.Place(anchor, new Vector2(size, size), offset);
        return image;
    }

    private static readonly Vector2 C = new(32f, 32f);

    /// <summary>
    /// The name is the cache key as well as part of the sprite's name, so it must be unique: a
    /// second icon under a used name would get the first one's picture.
    /// </summary>
    private static Sprite Get(string name, Func<IconPainter> paint) => Cached(name, () => paint().ToSprite("Icon " + name));

    /// <summary>
    /// Stores the sprite only after make returns, so a recipe that throws leaves no entry and is
    /// tried again on the next read.
    /// </summary>
    private static Sprite Cached(string name, Func<Sprite> make)
    {
        if (!Cache.TryGetValue(name, out var sprite))
            Cache[name] = sprite = make();
        return sprite;
    }

    /// <summary>
    /// Three battlements centred at x = 14, 32 and 50, so the outer ones end at 10 and 54, flush
    /// with the wall in Levels. They start at y = 33, one below the wall's top at 34, so that no
    /// seam shows.
    /// </summary>
    private static float Crenels(Vector2 p)
    {
        var best = float.MaxValue;
        for (var i = 0; i < 3; i++)
            best = MathF.Min(best, Box(p, new Vector2(14f + i * 18f, 37f), new Vector2(4f, 4f)));
        return best;
    }

    /// <summary>
    /// An upward arrowhead whose feet stand at y and whose tip is 16 higher: Chevron(p, 22f) peaks
    /// at 38.
    /// </summary>
    private static float Chevron(Vector2 p, float y) =>
        MathF.Min(Segment(p, new(14f, y), new(32f, y + 16f), 5f), Segment(p, new(32f, y + 16f), new(50f, y), 5f));

    private static float Gear(Vector2 p)
    {
        var d = p - C;
        var angle = MathF.Atan2(d.Y, d.X);
        // The cosine of eight times the angle peaks eight times a turn, which gives eight teeth,
        // the first pointing right. At distance 25 from the centre, angle 0 gives 25 - 28 = -3,
        // inside a tooth, while 22.5 degrees gives 25 - 21 = 4, outside in a gap.
        var teeth = MathF.Cos(angle * 8f) > 0.2f ? 28f : 21f;
        return d.Length() - teeth;
    }

    /// <summary>Inside a clockwise triangle (negative) with a rough distance, enough for a soft edge.</summary>
    private static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        // Signed distance to the line through a and b, positive on the left of the direction of
        // travel, which is the outside when the corners run clockwise. Corners given the other way
        // round would leave no point negative on all three edges, and the triangle would vanish.
        // Two equal corners have no direction to normalize.
        static float Edge(Vector2 p, Vector2 a, Vector2 b)
        {
            var n = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X));
            return Vector2.Dot(p - a, n);
        }
        return MathF.Max(Edge(p, a, b), MathF.Max(Edge(p, b, c), Edge(p, c, a)));
    }
}
