namespace Rubble.Game.Ads;

/// <summary>How the local network answers, chosen at launch (<c>--ads</c>) or by a test.</summary>
public enum AdFillMode
{
    /// <summary>Every load fills and every show runs.</summary>
    Fill,

    /// <summary>No advertisement is available: every load fails.</summary>
    NoFill,

    /// <summary>Loads fill, but every show fails.</summary>
    FailToShow,

    /// <summary>Rewarded advertisements show but never grant their reward.</summary>
    NeverReward,

    /// <summary>Loads take several seconds.</summary>
    SlowLoad,
}
