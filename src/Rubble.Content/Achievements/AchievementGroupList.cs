using Rubble.Game.Achievements;

namespace Rubble.Content.Achievements;

/// <summary>The groups as one shared asset, so every visit of the first scene hands the manager the same ones.</summary>
public sealed class AchievementGroupList : ScriptableObject
{
    public AchievementGroupSO[] groups = [];
}
