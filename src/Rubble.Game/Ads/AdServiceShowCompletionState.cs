namespace Rubble.Game.Ads;

/// <summary>How a show of the engine's ad service ended.</summary>
public enum AdServiceShowCompletionState
{
    Unknown,

    /// <summary>Closed before the end.</summary>
    Skipped,

    /// <summary>Watched to the end.</summary>
    Completed,
}
