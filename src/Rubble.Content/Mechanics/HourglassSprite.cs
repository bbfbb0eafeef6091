using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Mechanics;

/// <summary>A white hourglass icon (two bars and two glass cones meeting at the waist), tinted by its image.</summary>
internal static class HourglassSprite
{
    private static Sprite? _sprite;

    static HourglassSprite() => StaticState.Register(static () => _sprite = null);

    public static Sprite Get() => _sprite ??= Sprite.Create(Paint(64));

    private static Texture2D Paint(int size)
    {
        var pixels = new Color[size * size];
        var c = size * 0.5f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                pixels[y * size + x] = new Color(1f, 1f, 1f, Coverage(new Vector2(x + 0.5f, y + 0.5f), c, size));
        var tex = Texture2D.FromPixels(size, size, pixels);
        tex.name = "Hourglass";
        tex.wrapMode = TextureWrapMode.Clamp;
        return tex;
    }

    private static float Coverage(Vector2 p, float c, int size)
    {
        var s = size / 64f;
        var dx = MathF.Abs(p.X - c);
        var dy = MathF.Abs(p.Y - c);
        // The caps: rounded bars across the top and the bottom.
        var bar = MathF.Max(dx - 21f * s, MathF.Abs(dy - 26f * s) - 3.5f * s);
        // The glass: its half-width grows from the waist to the caps, with a thin hollow inside.
        var half = 3f * s + 16f * s * dy / (23f * s);
        var glass = dy < 23f * s ? dx - half : float.MaxValue;
        var hollow = dy < 20f * s ? half - 3.5f * s - dx : float.MinValue;
        // Sand in the lower cone.
        var sand = p.Y < c - 8f * s && p.Y > c - 22f * s ? dx - (half - 5f * s) : float.MaxValue;
        var shell = MathF.Max(glass, hollow);
        var d = MathF.Min(MathF.Min(bar, shell), sand);
        return Mathf.Clamp01(0.5f - d);
    }
}
