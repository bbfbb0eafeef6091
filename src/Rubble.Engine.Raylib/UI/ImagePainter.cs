/*
 * Draws one interface image per call and keeps no state between calls. Draw works out the tint,
 * the destination in raylib's top-down pixels and the source rectangle, then takes one branch by
 * image type: nine slices, a fill, or a single quad that may be fitted to the sprite's aspect.
 * Source and Draw both flip y, because sprite and interface rectangles count upwards while raylib
 * counts downwards.
 */
using System.Numerics;
using Raylib_cs;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.UI;
using static Raylib_cs.Raylib;
using Image = Rubble.Engine.UI.Image;
using RColor = Raylib_cs.Color;
using RTexture = Raylib_cs.Texture2D;

namespace Rubble.Engine.Raylib.UI;

/// <summary>
/// Draws interface images: a sprite (or plain white for colour-only images) simple, nine-sliced with
/// the corners kept at their drawn size, or filled horizontally, vertically or radially.
/// </summary>
internal static partial class ImagePainter
{
    public static void Draw(Image image, Rect screen, float alpha, float scale, int screenHeight)
    {
        var tint = GlSpace.ToRaylib(image.drawColor, alpha);
        // Past this check both sides are positive, which Fit relies on when it divides by them.
        if (tint.A == 0 || screen.width <= 0f || screen.height <= 0f)
            return;
        // The top edge yMax becomes the smaller y: on a 600 pixel screen, yMax 580 gives y 20.
        var dst = new Rectangle(screen.x, screenHeight - screen.yMax, screen.width, screen.height);
        var sprite = image.sprite;
        var texture = GpuTextures.Get(sprite?.texture ?? Rendering.Texture2D.whiteTexture);
        var src = Source(sprite, texture);
        switch (image.type)
        {
            // A sliced image without a border, or without a sprite, falls through to the default
            // branch and is stretched as one quad.
            case ImageType.Sliced when sprite is { hasBorder: true }:
                // A larger multiplier gives thinner borders; the 0.01 floor keeps a zero
                // multiplier from dividing by zero.
                DrawSliced(texture, src, dst, sprite.border, scale / MathF.Max(0.01f, image.pixelsPerUnitMultiplier), tint);
                break;
            case ImageType.Filled:
                DrawFilled(image, texture, src, dst, scale, tint);
                break;
            default:
                if (image.preserveAspect && sprite is not null)
                    dst = Fit(dst, src.Width / src.Height);
                DrawTexturePro(texture, src, dst, Vector2.Zero, 0f, tint);
                break;
        }
    }

    /// <summary>The sprite's rectangle in the uploaded texture, whose first row is the top one.</summary>
    private static Rectangle Source(Rendering.Sprite? sprite, RTexture texture)
    {
        if (sprite is null)
            return new Rectangle(0, 0, texture.Width, texture.Height);
        var r = sprite.rect;
        // For a 64 pixel high texture, a sprite whose yMax is 48 starts at row 16 from the top.
        return new Rectangle(r.x, texture.Height - r.yMax, r.width, r.height);
    }

    private static Rectangle Fit(Rectangle dst, float aspect)
    {
        // Too wide for the aspect: keep the height and centre sideways. A 200x100 target with
        // aspect 1 becomes 100x100, moved right by 50. Otherwise the width is kept and the height
        // shrinks.
        if (dst.Width / dst.Height > aspect)
        {
            var w = dst.Height * aspect;
            return new Rectangle(dst.X + (dst.Width - w) * 0.5f, dst.Y, w, dst.Height);
        }
        var h = dst.Width / aspect;
        return new Rectangle(dst.X, dst.Y + (dst.Height - h) * 0.5f, dst.Width, h);
    }

    /// <summary>
    /// Nine parts. <paramref name="border"/> (left, bottom, right, top) is in texture pixels; it is drawn
    /// at <paramref name="drawScale"/> pixels each, shrunk together when the rectangle is smaller.
    /// </summary>
    private static void DrawSliced(RTexture texture, Rectangle src, Rectangle dst, Vector4 border, float drawScale, RColor tint)
    {
        var drawn = border * drawScale;
        // One factor serves both axes, so corners keep their proportions: drawn borders of 20 + 20
        // in a width of 20 give 0.5. It never exceeds 1, and the 0.001 floors cover borders of
        // zero.
        var fit = MathF.Min(1f, MathF.Min(dst.Width / MathF.Max(0.001f, drawn.X + drawn.Z), dst.Height / MathF.Max(0.001f, drawn.Y + drawn.W)));
        drawn *= fit;
        ReadOnlySpan<float> sx = [src.X, src.X + border.X, src.X + src.Width - border.Z, src.X + src.Width];
        // Rows run from the top, so the top border (W) comes before the bottom one (Y), here and
        // in dy.
        ReadOnlySpan<float> sy = [src.Y, src.Y + border.W, src.Y + src.Height - border.Y, src.Y + src.Height];
        ReadOnlySpan<float> dx = [dst.X, dst.X + drawn.X, dst.X + dst.Width - drawn.Z, dst.X + dst.Width];
        ReadOnlySpan<float> dy = [dst.Y, dst.Y + drawn.W, dst.Y + dst.Height - drawn.Y, dst.Y + dst.Height];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var d = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                // A zero border, or a middle squeezed out by the shrinking above, leaves an empty
                // cell.
                if (d.Width <= 0f || d.Height <= 0f)
                    continue;
                var s = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                DrawTexturePro(texture, s, d, Vector2.Zero, 0f, tint);
            }
    }
}
