using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.UI;

/// <summary>
/// White sprites drawn from shapes, for what has no picture: rounded panels (sliced, so one small
/// texture serves any size) and simple icons. Edges are anti-aliased from a distance function; the
/// widget's colour tints them.
/// </summary>
public static class ProceduralSprites
{
    /// <summary>A rounded rectangle to draw sliced; the corners keep <paramref name="radius"/> pixels.</summary>
    public static Sprite RoundedRect(int radius, string name = "RoundedRect")
    {
        var r = Math.Max(1, radius);
        var size = 2 * r + 2;
        var half = new Vector2(size * 0.5f);
        var tex = Paint(size, p =>
        {
            var q = Vector2.Abs(p - half) - (half - new Vector2(r));
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
        }, name);
        return Sprite.Create(tex, new Rect(0, 0, size, size), new Vector2(0.5f), 100f, new Vector4(r, r, r, r));
    }

    /// <summary>A filled disc.</summary>
    public static Sprite Circle(int diameter = 64) =>
        FromDistance(diameter, p => (p - new Vector2(diameter * 0.5f)).Length() - diameter * 0.5f + 1f, "Circle");

    /// <summary>A tick for check boxes.</summary>
    public static Sprite Check(int size = 64)
    {
        var s = size / 64f;
        Vector2[] line = [new(14 * s, 33 * s), new(27 * s, 19 * s), new(51 * s, 46 * s)];
        return FromDistance(size, p => Polyline(p, line) - 5f * s, "Check");
    }

    /// <summary>A downward chevron for dropdowns.</summary>
    public static Sprite ArrowDown(int size = 64)
    {
        var s = size / 64f;
        Vector2[] line = [new(16 * s, 40 * s), new(32 * s, 24 * s), new(48 * s, 40 * s)];
        return FromDistance(size, p => Polyline(p, line) - 4.5f * s, "ArrowDown");
    }

    /// <summary>An X for close buttons.</summary>
    public static Sprite Cross(int size = 64)
    {
        var s = size / 64f;
        Vector2[] a = [new(18 * s, 18 * s), new(46 * s, 46 * s)];
        Vector2[] b = [new(18 * s, 46 * s), new(46 * s, 18 * s)];
        return FromDistance(size, p => MathF.Min(Polyline(p, a), Polyline(p, b)) - 4.5f * s, "Cross");
    }

    /// <summary>A five-pointed star, for rewards and ratings.</summary>
    public static Sprite Star(int size = 64)
    {
        var c = new Vector2(size * 0.5f);
        var points = new Vector2[11];
        for (var i = 0; i < 11; i++)
        {
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            var radius = (i % 2 == 0 ? 0.46f : 0.2f) * size;
            points[i] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return FromDistance(size, p => Inside(p, points) ? -Polyline(p, points) : Polyline(p, points), "Star");
    }

    private static Sprite FromDistance(int size, Func<Vector2, float> distance, string name) => Sprite.Create(Paint(size, distance, name));

    /// <summary>White pixels whose alpha covers where <paramref name="distance"/> is negative, with a one-pixel soft edge.</summary>
    private static Texture2D Paint(int size, Func<Vector2, float> distance, string name)
    {
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                pixels[y * size + x] = new Color(1f, 1f, 1f, Mathf.Clamp01(0.5f - distance(new Vector2(x + 0.5f, y + 0.5f))));
        var tex = Texture2D.FromPixels(size, size, pixels);
        tex.name = name;
        tex.wrapMode = TextureWrapMode.Clamp;
        return tex;
    }

    private static float Polyline(Vector2 p, Vector2[] points)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var a = points[i];
            var ab = points[i + 1] - a;
            var t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
            best = MathF.Min(best, (p - (a + ab * t)).Length());
        }
        return best;
    }

    private static bool Inside(Vector2 p, Vector2[] polygon)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            if ((polygon[i].Y > p.Y) != (polygon[j].Y > p.Y) &&
                p.X < (polygon[j].X - polygon[i].X) * (p.Y - polygon[i].Y) / (polygon[j].Y - polygon[i].Y) + polygon[i].X)
                inside = !inside;
        return inside;
    }
}
