using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Menu;

/// <summary>
/// Paints small coloured icons in layers: each layer is a shape given by a signed distance (negative
/// inside, in pixels) and a colour, laid over the ones before with a soft one-pixel edge.
/// </summary>
internal sealed class IconPainter(int size)
{
    private readonly Color[] _pixels = new Color[size * size];

    public int Size => size;

    /// <summary>Lays a shape of one colour over the picture; <paramref name="shape"/> gets pixel centres, y up.</summary>
    public IconPainter Layer(Func<Vector2, float> shape, Color color) => Layer(shape, (_, _) => color);

    /// <summary>Lays a shape over the picture, coloured pixel by pixel (a texture seen through it).</summary>
    public IconPainter Layer(Func<Vector2, float> shape, Func<int, int, Color> paint)
    {
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var color = paint(x, y);
                var cover = Math.Clamp(0.5f - shape(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f) * color.a;
                if (cover <= 0f)
                    continue;
                ref var p = ref _pixels[y * size + x];
                var a = cover + p.a * (1f - cover);
                p = a <= 0f ? Color.clear : new Color(
                    (color.r * cover + p.r * p.a * (1f - cover)) / a,
                    (color.g * cover + p.g * p.a * (1f - cover)) / a,
                    (color.b * cover + p.b * p.a * (1f - cover)) / a,
                    a);
            }
        return this;
    }

    public Sprite ToSprite(string name)
    {
        var texture = Texture2D.FromPixels(size, size, _pixels);
        texture.name = name;
        texture.wrapMode = TextureWrapMode.Clamp;
        return Sprite.Create(texture);
    }

    public static float Circle(Vector2 p, Vector2 centre, float radius) => (p - centre).Length() - radius;

    /// <summary>A box of half extents <paramref name="half"/> with corners rounded by <paramref name="round"/>.</summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float round = 0f)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(round);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - round;
    }

    /// <summary>A stroke of half width <paramref name="width"/> along the segment a–b.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float width)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return (p - (a + ab * t)).Length() - width;
    }

    /// <summary>A ring: a circle's outline of half width <paramref name="width"/>.</summary>
    public static float Ring(Vector2 p, Vector2 centre, float radius, float width) => MathF.Abs(Circle(p, centre, radius)) - width;
}
