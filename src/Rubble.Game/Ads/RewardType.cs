namespace Reward;

/// <summary>What a reward offer grants.</summary>
public enum RewardType
{
    /// <summary>The level's score is tripled.</summary>
    TripleScore = 0,

    /// <summary>A random amount is added to the wallet.</summary>
    AddScoreMenu = 1,
}
