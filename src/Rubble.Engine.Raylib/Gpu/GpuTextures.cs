using Raylib_cs;
using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;
using RTexture = Raylib_cs.Texture2D;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>
/// The GPU copies of engine textures, uploaded on first use and again after <c>Apply</c>. The copy is
/// stored top row first, as raylib's 2D drawing expects, so interface code can draw it directly.
/// </summary>
public static unsafe class GpuTextures
{
    private static readonly Dictionary<Rendering.Texture2D, (RTexture Gpu, int Version)> Uploaded = new();
    private static readonly List<Rendering.Texture2D> Gone = new();

    /// <summary>The raylib texture for <paramref name="texture"/>, current with its pixels and sampler settings.</summary>
    public static RTexture Get(Rendering.Texture2D texture)
    {
        if (Uploaded.TryGetValue(texture, out var entry) && entry.Version == texture.version)
            return entry.Gpu;
        if (entry.Gpu.Id != 0)
            UnloadTexture(entry.Gpu);
        var gpu = Upload(texture);
        Uploaded[texture] = (gpu, texture.version);
        return gpu;
    }

    /// <summary>Frees the copies of textures the game has destroyed.</summary>
    public static void Sweep()
    {
        foreach (var (t, entry) in Uploaded)
        {
            if (t.IsDestroyed)
            {
                UnloadTexture(entry.Gpu);
                Gone.Add(t);
            }
        }
        foreach (var t in Gone)
            Uploaded.Remove(t);
        Gone.Clear();
    }

    /// <summary>Frees every copy (the window is closing).</summary>
    public static void Clear()
    {
        foreach (var (gpu, _) in Uploaded.Values)
            UnloadTexture(gpu);
        Uploaded.Clear();
    }

    private static RTexture Upload(Rendering.Texture2D texture)
    {
        int w = texture.width, h = texture.height, row = w * 4;
        var data = (byte*)MemAlloc((uint)(row * h));
        var src = texture.RawPixels;
        for (var y = 0; y < h; y++)
            src.Slice((h - 1 - y) * row, row).CopyTo(new Span<byte>(data + y * row, row));
        var image = new Image { Data = data, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var gpu = LoadTextureFromImage(image);
        UnloadImage(image);
        if (texture.filterMode == FilterMode.Trilinear)
            GenTextureMipmaps(ref gpu);
        SetTextureFilter(gpu, texture.filterMode switch
        {
            FilterMode.Point => TextureFilter.Point,
            FilterMode.Trilinear => TextureFilter.Trilinear,
            _ => TextureFilter.Bilinear,
        });
        SetTextureWrap(gpu, texture.wrapMode == TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        return gpu;
    }
}
