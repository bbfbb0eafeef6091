/*
 * Paints the demo's textures pixel by pixel in code. Each public method hands Make a name and a
 * function from x, y and a noise value to a colour; Make runs it over the square and wraps the
 * pixels in a texture. The noise n lies from -0.5 up to but not including 0.5, and Shade turns it
 * into a change of brightness.
 */
using Rubble.Engine.Rendering;

namespace Rubble.DevScenes.Demo;

/// <summary>Procedural 64×64 textures for the demo: stone, brick, wood planks, a glass frame, grass.</summary>
public static class DemoTextures
{
    private const int Size = 64;

    public static Texture2D Stone() => Make("Stone", (x, y, n) => Shade(new Color(0.55f, 0.55f, 0.57f), n * 0.25f - (x % 32 == 0 || y % 32 == 0 ? 0.2f : 0f)));

    public static Texture2D Brick() => Make("Brick", (x, y, n) =>
    {
        // Courses are 16 pixels high and bricks 32 long. Odd courses shift by half a brick: joints
        // fall at x = 0 and 32 in row 0, at 16 and 48 in row 1.
        var row = y / 16;
        var mortar = y % 16 == 0 || (x + (row % 2) * 16) % 32 == 0;
        return mortar ? new Color(0.78f, 0.76f, 0.7f) : Shade(new Color(0.66f, 0.3f, 0.22f), n * 0.3f);
    });

    public static Texture2D Wood() => Make("Wood", (x, y, n) =>
    {
        var seam = x % 16 == 0;
        // The integer division numbers the planks 0 to 3, so each plank's wave starts at another
        // phase and the grain breaks at the seams.
        var grain = MathF.Sin(y * 0.5f + (x / 16) * 1.7f) * 0.06f;
        return seam ? new Color(0.3f, 0.2f, 0.1f) : Shade(new Color(0.62f, 0.45f, 0.26f), grain + n * 0.12f);
    });

    public static Texture2D GlassFrame() => Make("Glass", (x, y, _) =>
    {
        var frame = x < 3 || y < 3 || x >= Size - 3 || y >= Size - 3;
        return frame ? new Color(0.85f, 0.9f, 0.95f, 0.9f) : new Color(0.75f, 0.88f, 1f, 0.35f);
    });

    public static Texture2D Grass() => Make("Grass", (_, _, n) => Shade(new Color(0.36f, 0.55f, 0.26f), n * 0.3f));

    /// <summary>
    /// Scales each channel by 1 + amount and leaves alpha alone: 0.55 at -0.2 becomes 0.44.
    /// </summary>
    private static Color Shade(Color c, float amount) =>
        new(Mathf.Clamp01(c.r + amount * c.r), Mathf.Clamp01(c.g + amount * c.g), Mathf.Clamp01(c.b + amount * c.b), c.a);

    private static Texture2D Make(string name, Func<int, int, float, Color> pixel)
    {
        // The seed comes from the name alone, so a texture gets the same noise on every call, and
        // renaming it changes its pattern. "Stone" gives 5 * 7919 + 83 = 39678.
        var rng = new System.Random(name.Length * 7919 + name[0]);
        var pixels = new Color[Size * Size];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                pixels[y * Size + x] = pixel(x, y, rng.NextSingle() - 0.5f);
        var t = Texture2D.FromPixels(Size, Size, pixels, FilterMode.Trilinear);
        t.name = name;
        return t;
    }
}
