/*
 * Checks how achievements are recorded, counted, opened, rewarded and stored. Each test creates an
 * AchievementRig on the current host; that loads or creates the records, and running the host lets
 * delayed work such as the gift's opening happen. Results are read from the records, the banner's
 * queue, the log's "Open" lines and the stored data. The host's folder holds what survives a
 * restart, so tests about storage must prepare it before they build the rig.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Achievements;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Achievements;

public sealed class AchievementsLogicTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the restart test puts a second host over the same folder in its place.
    /// </summary>
    private HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_load_makes_one_record_per_identifier_and_the_gift_opens_a_tenth_of_a_second_later_once()
    {
        var rig = new AchievementRig(_host);

        // The rig defines six entries, but the second group repeats the gift's identifier, so five
        // records are made, in order of first appearance.
        Assert.Equal([AchievementsLogic.NewYearID, AchievementsLogic.BigScoreID, "Ball_Stone", "Blocks_5", "Plain"],
            rig.Data.AchievementsSaves.Select(static s => s.achievementID));
        // Checked before any time passes: the gift must still be closed here, and 0.2 seconds is
        // enough for its delay.
        Assert.False(rig.Logic.CheckOpened(AchievementsLogic.NewYearID));
        _host.RunSeconds(0.2f);

        Assert.True(rig.Logic.CheckOpened(AchievementsLogic.NewYearID));
        Assert.Contains("Skin_Gift", rig.Data.OpenedMenuObjects);
        // Reads the stored save as well, since the reward in memory alone would be lost on a
        // restart.
        Assert.Contains("Skin_Gift", DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.openedMenuObjects);
        // Its save reruns the check and schedules the gift again; the second run opens nothing.
        _host.RunSeconds(1f);
        Assert.Equal(1, rig.Opened(AchievementsLogic.NewYearID));
        Assert.Equal([AchievementsLogic.NewYearID], rig.Banner.Queue.Select(static a => a.achievementID));
        Assert.Equal(1, rig.Logic.GetCurrentProgressPoint(AchievementsLogic.NewYearID));
    }

    [Fact]
    public void Without_groups_the_manager_logs_its_error_and_keeps_no_records()
    {
        var rig = new AchievementRig(_host, groups: false);
        _host.RunSeconds(0.5f);

        Assert.Contains("Achievements Groups SO dont created!", _host.Errors);
        Assert.Empty(rig.Data.AchievementsSaves);
    }

    [Theory]
    [InlineData(499999, false)]
    [InlineData(500000, true)]
    public void A_level_score_above_499999_opens_the_big_score(int score, bool opens)
    {
        var rig = new AchievementRig(_host);
        var manager = new GameObject("Score").AddComponent<ScoreGameManager>();
        // No frame runs before the check, so setting the score has to open the achievement at
        // once.
        manager.CurrentScore = score;

        Assert.Equal(opens, rig.Logic.CheckOpened(AchievementsLogic.BigScoreID));
    }

    [Fact]
    public void Points_add_up_to_the_needed_number_and_an_opened_achievement_takes_no_more()
    {
        var rig = new AchievementRig(_host);

        // Count names a counter, not an achievement; it reaches "Blocks_5" because that entry
        // carries the same counter.
        AchievementsLogic.Count(AchievementCounters.BlocksBroken, 3);
        Assert.Equal(3, rig.Logic.GetCurrentProgressPoint("Blocks_5"));
        Assert.False(rig.Logic.CheckOpened("Blocks_5"));
        // 3 + 3 passes the needed 5, and the record keeps the full 6 instead of being cut to 5.
        // The next 3 are ignored because it is already open.
        rig.Logic.AddPoint("Blocks_5", 3);
        Assert.True(rig.Logic.CheckOpened("Blocks_5"));
        Assert.Equal(6, rig.Logic.GetCurrentProgressPoint("Blocks_5"));
        rig.Logic.AddPoint("Blocks_5", 3);
        Assert.Equal(6, rig.Logic.GetCurrentProgressPoint("Blocks_5"));
        Assert.Equal(1, rig.Opened("Blocks_5"));
    }

    [Fact]
    public void Unknown_identifiers_open_nothing_and_a_ball_without_an_achievement_is_harmless()
    {
        var rig = new AchievementRig(_host);

        rig.Logic.OpenAchievement("Nothing");
        rig.Logic.AddPoint("Nothing", 4);
        // The rig has no entry for "Ball_Fire", so this call must pass quietly; "Ball_Stone" has
        // one that needs a single point.
        AchievementsLogic.BallTaken("Ball_Fire");
        AchievementsLogic.BallTaken("Ball_Stone");

        // An unknown identifier reads as -1 points, which differs from a known one that has made
        // no progress.
        Assert.Equal(-1, rig.Logic.GetCurrentProgressPoint("Nothing"));
        Assert.False(rig.Logic.CheckOpened("Nothing"));
        Assert.Null(rig.Logic.GetAchievementSave("Nothing"));
        Assert.True(rig.Logic.CheckOpened("Ball_Stone"));
        // The first group's entry wins a shared identifier.
        Assert.Equal(1, rig.Logic.GetAchievementSO(AchievementsLogic.NewYearID)!.pointToOpen);
    }

    [Fact]
    public void Granting_a_reward_saves_and_the_refresh_it_causes_never_opens_the_same_achievement_twice()
    {
        var rig = new AchievementRig(_host);
        var reopenings = 0;
        // A menu shooter takes up its ball again on every refresh, as the main menu's does.
        DataManager.DataLoadedAction += () =>
        {
            reopenings++;
            rig.Logic.OpenAchievement(AchievementsLogic.NewYearID);
        };

        rig.Logic.OpenAchievement(AchievementsLogic.NewYearID);

        // Proves that the nested call really happened; without it the two checks below would pass
        // for the wrong reason.
        Assert.True(reopenings > 0);
        Assert.Equal(1, rig.Opened(AchievementsLogic.NewYearID));
        Assert.Single(rig.Banner.Queue);
    }

    [Fact]
    public void Records_last_across_a_restart_and_nothing_opened_before_pops_up_again()
    {
        var rig = new AchievementRig(_host);
        // Lets the gift open in the first session, so the second has something that it must not
        // announce again.
        _host.RunSeconds(0.3f);
        AchievementsLogic.Count(AchievementCounters.BlocksBroken, 2);
        // Counting alone writes the records with a delay, so they are written explicitly before
        // the restart.
        rig.Logic.WriteRecords();

        // Sharing the folder is what carries the stored data over; the log starts anew, so Opened
        // counts only the second session.
        _host = new HeadlessHost(folder: _host.Folder);
        var again = new AchievementRig(_host);
        _host.RunSeconds(0.5f);

        Assert.True(again.Logic.CheckOpened(AchievementsLogic.NewYearID));
        Assert.Equal(0, again.Opened(AchievementsLogic.NewYearID));
        Assert.Empty(again.Banner.Queue);
        Assert.Equal(2, again.Logic.GetCurrentProgressPoint("Blocks_5"));
    }

    [Fact]
    public void Counting_writes_the_records_at_most_every_few_seconds_and_never_saves_progress()
    {
        var rig = new AchievementRig(_host);
        // The gift opens and saves during this half second, so its "Data Saved" line is already in
        // the count taken next.
        _host.RunSeconds(0.5f);
        var saves = _host.LogLines.Count(static l => l.Message == "Data Saved");

        for (var i = 0; i < 3; i++)
        {
            AchievementsLogic.Count(AchievementCounters.BlocksBroken);
            _host.Step();
        }
        Assert.Equal(saves, _host.LogLines.Count(static l => l.Message == "Data Saved"));
        // Gives the delayed write time to happen; the records go to their own storage entry, apart
        // from the progress save.
        _host.RunSeconds(3.5f);

        var stored = DataSaver.LoadDataLocalStorage<AchievementSaveList>(AchievementsLogic.RecordsKey)!;
        Assert.Equal(3, stored.saves.Single(static s => s.achievementID == "Blocks_5").currentPointProgress);
    }

    [Theory]
    [InlineData("not base64 at all")]
    [InlineData("H4sIAAAAAAAAAwMAAAAAAAAAAAA=")]
    public void A_damaged_stored_entry_starts_the_records_afresh_with_one_warning(string stored)
    {
        // Must be stored before the rig is built, because building it reads the records.
        PlayerPrefs.SetString(AchievementsLogic.RecordsKey, stored);

        var rig = new AchievementRig(_host);

        Assert.Single(_host.LogLines, static l => l.Level == LogLevel.Warning && l.Message.StartsWith("Stored achievements can't be read", StringComparison.Ordinal));
        // The unreadable entry is replaced by five fresh records, while its text is kept under the
        // key with ".bad" added.
        Assert.Equal(5, rig.Data.AchievementsSaves.Count);
        Assert.All(rig.Data.AchievementsSaves, static s => Assert.False(s.opened));
        Assert.Equal(stored, PlayerPrefs.GetString(AchievementsLogic.RecordsKey + ".bad"));
    }
}
