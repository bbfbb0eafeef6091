namespace Rubble.Engine.UI;

/// <summary>How far a scroll view's content may move.</summary>
public enum MovementType
{
    Unrestricted,

    /// <summary>The content never leaves a gap inside the viewport; smaller content sits at the top left.</summary>
    Clamped,
}
