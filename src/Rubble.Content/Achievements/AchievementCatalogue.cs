/*
 * Turns a designer-written table into the achievement assets the game loads. Register files a
 * factory under a resource path and Create loads that path, so Register has to have run first; if
 * the load yields nothing, Create returns an empty array. When the factory runs, List walks
 * Groups, Group builds one asset per group and Achievement one per entry, all in table order.
 * AchievementsObject hands the resulting array to the manager.
 */
using Rubble.Content.Texts;
using Rubble.Engine.Rendering;
using Rubble.Game.Achievements;
using Rubble.Game.Core;
using static Rubble.Content.Texts.AchievementEntryTexts;
using Counters = Rubble.Game.Achievements.AchievementCounters;
using Rubble.Engine.Storage;

namespace Rubble.Content.Achievements;

/// <summary>
/// The achievement groups in board order. Points, counters and rewards are tuned here; every reward is
/// an item the menu prices at -1, granted by exactly one achievement.
/// </summary>
public static class AchievementCatalogue
{
    /// <summary>One achievement as a designer writes it.</summary>
    internal sealed record Entry(string Id, int Points, string Counter, string Reward, Func<Sprite?> Icon, Localized Name, Localized Description);

    /// <summary>
    /// Entries can share a counter at rising thresholds, as BlocksBroken does at 100, 1000 and
    /// 10000. An empty counter or reward is passed on as it stands. Each ball entry repeats its Id
    /// as the argument of BallPicture, so a renamed ball needs both changed. Icons are delegates,
    /// so initialising this table neither paints a medal nor loads a ball.
    /// </summary>
    internal static readonly IReadOnlyList<(string Id, Localized Name, Entry[] Entries)> Groups =
    [
        ("Special", AchievementTexts.GroupSpecial,
        [
            new(AchievementsLogic.NewYearID, 1, "", "Skin_Candy", static () => AchievementIcons.Gift, GiftName, GiftDescription),
            new(AchievementsLogic.BigScoreID, 1, "", "Skin_Night", static () => AchievementIcons.Star, BigScoreName, BigScoreDescription),
        ]),
        ("Destruction", AchievementTexts.GroupDestruction,
        [
            new("Blocks_100", 100, Counters.BlocksBroken, "", static () => AchievementIcons.Block, Blocks100Name, Blocks100Description),
            new("Blocks_1000", 1000, Counters.BlocksBroken, "Ball_Boulder", static () => AchievementIcons.Block, Blocks1000Name, Blocks1000Description),
            new("Blocks_10000", 10000, Counters.BlocksBroken, "", static () => AchievementIcons.Block, Blocks10000Name, Blocks10000Description),
            new("Barrels_10", 10, Counters.BarrelsExploded, "", static () => AchievementIcons.Barrel, Barrels10Name, Barrels10Description),
            new("Barrels_100", 100, Counters.BarrelsExploded, "", static () => AchievementIcons.Barrel, Barrels100Name, Barrels100Description),
        ]),
        ("Rescue", AchievementTexts.GroupRescue,
        [
            new("Cats_5", 5, Counters.CatsFreed, "", static () => AchievementIcons.Cat, Cats5Name, Cats5Description),
            new("Cats_25", 25, Counters.CatsFreed, "", static () => AchievementIcons.Cat, Cats25Name, Cats25Description),
            new("Chests_5", 5, Counters.ChestsOpened, "", static () => AchievementIcons.Chest, Chests5Name, Chests5Description),
            new("Chests_25", 25, Counters.ChestsOpened, "", static () => AchievementIcons.Chest, Chests25Name, Chests25Description),
        ]),
        ("Journey", AchievementTexts.GroupJourney,
        [
            new("Levels_1", 1, Counters.LevelsFinished, "", static () => AchievementIcons.Flag, Levels1Name, Levels1Description),
            new("Levels_8", 8, Counters.LevelsFinished, "", static () => AchievementIcons.Flag, Levels8Name, Levels8Description),
            new("Levels_25", 25, Counters.LevelsFinished, "", static () => AchievementIcons.Flag, Levels25Name, Levels25Description),
            new("Building_1", 1, Counters.BuildingsPlayed, "", static () => AchievementIcons.House, ArchitectName, ArchitectDescription),
        ]),
        ("Balls", AchievementTexts.GroupBalls,
        [
            new("Ball_Stone", 1, "", "", static () => BallPicture("Ball_Stone"), BallStoneName, BallStoneDescription),
            new("Ball_Iron", 1, "", "", static () => BallPicture("Ball_Iron"), BallIronName, BallIronDescription),
            new("Ball_Bomb", 1, "", "", static () => BallPicture("Ball_Bomb"), BallBombName, BallBombDescription),
            new("Ball_Swift", 1, "", "", static () => BallPicture("Ball_Swift"), BallSwiftName, BallSwiftDescription),
            new("Ball_Boulder", 1, "", "", static () => BallPicture("Ball_Boulder"), BallBoulderName, BallBoulderDescription),
        ]),
    ];

    /// <summary>Makes the groups; the data assets are shared for the run.</summary>
    public static AchievementGroupSO[] Create() => Resources.Load<AchievementGroupList>("Achievements/Groups")?.groups ?? [];

    /// <summary>
    /// The path is a separate literal from the one in Create and must match it, or the board would
    /// get no groups.
    /// </summary>
    internal static void Register() => Resources.Register("Achievements/Groups", static () => List());

    private static AchievementGroupList List()
    {
        var list = ScriptableObject.CreateInstance<AchievementGroupList>();
        list.name = "Achievement Groups";
        // The collection expression runs the lazy Select at once, so all groups and their
        // achievements exist before the list is returned.
        list.groups = [.. Groups.Select(Group)];
        return list;
    }

    private static AchievementGroupSO Group((string Id, Localized Name, Entry[] Entries) group)
    {
        var so = ScriptableObject.CreateInstance<AchievementGroupSO>();
        // The table's Id becomes both the asset name and the groupID, so renaming it there changes
        // both.
        so.name = so.groupID = group.Id;
        so.languagesAchievementGroup.SetNames(group.Name.Strings);
        so.achievements = [.. group.Entries.Select(Achievement)];
        return so;
    }

    /// <summary>
    /// Copies one entry into an asset. For Blocks_1000, the Id fills both name and achievementID,
    /// pointToOpen becomes 1000 and rewardID becomes Ball_Boulder.
    /// </summary>
    private static AchievementSO Achievement(Entry entry)
    {
        var so = ScriptableObject.CreateInstance<AchievementSO>();
        (so.name, so.achievementID, so.pointToOpen, so.counter, so.rewardID) = (entry.Id, entry.Id, entry.Points, entry.Counter, entry.Reward);
        // The delegate runs only here. Medals come from the AchievementIcons cache, so the three
        // Blocks entries share one sprite, while a ball entry loads its ball asset, which must be
        // loadable by this time.
        so.spriteAchievement = entry.Icon();
        so.languagesAchievement.Set(entry.Name.Strings, entry.Description.Strings);
        return so;
    }

    /// <summary>
    /// Gives null when no ball asset is found under the path; the achievement is still made, only
    /// without a picture.
    /// </summary>
    private static Sprite? BallPicture(string id) => Resources.Load<BallSO>("Catalogue/" + id)?.sprite;
}
