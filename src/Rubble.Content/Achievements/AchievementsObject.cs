using Rubble.Game.Achievements;

namespace Rubble.Content.Achievements;

/// <summary>
/// The long-lived achievements object of the first scene: the manager with its groups, the board and the
/// unlock banner, which travel with it into every scene. Later visits bring a copy that removes itself.
/// </summary>
public static class AchievementsObject
{
    private static AchievementBoardLogic? _built;

    static AchievementsObject() => StaticState.Register(static () => _built = null);

    /// <summary>The board of the run's manager; while the first scene is still being built, the one it is building.</summary>
    public static AchievementBoardLogic? Board => AchievementsLogic.Instance?.AchievementBoard ?? (_built.Alive() ? _built : null);

    public static AchievementsLogic Create()
    {
        var go = new GameObject("AchievementsLogic");
        var logic = go.AddComponent<AchievementsLogic>();
        logic.achievementsGroupsSO = AchievementCatalogue.Create();
        logic.achievementBoardLogic = AchievementBoardLayout.Build(go.transform);
        logic.achievementsShow = AchievementBannerLayout.Build(go.transform);
        _built = logic.achievementBoardLogic;
        return logic;
    }
}
