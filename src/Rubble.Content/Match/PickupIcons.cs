/*
 * Paints the cat and chest icons pixel by pixel from simple geometry, with no image files. Cat and
 * Chest each hand Paint a function that maps a point on the 64 by 64 grid to a colour, or to null
 * outside the shape; Paint turns the results into a new texture and sprite on every call.
 */
using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Match;

/// <summary>The result screen's icons, painted in colour: a cat's face and a chest. A grey tint marks what was missed.</summary>
internal static class PickupIcons
{
    private const int Size = 64;
    private static readonly Color Fur = new(0.95f, 0.6f, 0.22f);
    private static readonly Color Dark = new(0.15f, 0.1f, 0.08f);
    private static readonly Color Wood = new(0.6f, 0.36f, 0.17f);
    private static readonly Color Gold = new(1f, 0.82f, 0.25f);

    public static Sprite Cat() => Paint("Cat Icon", p =>
    {
        var head = (p - new Vector2(32f, 28f)).Length() < 20f;
        var ear = Ear(p, new Vector2(14f, 36f), new Vector2(16f, 58f), new Vector2(30f, 44f))
            || Ear(p, new Vector2(50f, 36f), new Vector2(48f, 58f), new Vector2(34f, 44f));
        if (!head && !ear)
            return null;
        var eye = (p - new Vector2(24f, 32f)).Length() < 3.5f || (p - new Vector2(40f, 32f)).Length() < 3.5f;
        var nose = (p - new Vector2(32f, 24f)).Length() < 2.5f;
        return eye || nose ? Dark : Fur;
    });

    public static Sprite Chest() => Paint("Chest Icon", p =>
    {
        if (p.X < 8f || p.X > 56f || p.Y < 10f || p.Y > 50f)
            return null;
        var band = MathF.Abs(p.Y - 34f) < 3f || p.X < 12f || p.X > 52f;
        var lockPlate = MathF.Abs(p.X - 32f) < 5f && p.Y > 24f && p.Y < 38f;
        return band || lockPlate ? Gold : Wood;
    });

    /// <summary>
    /// True when p lies on the same side of all three edges, or on an edge. Both signs are accepted
    /// because the cat's two ears mirror each other, so their corners run in opposite directions.
    /// </summary>
    private static bool Ear(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        var s1 = Side(p, a, b);
        var s2 = Side(p, b, c);
        var s3 = Side(p, c, a);
        return (s1 >= 0f && s2 >= 0f && s3 >= 0f) || (s1 <= 0f && s2 <= 0f && s3 <= 0f);
    }

    private static Sprite Paint(string name, Func<Vector2, Color?> colour)
    {
        var pixels = new Color[Size * Size];
        // Samples pixel centres, so the first pixel is tested at (0.5, 0.5), and stores them row
        // by row from Y 0. A null colour becomes fully transparent.
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                pixels[y * Size + x] = colour(new Vector2(x + 0.5f, y + 0.5f)) ?? new Color(0f, 0f, 0f, 0f);
        var texture = Texture2D.FromPixels(Size, Size, pixels);
        texture.name = name;
        texture.wrapMode = TextureWrapMode.Clamp;
        return Sprite.Create(texture);
    }
}
