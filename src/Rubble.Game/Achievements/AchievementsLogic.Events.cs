using Rubble.Game.Match;
using Rubble.Game.Structures;

namespace Rubble.Game.Achievements;

// What the manager hears of by itself: the level's events it counts and the openings other parts ask for.
public partial class AchievementsLogic
{
    /// <summary>After every accepted change of the level score: a big one opens its achievement.</summary>
    public static void ScoreChanged(int score)
    {
        if (!Instance.Alive() || score <= BigScore)
            return;
        Instance.OpenAchievement(BigScoreID);
        Instance.TrySave();
    }

    /// <summary>The shooter took up a ball: the achievement of the same identifier opens, if there is one.</summary>
    public static void BallTaken(string ballID) => Instance?.OpenAchievement(ballID);

    private void ListenToPlay(bool listen)
    {
        if (listen)
        {
            Block.Broken += BlockBroken;
            EndGameMenu.ActionEndGame += LevelFinished;
            SceneManager.activeSceneChanged += SceneOpened;
        }
        else
        {
            Block.Broken -= BlockBroken;
            EndGameMenu.ActionEndGame -= LevelFinished;
            SceneManager.activeSceneChanged -= SceneOpened;
        }
    }

    private static void BlockBroken(Block block, int points) => Count(AchievementCounters.BlocksBroken);

    private static void LevelFinished() => Count(AchievementCounters.LevelsFinished);

    private static void SceneOpened(Scene from, Scene to)
    {
        if (to.name == AchievementCounters.BuildingScene)
            Count(AchievementCounters.BuildingsPlayed);
    }
}
