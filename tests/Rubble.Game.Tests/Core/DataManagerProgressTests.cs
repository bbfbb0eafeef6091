/*
 * Covers what a loaded DataManager does with progress: the wallet, opened items, upgrades, stored
 * selections and saving. Each test starts with a fresh host and a manager from
 * DataManagers.Create, already loaded with no progress file. Changes go in through the manager's
 * properties and methods, and the results are read from three places: the manager, the host's log
 * and the file through DataSaver. Handlers attached in a test miss the notification from the
 * initial load, so their counts start at zero.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Core;

public class DataManagerProgressTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host exists before the manager that loads
    /// from its folder. The order of these two must stay.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly DataManager _manager = DataManagers.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Counts successful writes. A failed write does not log this message, so it does not add to
    /// the count.
    /// </summary>
    private int Saves => _host.LogLines.Count(l => l.Message == "Data Saved");

    [Fact]
    public void A_negative_wallet_latches_at_the_ceiling_without_saving()
    {
        _manager.CurrentScore = 300;

        // A value below zero is treated as an error: the wallet jumps to int.MaxValue and ignores
        // later values, so the 100 has no effect. None of this is written, and the file keeps 300.
        _manager.CurrentScore = -5;
        _manager.CurrentScore = 100;

        Assert.Equal(int.MaxValue, _manager.CurrentScore);
        Assert.True(_host.Logged("Error Data Manager -5"));
        Assert.Equal(1, Saves);
        Assert.Equal(300, DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.score);
    }

    [Fact]
    public void A_wallet_that_reaches_the_ceiling_is_saved_as_the_ceiling_once_then_latches()
    {
        _manager.CurrentScore = 300;

        _manager.CurrentScore = int.MaxValue;
        _manager.CurrentScore = 100;

        Assert.Equal(int.MaxValue, _manager.CurrentScore);
        Assert.True(_host.Logged("Error Data Manager " + int.MaxValue));
        // One save for 300 and one for the ceiling. The 100 after it is ignored and not saved.
        // Unlike a negative value, the ceiling itself does reach the file.
        Assert.Equal(2, Saves);
        Assert.Equal(int.MaxValue, DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.score);
    }

    [Fact]
    public void Every_save_raises_the_loaded_notification()
    {
        var raised = 0;
        DataManager.DataLoadedAction += () => raised++;

        _manager.CurrentScore = 10;
        _manager.SaveProgress();

        Assert.Equal(2, raised);
    }

    /// <summary>
    /// Identifiers are compared with case, so "ball_fire" is a different, unopened item.
    /// </summary>
    [Fact]
    public void Opening_an_item_twice_warns_and_neither_adds_nor_saves()
    {
        _manager.AddOpenedObject("Ball_Fire", true);
        _manager.AddOpenedObject("Ball_Fire", true);

        Assert.Equal(["Ball_Fire"], _manager.OpenedMenuObjects);
        Assert.Equal(1, Saves);
        Assert.Contains(_host.LogLines, l => l.Level == LogLevel.Warning && l.Message == "The ID has already been recorded: Ball_Fire");
        Assert.True(_manager.CheckOpened("Ball_Fire"));
        Assert.False(_manager.CheckOpened("ball_fire"));
    }

    [Fact]
    public void The_empty_identifier_is_refused()
    {
        _manager.AddOpenedObject("", true);

        Assert.Empty(_manager.OpenedMenuObjects);
        Assert.Equal(["Object ID null"], _host.Errors);
        Assert.Equal(0, Saves);
    }

    /// <summary>
    /// Position in the chain decides, not the order of opening: R3 then R1 still gives R3. Levels
    /// may be skipped, as R2 alone gives R2. With nothing opened the default R0 applies.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "R0")]
    [InlineData(new[] { "R1" }, "R1")]
    [InlineData(new[] { "R3", "R1" }, "R3")]
    [InlineData(new[] { "R1", "R2", "R3" }, "R3")]
    [InlineData(new[] { "R2" }, "R2")]
    public void The_upgrade_in_force_is_the_last_opened_level_of_the_chain(string[] opened, string expected)
    {
        foreach (var id in opened)
            _manager.AddOpenedObject(id, false);

        Assert.Equal(expected, _manager.GetCurrentUpgradeSO(UpgradeType.Reload)!.objectID);
        // The list has a single entry because the Damage chain has no levels in this catalogue and
        // adds nothing.
        Assert.Equal(expected, _manager.GetUpgradesSO().Single()!.objectID);
    }

    [Fact]
    public void Chains_without_levels_and_unknown_types()
    {
        Assert.Null(_manager.GetCurrentUpgradeSO(UpgradeType.Damage));
        Assert.Null(_manager.GetCurrentUpgradeSO((UpgradeType)7));
        Assert.Null(_manager.GetDefaultUpgradeSO((UpgradeType)7));
    }

    /// <summary>
    /// Level_9 is not in the catalogue, so it falls back like a missing value. Level_3 is accepted
    /// although it was never opened, which is not so for balls.
    /// </summary>
    [Theory]
    [InlineData(null, "Level_1")]
    [InlineData("Level_9", "Level_1")]
    [InlineData("Level_3", "Level_3")]
    public void The_stored_level_selection_falls_back_to_the_default(string? stored, string expected)
    {
        if (stored is not null)
            PlayerPrefs.SetString("LevelID", stored);

        Assert.Equal(expected, _manager.CurrentLevelSO()!.objectID);
    }

    /// <summary>
    /// A stored ball counts only after it has been opened; until then the default Ball_Stone is
    /// used.
    /// </summary>
    [Theory]
    [InlineData(true, "Ball_Fire")]
    [InlineData(false, "Ball_Stone")]
    public void The_stored_ball_selection_is_found_once_it_is_opened(bool opened, string expected)
    {
        PlayerPrefs.SetString("BallID", "Ball_Fire");
        if (opened)
            _manager.AddOpenedObject("Ball_Fire", false);

        Assert.Equal(expected, _manager.CurrentBallSO()!.objectID);
    }

    [Fact]
    public void Opened_levels_come_in_opening_order()
    {
        // The order differs from the catalogue's, and a ball sits in between, so the result shows
        // both the opening order and the filter for levels.
        _manager.AddOpenedObject("Level_3", false);
        _manager.AddOpenedObject("Ball_Fire", false);
        _manager.AddOpenedObject("Level_1", false);

        Assert.Equal(["Level_3", "Level_1"], _manager.GetOpenedLevels().Select(l => l.objectID));
        Assert.True(_host.Logged("Count Opened Levels 2"));
    }

    [Fact]
    public void The_first_session_flag_is_stored()
    {
        Assert.True(_manager.IsFirstSession);

        _manager.SetFirstSessionFalse();

        Assert.False(_manager.IsFirstSession);
        // The fallback is 1, so reading 0 proves that the flag was really stored.
        Assert.Equal(0, PlayerPrefs.GetInt("IsFirstSession", 1));
    }

    [Fact]
    public void A_failed_write_is_not_reported_as_saved_yet_still_refreshes_and_the_next_write_resumes()
    {
        var raised = 0;
        DataManager.DataLoadedAction += () => raised++;
        // A folder under the temporary file's name blocks the write until it is deleted below.
        var blocker = Path.Combine(DataSaver.GetPath(), "AndroidJsonSaves.txt") + AtomicFile.TempSuffix;
        Directory.CreateDirectory(DataSaver.GetPath());
        Directory.CreateDirectory(blocker);

        _manager.CurrentScore = 10;

        Assert.Equal(0, Saves);
        // The notification goes out even though nothing was written, so listeners still see the
        // new score.
        Assert.Equal(1, raised);
        Assert.Equal(ProgressProblem.NotWritten, _manager.ProgressProblem);

        Directory.Delete(blocker);
        _manager.CurrentScore = 20;

        Assert.Equal(1, Saves);
        Assert.Equal(ProgressProblem.None, _manager.ProgressProblem);
        Assert.Equal(20, DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.score);
    }
}
