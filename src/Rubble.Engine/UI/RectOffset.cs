namespace Rubble.Engine.UI;

/// <summary>Insets from the four edges of a rectangle, in interface units.</summary>
public record struct RectOffset(float left, float right, float top, float bottom)
{
    public readonly float horizontal => left + right;
    public readonly float vertical => top + bottom;
}
