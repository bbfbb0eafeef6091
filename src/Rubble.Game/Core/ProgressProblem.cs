namespace Rubble.Game.Core;

/// <summary>Why progress is not being kept, as the player is told on the main menu.</summary>
public enum ProgressProblem
{
    /// <summary>Progress loaded and the last save (if any) was written.</summary>
    None,

    /// <summary>The progress file exists but can't be read; it is left alone and nothing is saved.</summary>
    NotRead,

    /// <summary>The last save couldn't be written (read-only folder, full disk); the next save tries again.</summary>
    NotWritten,
}
