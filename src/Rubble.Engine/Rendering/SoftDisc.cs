using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>A white round spot whose alpha falls smoothly to nothing at its rim: soft particles and blob shadows.</summary>
public static class SoftDisc
{
    public static Texture2D Create(int size)
    {
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                var fade = Mathf.Clamp01(1f - d);
                pixels[y * size + x] = Color.white.WithAlpha(fade * fade * (3f - 2f * fade));
            }
        return Texture2D.FromPixels(size, size, pixels);
    }
}
