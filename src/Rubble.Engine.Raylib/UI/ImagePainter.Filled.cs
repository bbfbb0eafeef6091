/*
 * Draws the part of an image that a fill amount reveals, along one axis or as a pie. DrawFilled
 * picks one of three paths: bordered sprites with a straight fill go to DrawSliced with a
 * shortened rectangle, other straight fills crop source and destination together, and the rest go
 * to DrawRadial. The radial path turns the amount into sorted angles, projects each onto the
 * rectangle's outline with Edge, and sends the corners through Vertex, which derives texture
 * coordinates from position. No state is kept between calls.
 */
using System.Numerics;
using Raylib_cs;
using Rubble.Engine.UI;
using static Raylib_cs.Raylib;
using Image = Rubble.Engine.UI.Image;
using RColor = Raylib_cs.Color;
using RTexture = Raylib_cs.Texture2D;

namespace Rubble.Engine.Raylib.UI;

internal static partial class ImagePainter
{
    private static void DrawFilled(Image image, RTexture texture, Rectangle src, Rectangle dst, float scale, RColor tint)
    {
        var f = image.fillAmount;
        if (f <= 0f)
            return;
        if (image.fillMethod != FillMethod.Radial360 && image.sprite is { hasBorder: true } sprite)
        {
            // A rounded bar keeps its rounded ends: the filled part is drawn sliced, shorter.
            DrawSliced(texture, src, Shorten(dst, image.fillMethod, image.fillOrigin == 1, f), sprite.border, scale / MathF.Max(0.01f, image.pixelsPerUnitMultiplier), tint);
            return;
        }
        switch (image.fillMethod)
        {
            // Source and destination lose the same fraction, so the picture is uncovered rather
            // than squeezed. With a 64 wide source and f = 0.25 from the right, the source starts
            // 48 in and is 16 wide.
            case FillMethod.Horizontal:
                var fromRight = image.fillOrigin == 1;
                var sw = src.Width * f;
                var dw = dst.Width * f;
                DrawTexturePro(texture,
                    new Rectangle(fromRight ? src.X + src.Width - sw : src.X, src.Y, sw, src.Height),
                    new Rectangle(fromRight ? dst.X + dst.Width - dw : dst.X, dst.Y, dw, dst.Height), Vector2.Zero, 0f, tint);
                break;
            case FillMethod.Vertical:
                var fromTop = image.fillOrigin == 1;
                var sh = src.Height * f;
                var dh = dst.Height * f;
                DrawTexturePro(texture,
                    new Rectangle(src.X, fromTop ? src.Y : src.Y + src.Height - sh, src.Width, sh),
                    new Rectangle(dst.X, fromTop ? dst.Y : dst.Y + dst.Height - dh, dst.Width, dh), Vector2.Zero, 0f, tint);
                break;
            default:
                DrawRadial(texture, src, dst, f, image.fillClockwise, tint);
                break;
        }
    }

    /// <summary>
    /// Only the destination shrinks here, since slicing takes the whole source. A 200 wide bar at X
    /// 10 with f = 0.25 from the far side becomes X 160, width 50. For vertical fills the far side
    /// is the top.
    /// </summary>
    private static Rectangle Shorten(Rectangle dst, FillMethod method, bool fromFar, float f)
    {
        if (method == FillMethod.Horizontal)
            return new Rectangle(fromFar ? dst.X + dst.Width * (1f - f) : dst.X, dst.Y, dst.Width * f, dst.Height);
        return new Rectangle(dst.X, fromFar ? dst.Y : dst.Y + dst.Height * (1f - f), dst.Width, dst.Height * f);
    }

    /// <summary>A pie from twelve o'clock: triangles from the centre to the rectangle's edge, corners included.</summary>
    private static void DrawRadial(RTexture texture, Rectangle src, Rectangle dst, float amount, bool clockwise, RColor tint)
    {
        const int steps = 48;
        var end = amount * MathF.Tau;
        // Room for the worst case: two end angles, 47 inner steps and four corners make 53.
        Span<float> angles = stackalloc float[steps + 5];
        angles[0] = 0f;
        angles[1] = end;
        var count = 2;
        for (var i = 1; i < steps; i++)
            if (i * MathF.Tau / steps < end)
                angles[count++] = i * MathF.Tau / steps;
        // The angle from twelve o'clock to the top right corner; the others follow by symmetry. A
        // 200 by 100 rectangle gives about 63, 117, 243 and 297 degrees. Without these angles a
        // triangle would cut straight across a corner.
        var cornerAngle = MathF.Atan2(dst.Width, dst.Height);
        ReadOnlySpan<float> corners = [cornerAngle, MathF.PI - cornerAngle, MathF.PI + cornerAngle, MathF.Tau - cornerAngle];
        foreach (var a in corners)
            if (a < end)
                angles[count++] = a;
        angles = angles[..count];
        // Corners were appended after the steps, and the loop below joins neighbouring angles, so
        // they must be in order.
        angles.Sort();

        var centre = new Vector2(dst.X + dst.Width * 0.5f, dst.Y + dst.Height * 0.5f);
        // Culling applies when a batch is drawn, so earlier shapes are flushed before it changes
        // and the pie before it is restored. It is off because counterclockwise fills mirror the
        // winding.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(texture.Id);
        // Quads with a repeated corner: raylib's batch only keeps a texture for quads.
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i + 1 < angles.Length; i++)
        {
            var b = Edge(dst, centre, angles[i + 1], clockwise);
            Vertex(texture, src, dst, centre);
            Vertex(texture, src, dst, Edge(dst, centre, angles[i], clockwise));
            Vertex(texture, src, dst, b);
            Vertex(texture, src, dst, b);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Where the ray at <paramref name="angle"/> from twelve o'clock leaves the rectangle (screen y points down).</summary>
    private static Vector2 Edge(Rectangle dst, Vector2 centre, float angle, bool clockwise)
    {
        var dir = new Vector2(MathF.Sin(angle) * (clockwise ? 1f : -1f), -MathF.Cos(angle));
        // The nearer side stops the ray. A ray parallel to a pair of sides never meets them, so
        // MaxValue lets the other axis decide and avoids dividing by zero.
        var tx = MathF.Abs(dir.X) > 1e-6f ? dst.Width * 0.5f / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? dst.Height * 0.5f / MathF.Abs(dir.Y) : float.MaxValue;
        return centre + dir * MathF.Min(tx, ty);
    }

    private static void Vertex(RTexture texture, Rectangle src, Rectangle dst, Vector2 p)
    {
        var u = (src.X + (p.X - dst.X) / dst.Width * src.Width) / texture.Width;
        var v = (src.Y + (p.Y - dst.Y) / dst.Height * src.Height) / texture.Height;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
