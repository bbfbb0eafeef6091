using Raylib_cs;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using static Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace Rubble.Engine.Raylib.Text;

/// <summary>
/// Runs drawn through HarfBuzz (with SkiaSharp rasterising them): each run at each pixel size becomes
/// a white texture, cached until it has not been drawn for a while, tinted when drawn. The native
/// libraries load on the first shaped run, so a game never showing Devanagari never pays for them.
/// </summary>
internal sealed unsafe class ShapedRuns : IDisposable
{
    private const int Pad = 2;
    private const int KeepFrames = 600;
    private const float MeasureEm = 100f;

    private readonly FontFace _face;
    private SKTypeface? _typeface;
    private SKShaper? _shaper;
    private bool _failed;
    private readonly Dictionary<string, float> _widths = new();
    private readonly Dictionary<(string Run, int Em), Entry> _textures = new();
    private int _frame;

    private sealed class Entry
    {
        public Texture2D Texture;
        public float Baseline;
        public int LastUsed;
    }

    public ShapedRuns(FontFace face) => _face = face;

    /// <summary>Milliseconds the first use spent loading the shaping libraries and the face.</summary>
    public double openMilliseconds { get; private set; }

    /// <summary>Whether shaping works here; without it the runs fall back to the glyph table.</summary>
    public bool available => Open();

    private bool Open()
    {
        if (_shaper is not null)
            return true;
        if (_failed)
            return false;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            _typeface = SKTypeface.FromData(SKData.CreateCopy(_face.bytes));
            if (_typeface is not null)
                _shaper = new SKShaper(_typeface);
            else
                Log.Warning($"Font {_face.path} could not be opened for shaping; Devanagari text will not show.");
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or BadImageFormatException)
        {
            Log.Warning($"Text shaping is unavailable ({e.Message}); Devanagari text will not show.");
        }
        openMilliseconds = watch.Elapsed.TotalMilliseconds;
        if (_shaper is not null)
            Log.Info($"Text shaping ready for {_face.name} in {openMilliseconds:F1} ms");
        _failed = _shaper is null;
        return !_failed;
    }

    /// <summary>
    /// Loads the libraries and runs one shaping and one rendering, so the first label in Devanagari (a
    /// language switch mid-play) costs a frame no more than any other text does.
    /// </summary>
    public void WarmUp()
    {
        if (!Open())
            return;
        const string Sample = "नमस्ते दुनिया";
        Width(Sample, 24f);
        var entry = Render(Sample, 24);
        if (entry.Texture.Id != 0)
            UnloadTexture(entry.Texture);
        _widths.Remove(Sample);
    }

    /// <summary>The advance of a shaped run at an em size in pixels (or interface units).</summary>
    public float Width(string run, float em)
    {
        if (!_widths.TryGetValue(run, out var w))
        {
            if (!Open())
                return 0f;
            using var font = new SKFont(_typeface!, MeasureEm);
            w = _shaper!.Shape(run, font).Width;
            _widths[run] = w;
        }
        return w * em / MeasureEm;
    }

    /// <summary>Draws the run with its baseline at <paramref name="baselineY"/> (top-left pixels).</summary>
    public void Draw(string run, float em, float x, float baselineY, RColor tint)
    {
        if (!Open())
            return;
        var key = (run, (int)MathF.Round(em));
        if (!_textures.TryGetValue(key, out var entry))
            _textures[key] = entry = Render(run, key.Item2);
        entry.LastUsed = _frame;
        if (entry.Texture.Id != 0)
            DrawTexture(entry.Texture, (int)MathF.Round(x) - Pad, (int)MathF.Round(baselineY - entry.Baseline), tint);
    }

    /// <summary>Frees textures of runs not drawn for a while (labels that changed or closed).</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 120 != 0)
            return;
        foreach (var key in _textures.Where(kv => _frame - kv.Value.LastUsed > KeepFrames).Select(static kv => kv.Key).ToList())
        {
            UnloadTexture(_textures[key].Texture);
            _textures.Remove(key);
        }
    }

    private Entry Render(string run, int em)
    {
        using var font = new SKFont(_typeface!, Math.Max(1, em));
        var width = (int)MathF.Ceiling(_shaper!.Shape(run, font).Width) + 2 * Pad;
        var metrics = font.Metrics;
        var height = (int)MathF.Ceiling(metrics.Descent - metrics.Ascent) + 2 * Pad;
        if (width <= 2 * Pad || height <= 2 * Pad)
            return new Entry();
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawShapedText(_shaper, run, Pad, Pad - metrics.Ascent, SKTextAlign.Left, font, paint);
        }
        var bytes = width * height * 4;
        var data = MemAlloc((uint)bytes);
        new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), bytes).CopyTo(new Span<byte>(data, bytes));
        var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return new Entry { Texture = texture, Baseline = Pad - metrics.Ascent };
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values)
            if (entry.Texture.Id != 0)
                UnloadTexture(entry.Texture);
        _textures.Clear();
        _shaper?.Dispose();
        _typeface?.Dispose();
    }
}
