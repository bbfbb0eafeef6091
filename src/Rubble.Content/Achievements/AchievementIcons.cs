/*
 * Paints the round achievement medals from shape functions. Each property passes Medal a name, a
 * disc colour and one or two functions that return a value for a point, negative inside the shape.
 * MathF.Min joins shapes, and MathF.Max with a negated shape cuts the second out of the first.
 * Medal looks in Cache by name and paints only on a miss, so two medals must not share a name.
 */
using System.Numerics;
using Rubble.Content.Menu;
using Rubble.Engine.Rendering;
using static Rubble.Content.Menu.IconPainter;

namespace Rubble.Content.Achievements;

/// <summary>The achievements' medals: a coloured disc with a rim and a white mark of what it is for, painted once per run.</summary>
internal static class AchievementIcons
{
    private const int S = 96;
    /// <summary>
    /// Half of S on both axes. The marks' coordinates are written for this 96-unit square, so
    /// changing S alone would leave them off centre.
    /// </summary>
    private static readonly Vector2 C = new(48f, 48f);
    private static readonly Color Mark = Color.white;
    private static readonly Dictionary<string, Sprite> Cache = new();

    static AchievementIcons() => StaticState.Register(static () => Cache.Clear());

    /// <summary>
    /// The two rings form the bow above the box, and the second function lays a cross of ribbon
    /// over it in the disc colour.
    /// </summary>
    public static Sprite Gift => Medal("Gift", Color.FromHex("#D9534F"), static p => MathF.Min(
        Box(p, new Vector2(48f, 40f), new Vector2(20f, 16f), 3f),
        MathF.Min(Ring(p, new Vector2(40f, 62f), 7f, 3f), Ring(p, new Vector2(56f, 62f), 7f, 3f))),
        static p => MathF.Min(Box(p, new Vector2(48f, 40f), new Vector2(3f, 16f)), Box(p, new Vector2(48f, 46f), new Vector2(20f, 3f))));

    public static Sprite Star => Medal("Star", Color.FromHex("#E0A526"), StarShape);

    /// <summary>
    /// The crack is cut from the mark itself, not passed as holes: a point inside both box and
    /// crack gets the crack's negated, hence positive, value and so counts as outside.
    /// </summary>
    public static Sprite Block => Medal("Block", Color.FromHex("#7A8796"), static p => MathF.Max(
        Box(p, C, new Vector2(20f, 20f), 2f),
        -MathF.Min(Segment(p, new(34f, 66f), new(48f, 48f), 2.5f), Segment(p, new(48f, 48f), new(58f, 30f), 2.5f))));

    public static Sprite Barrel => Medal("Barrel", Color.FromHex("#C0392B"), static p => MathF.Max(
        Box(p, C, new Vector2(15f, 22f), 7f),
        -MathF.Min(Box(p, new Vector2(48f, 58f), new Vector2(16f, 2f)), Box(p, new Vector2(48f, 38f), new Vector2(16f, 2f)))));

    public static Sprite Cat => Medal("Cat", Color.FromHex("#8E6CC0"), static p => MathF.Min(
        Circle(p, new Vector2(48f, 42f), 17f),
        MathF.Min(Segment(p, new(34f, 52f), new(33f, 68f), 5f), Segment(p, new(62f, 52f), new(63f, 68f), 5f))),
        static p => MathF.Min(Circle(p, new Vector2(41f, 45f), 3f), Circle(p, new Vector2(55f, 45f), 3f)));

    public static Sprite Chest => Medal("Chest", Color.FromHex("#9C6B30"), static p => Box(p, new Vector2(48f, 44f), new Vector2(21f, 16f), 4f),
        static p => MathF.Min(Box(p, new Vector2(48f, 50f), new Vector2(21f, 2f)), Box(p, new Vector2(48f, 45f), new Vector2(4f, 5f), 1f)));

    public static Sprite Flag => Medal("Flag", Color.FromHex("#3C9D5D"), static p => MathF.Min(
        Segment(p, new(36f, 24f), new(36f, 72f), 3f),
        Box(p, new Vector2(52f, 60f), new Vector2(15f, 11f), 2f)));

    public static Sprite House => Medal("House", Color.FromHex("#3A7BC8"), static p => MathF.Min(
        Box(p, new Vector2(48f, 38f), new Vector2(16f, 13f), 1f),
        MathF.Min(Segment(p, new(28f, 52f), new(48f, 68f), 4f), Segment(p, new(48f, 68f), new(68f, 52f), 4f))),
        static p => Box(p, new Vector2(48f, 32f), new Vector2(5f, 7f), 1f));

    /// <summary>A disc of <paramref name="color"/> with a darker rim, the white mark, and holes cut back into it.</summary>
    private static Sprite Medal(string name, Color color, Func<Vector2, float> mark, Func<Vector2, float>? holes = null)
    {
        if (Cache.TryGetValue(name, out var cached))
            return cached;
        var rim = new Color(color.r * 0.6f, color.g * 0.6f, color.b * 0.6f, 1f);
        // Order matters, as later layers cover earlier ones: the 40-radius disc leaves a 6-unit
        // ring of the rim visible.
        var painter = new IconPainter(S)
            .Layer(static p => Circle(p, C, 46f), rim)
            .Layer(static p => Circle(p, C, 40f), color)
            .Layer(mark, Mark);
        // Holes are painted in the disc colour, not made transparent, so they must come after the
        // mark. The return value is dropped, which relies on Layer changing the painter itself.
        if (holes is not null)
            painter.Layer(holes, color);
        return Cache[name] = painter.ToSprite("Achievement " + name);
    }

    private static float StarShape(Vector2 p)
    {
        var d = p - C;
        // X comes before Y, so the angle is zero along +Y and one tip of the star points that way.
        var angle = MathF.Atan2(d.X, d.Y);
        var sector = MathF.PI * 2f / 5f;
        // The remainder keeps the sign of a negative angle, so a sector is added and the remainder
        // taken again. For -90 degrees with a 72-degree sector: -18, then 54, then 18 from
        // mid-sector, which gives a radius of 16.
        var a = MathF.Abs((angle % sector + sector) % sector - sector / 2f);
        // Radius falls from the tip (22) to the notch (10) across half a sector.
        var radius = 10f + 12f * (a / (sector / 2f));
        return d.Length() - radius;
    }
}
