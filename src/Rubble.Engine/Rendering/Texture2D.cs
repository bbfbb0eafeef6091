namespace Rubble.Engine.Rendering;

/// <summary>
/// An RGBA image made from pixels. Pixel (0, 0) is the bottom-left one, as texture coordinates count.
/// Changes reach the GPU after <see cref="Apply"/>; the backend compares <see cref="version"/>.
/// </summary>
public sealed class Texture2D : Object
{
    private static Texture2D? _white;

    static Texture2D() => StaticState.Register(static () => _white = null);

    private readonly byte[] _pixels;
    private FilterMode _filterMode = FilterMode.Bilinear;
    private TextureWrapMode _wrapMode = TextureWrapMode.Repeat;

    public Texture2D(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        this.width = width;
        this.height = height;
        _pixels = new byte[width * height * 4];
    }

    /// <summary>A texture filled from <paramref name="pixels"/> (row by row from the bottom), ready to draw.</summary>
    public static Texture2D FromPixels(int width, int height, Color[] pixels, FilterMode filter = FilterMode.Bilinear)
    {
        var t = new Texture2D(width, height) { filterMode = filter };
        t.SetPixels(pixels);
        t.Apply();
        return t;
    }

    /// <summary>A shared 4×4 white texture for untextured materials.</summary>
    public static Texture2D whiteTexture => _white ??= FromPixels(4, 4, Enumerable.Repeat(Color.white, 16).ToArray(), FilterMode.Point);

    public int width { get; }

    public int height { get; }

    /// <summary>Grows on every <see cref="Apply"/> and sampler change.</summary>
    public int version { get; private set; }

    public FilterMode filterMode
    {
        get => _filterMode;
        set
        {
            _filterMode = value;
            version++;
        }
    }

    public TextureWrapMode wrapMode
    {
        get => _wrapMode;
        set
        {
            _wrapMode = value;
            version++;
        }
    }

    /// <summary>The pixels as RGBA bytes, row by row from the bottom (what the backend uploads).</summary>
    public ReadOnlySpan<byte> RawPixels => _pixels;

    public Color GetPixel(int x, int y)
    {
        var i = Index(x, y);
        return Color.FromBytes(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color color) => Write(Index(x, y), color);

    public Color[] GetPixels()
    {
        var result = new Color[width * height];
        for (var i = 0; i < result.Length; i++)
            result[i] = Color.FromBytes(_pixels[i * 4], _pixels[i * 4 + 1], _pixels[i * 4 + 2], _pixels[i * 4 + 3]);
        return result;
    }

    public void SetPixels(Color[] colors)
    {
        if (colors.Length != width * height)
            throw new ArgumentException($"Expected {width * height} pixels, got {colors.Length}.", nameof(colors));
        for (var i = 0; i < colors.Length; i++)
            Write(i * 4, colors[i]);
    }

    /// <summary>Sends the pixel changes to the GPU on the next draw.</summary>
    public void Apply() => version++;

    private int Index(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        return (y * width + x) * 4;
    }

    private void Write(int i, Color c)
    {
        _pixels[i] = ToByte(c.r);
        _pixels[i + 1] = ToByte(c.g);
        _pixels[i + 2] = ToByte(c.b);
        _pixels[i + 3] = ToByte(c.a);
    }

    public static byte ToByte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);
}
