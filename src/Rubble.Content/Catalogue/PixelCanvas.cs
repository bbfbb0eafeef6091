namespace Rubble.Content.Catalogue;

/// <summary>A small square picture painted in code; row 0 is the bottom row, as textures expect.</summary>
internal sealed class PixelCanvas
{
    public PixelCanvas(int size, Color fill)
    {
        Size = size;
        Pixels = new Color[size * size];
        Array.Fill(Pixels, fill);
    }

    public int Size { get; }

    public Color[] Pixels { get; }

    public Color this[int x, int y]
    {
        get => Pixels[Wrap(y) * Size + Wrap(x)];
        set => Pixels[Wrap(y) * Size + Wrap(x)] = value;
    }

    private int Wrap(int v) => ((v % Size) + Size) % Size;

    /// <summary>Repeatable noise in [0, 1] for a cell and a seed.</summary>
    public static float Noise(int x, int y, int seed)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Shades every pixel by up to ±<paramref name="amount"/> of grain, seeded per picture.</summary>
    public PixelCanvas Grain(float amount, int seed)
    {
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                this[x, y] = Shade(this[x, y], 1f + (Noise(x, y, seed) * 2f - 1f) * amount);
        return this;
    }

    /// <summary>Coarser blotches: noise sampled on cells of <paramref name="cell"/> pixels.</summary>
    public PixelCanvas Blotches(int cell, float amount, int seed)
    {
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                this[x, y] = Shade(this[x, y], 1f + (Noise(x / cell, y / cell, seed) * 2f - 1f) * amount);
        return this;
    }

    public PixelCanvas Rect(int x0, int y0, int x1, int y1, Color color)
    {
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                this[x, y] = color;
        return this;
    }

    /// <summary>A frame <paramref name="width"/> pixels wide around the edge.</summary>
    public PixelCanvas Border(int width, Color color)
    {
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                if (x < width || y < width || x >= Size - width || y >= Size - width)
                    this[x, y] = color;
        return this;
    }

    public static Color Shade(Color c, float f) =>
        new(Mathf.Clamp01(c.r * f), Mathf.Clamp01(c.g * f), Mathf.Clamp01(c.b * f), c.a);
}
