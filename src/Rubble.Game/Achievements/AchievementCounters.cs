namespace Rubble.Game.Achievements;

/// <summary>The things a player does that achievements count (<see cref="AchievementSO.counter"/>).</summary>
public static class AchievementCounters
{
    public const string BlocksBroken = "BlocksBroken";
    public const string BarrelsExploded = "BarrelsExploded";
    public const string CatsFreed = "CatsFreed";
    public const string ChestsOpened = "ChestsOpened";
    public const string LevelsFinished = "LevelsFinished";
    public const string BuildingsPlayed = "BuildingsPlayed";

    /// <summary>The scene that plays the player's own building.</summary>
    public const string BuildingScene = "Player Building Game";
}
