using System.Numerics;
using Rubble.Content.Balls;
using Rubble.Content.Menu;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;

namespace Rubble.Content.Catalogue;

/// <summary>The menu pictures of balls and of the Reload upgrade, painted from their tuning.</summary>
internal static class CataloguePictures
{
    private const int Size = 96;

    /// <summary>The ball as a lit sphere in its own colour, with a ring of its dust behind it.</summary>
    public static Sprite Ball(BallKind kind)
    {
        var centre = new Vector2(48f, 48f);
        var light = Vector3.Normalize(new Vector3(-0.5f, 0.6f, 0.8f));
        return new IconPainter(Size)
            .Layer(p => IconPainter.Ring(p, centre, 40f, 3f), kind.Dust.WithAlpha(0.7f))
            .Layer(p => IconPainter.Circle(p, centre, 32f), (x, y) =>
            {
                var d = (new Vector2(x + 0.5f, y + 0.5f) - centre) / 32f;
                var z = MathF.Sqrt(MathF.Max(0f, 1f - d.LengthSquared()));
                var lit = 0.35f + 0.75f * MathF.Max(0f, Vector3.Dot(new Vector3(d, z), light));
                return new Color(kind.Color.r * lit, kind.Color.g * lit, kind.Color.b * lit);
            })
            .Layer(p => IconPainter.Circle(p, new Vector2(37f, 60f), 7f), new Color(1f, 1f, 1f, 0.45f))
            .ToSprite("Ball " + kind.Id);
    }

    /// <summary>A stopwatch whose hand has swept further the faster the level reloads.</summary>
    public static Sprite Reload(float factor)
    {
        var centre = new Vector2(48f, 44f);
        var sweep = (1f - factor) * MathF.PI * 2f;
        var hand = centre + new Vector2(MathF.Sin(sweep), MathF.Cos(sweep)) * 22f;
        return new IconPainter(Size)
            .Layer(p => IconPainter.Circle(p, centre, 36f), UITheme.TextPrimary)
            .Layer(p => IconPainter.Circle(p, centre, 29f), UITheme.Surface)
            .Layer(p => Slice(p - centre, sweep) ? IconPainter.Circle(p, centre, 29f) : 1f, UITheme.Accent.WithAlpha(0.85f))
            .Layer(p => IconPainter.Box(p, new Vector2(48f, 86f), new Vector2(8f, 5f), 2f), UITheme.TextPrimary)
            .Layer(p => IconPainter.Segment(p, centre, hand, 3f), UITheme.TextPrimary)
            .ToSprite("Reload " + factor.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Whether a point (from the dial's centre) lies in the part of the dial swept clockwise from twelve.</summary>
    private static bool Slice(Vector2 d, float sweep)
    {
        var angle = MathF.Atan2(d.X, d.Y);
        if (angle < 0f)
            angle += MathF.PI * 2f;
        return angle <= sweep;
    }
}
