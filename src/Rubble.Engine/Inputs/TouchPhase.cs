namespace Rubble.Engine.Inputs;

/// <summary>Where a finger is in its life: it touched down, moved, held still, lifted, or was cancelled.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
