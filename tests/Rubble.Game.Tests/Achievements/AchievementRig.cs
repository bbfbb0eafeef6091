using Rubble.Engine.Hosting;
using Rubble.Game.Achievements;
using Rubble.Game.Core;
using Rubble.Game.Tests.Core;

namespace Rubble.Game.Tests.Achievements;

/// <summary>
/// A data manager and an achievements manager with small groups: the gift (grants "Skin_Gift"), the big
/// score, the stone ball, five broken blocks, one without a reward and a duplicate of the gift's
/// identifier in a second group. The banner has no animation, so it plays only when told.
/// </summary>
internal sealed class AchievementRig
{
    public AchievementRig(HeadlessHost host, bool groups = true)
    {
        Host = host;
        Data = DataManagers.Create();
        var go = new GameObject("Achievements");
        go.SetActive(false);
        Logic = go.AddComponent<AchievementsLogic>();
        Banner = new GameObject("Banner").AddComponent<AchievementsShowOpenLogic>();
        Logic.achievementsShow = Banner;
        if (groups)
        {
            Logic.achievementsGroupsSO =
            [
                Group("Special", Achievement(AchievementsLogic.NewYearID, 1, reward: "Skin_Gift"), Achievement(AchievementsLogic.BigScoreID, 1),
                    Achievement("Ball_Stone", 1), Achievement("Blocks_5", 5, counter: AchievementCounters.BlocksBroken), Achievement("Plain", 2)),
                Group("Again", Achievement(AchievementsLogic.NewYearID, 99)),
            ];
        }
        go.SetActive(true);
    }

    public HeadlessHost Host { get; }

    public DataManager Data { get; }

    public AchievementsLogic Logic { get; }

    public AchievementsShowOpenLogic Banner { get; }

    public int Opened(string id) => Host.LogLines.Count(l => l.Message == "Open " + id);

    public static AchievementGroupSO Group(string id, params AchievementSO[] achievements)
    {
        var group = ScriptableObject.CreateInstance<AchievementGroupSO>();
        group.groupID = id;
        group.achievements = achievements;
        group.languagesAchievementGroup.SetNames(Texts("group " + id));
        return group;
    }

    public static AchievementSO Achievement(string id, int points, string reward = "", string counter = "")
    {
        var achievement = ScriptableObject.CreateInstance<AchievementSO>();
        (achievement.achievementID, achievement.pointToOpen, achievement.rewardID, achievement.counter) = (id, points, reward, counter);
        achievement.languagesAchievement.Set(Texts("name " + id), Texts("about " + id));
        return achievement;
    }

    /// <summary>Thirteen strings, each the text with its language number: "name x 0" … "name x 12".</summary>
    public static string[] Texts(string text) => Enumerable.Range(0, 13).Select(i => text + " " + i).ToArray();
}
