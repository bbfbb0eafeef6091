/*
 * Stores only corner and size; edges and centre are computed on each read, and both tests build on
 * those edges.
 */
using System.Numerics;

namespace Rubble.Engine.Maths;

/// <summary>An axis-aligned rectangle given by its minimum corner and size (pixels or texture units).</summary>
public record struct Rect(float x, float y, float width, float height)
{
    /// <summary>
    /// Corners aren't reordered: xMin 10 and xMax 4 give width -6, and such a rectangle contains no
    /// point.
    /// </summary>
    public static Rect MinMaxRect(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 position => new(x, y);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => new(x + width / 2f, y + height / 2f);

    /// <summary>
    /// Upper edges are excluded, so a point on the border shared by two adjacent rectangles belongs
    /// to one.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;

    /// <summary>
    /// Strict comparisons: spans 0..10 and 10..20 only touch and don't overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.xMax > x && other.x < xMax && other.yMax > y && other.y < yMax;
}
