namespace Rubble.Engine.UI;

/// <summary>An axis of an interface rectangle.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
