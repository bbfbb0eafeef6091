namespace Rubble.Engine.UI;

/// <summary>Rectangle operations the interface needs for clipping.</summary>
internal static class RectMath
{
    /// <summary>The common part of two rectangles; zero size when they do not overlap.</summary>
    public static Rect Intersect(this Rect a, Rect b)
    {
        var x0 = MathF.Max(a.xMin, b.xMin);
        var y0 = MathF.Max(a.yMin, b.yMin);
        var x1 = MathF.Min(a.xMax, b.xMax);
        var y1 = MathF.Min(a.yMax, b.yMax);
        return x1 <= x0 || y1 <= y0 ? new Rect(x0, y0, 0, 0) : Rect.MinMaxRect(x0, y0, x1, y1);
    }
}
