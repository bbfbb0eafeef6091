namespace Rubble.Game.Ads;

/// <summary>Why the engine's ad service refused or failed a call.</summary>
public enum AdServiceError
{
    Unknown,
    InvalidArgument,
    NotInitialized,
    NoFill,
    NotReady,
    ShowFailed,
}
