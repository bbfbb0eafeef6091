using Rubble.Engine.Rendering;

namespace Rubble.Content.Catalogue;

/// <summary>
/// A block's material: the face picture split into a colour (each channel's brightest value) and a
/// texture of what is left, so that the face draws as painted while bursts, which take the material's
/// colour, fly in the block's own colour.
/// </summary>
internal static class BlockSurface
{
    public static Material Create(BlockKind kind, PixelCanvas face)
    {
        var pixels = face.Pixels;
        float r = 1e-3f, g = 1e-3f, b = 1e-3f;
        foreach (var p in pixels)
        {
            r = MathF.Max(r, p.r);
            g = MathF.Max(g, p.g);
            b = MathF.Max(b, p.b);
        }
        var detail = pixels.Select(p => new Color(p.r / r, p.g / g, p.b / b, p.a)).ToArray();
        var texture = Texture2D.FromPixels(face.Size, face.Size, detail, FilterMode.Point);
        texture.name = kind.Name;
        return new Material(new Color(r, g, b), texture, kind.Transparent) { name = kind.Name };
    }

    public static Texture2D Icon(BlockKind kind, PixelCanvas face)
    {
        var icon = Texture2D.FromPixels(BlockIcon.Size, BlockIcon.Size, BlockIcon.Render(face));
        icon.name = kind.Name + " Icon";
        return icon;
    }
}
