/*
 * Follows DataManager from creation through its load check five seconds later. DataManagers.Create
 * loads the progress file at once, so tests prepare the file, language, options and event handlers
 * first and can assert on the result straight after. Simulated time then carries the host to the
 * check, which logs "Data Loaded" or reports an error and tries the file once more. Through all of
 * this a file that can't be read must keep its bytes, even when the game changes progress in the
 * meantime.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Core;

public class DataManagerLoadTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Restart puts a new host in its place.
    /// </summary>
    private HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static string ProgressFile => Path.Combine(DataSaver.GetPath(), "AndroidJsonSaves.txt");

    /// <summary>
    /// Compares the start of the message, since several log lines end in a part that varies, such
    /// as a time.
    /// </summary>
    private int Count(string text) => _host.LogLines.Count(l => l.Message.StartsWith(text, StringComparison.Ordinal));

    /// <summary>
    /// Imitates closing and reopening the game: preferences are flushed first, then a new host
    /// opens the same folder, so only what reached the disk carries over.
    /// </summary>
    private void Restart()
    {
        PlayerPrefs.Save();
        _host = new HeadlessHost(folder: _host.Folder);
    }

    [Fact]
    public void A_first_launch_starts_from_defaults_on_the_desktop_scheme()
    {
        Application.OverrideLanguage("ru");
        var raised = 0;
        // The handler must be attached before Create, because the event is raised during that
        // call.
        DataManager.DataLoadedAction += () => raised++;

        var manager = DataManagers.Create();

        Assert.True(DataManager.DataLoaded);
        Assert.Equal(1, raised);
        Assert.Equal(0, manager.CurrentScore);
        Assert.Empty(manager.OpenedMenuObjects);
        Assert.Equal("ru", manager.CurrentLanguage);
        Assert.False(manager.IsMobile);
        Assert.True(_host.Logged("System Language: ru"));
        Assert.True(_host.Logged("Data Loading... Time: 0 Frame: 0"));
        // 4.9 and then 0.2 seconds bracket the check at five seconds: no message at 4.9, the
        // message by 5.1.
        _host.RunSeconds(4.9f);
        Assert.False(_host.Logged("Data Loaded"));
        _host.RunSeconds(0.2f);
        Assert.True(_host.Logged("Data Loaded"));
    }

    [Fact]
    public void The_touch_scheme_makes_the_device_mobile()
    {
        LaunchOptions.Current = new LaunchOptions { Touch = true };

        Assert.True(DataManagers.Create().IsMobile);
    }

    /// <summary>
    /// Regional and script forms reduce to the base code, as pt_BR does to pt. Languages outside
    /// the known set, here hi and ko, fall back to en.
    /// </summary>
    [Theory]
    [InlineData("hi", "en")]
    [InlineData("zh-Hans", "zh")]
    [InlineData("zh-Hant", "zh")]
    [InlineData("pt_BR", "pt")]
    [InlineData("ar", "ar")]
    [InlineData("id", "id")]
    [InlineData("ko", "en")]
    public void The_system_language_maps_to_the_codes_the_game_knows(string locale, string code)
    {
        Assert.True(Application.OverrideLanguage(locale));

        Assert.Equal(code, DataManagers.Create().SystemLanguageAndroid());
    }

    [Fact]
    public void After_the_first_session_the_language_is_the_chosen_one_by_name()
    {
        // With the first-session flag at 0, the stored language number decides and the system
        // language no longer does. The result is then a name such as "German", not a code such as
        // "ru".
        PlayerPrefs.SetInt("IsFirstSession", 0);
        PlayerPrefs.SetInt("LanguageLocalization", 10);

        Assert.Equal("German", DataManagers.Create().CurrentLanguage);
    }

    [Fact]
    public void Progress_survives_a_restart_and_the_run_facts_do_not()
    {
        var manager = DataManagers.Create();
        manager.MaxScorePerMatch = 777;
        manager.AddOpenedObject("Level_2", false);
        // Setting the score writes the file, so it comes last and takes the two earlier changes
        // with it.
        manager.CurrentScore = 120;
        var stored = DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!;
        Assert.Equal((true, "ru", false, 120, 777), (stored.isFirstSession, stored.language, stored.hasLoad, stored.score, stored.maxScorePerLevel));

        Restart();
        var again = DataManagers.Create();

        Assert.Equal(120, again.CurrentScore);
        Assert.Equal(["Level_2"], again.OpenedMenuObjects);
        // The best score per match was written as 777 above, yet a new manager starts it at 0: it
        // is stored but not restored.
        Assert.Equal(0, again.MaxScorePerMatch);
    }

    [Fact]
    public void A_damaged_file_is_never_overwritten_and_is_retried_once_after_five_seconds()
    {
        Directory.CreateDirectory(DataSaver.GetPath());
        byte[] junk = [9, 9, 9];
        File.WriteAllBytes(ProgressFile, junk);
        var raised = 0;
        DataManager.DataLoadedAction += () => raised++;

        var manager = DataManagers.Create();
        // Both of these changes would normally save. After a failed load they must not, or the new
        // values would replace a file that might still be recovered.
        manager.CurrentScore = 50;
        manager.AddOpenedObject("Level_3", true);
        _host.RunSeconds(4.9f);
        Assert.False(_host.Logged("Data Load Error"));
        _host.RunSeconds(0.2f);
        // The long wait shows that the retry is not repeated. In total there are two load
        // attempts, the first at creation and the second at five seconds, and one "Data Load
        // Error" between them.
        _host.RunSeconds(30f);

        Assert.False(DataManager.DataLoaded);
        Assert.Equal(0, raised);
        Assert.Equal(1, Count("Data Load Error"));
        Assert.Equal(2, Count("The progress file can't be read and is left as it is: "));
        Assert.Equal(2, Count("Data Loading..."));
        Assert.Equal(0, Count("Data Saving..."));
        Assert.Equal(junk, File.ReadAllBytes(ProgressFile));
    }

    [Fact]
    public void The_retry_picks_up_a_file_that_became_readable()
    {
        Directory.CreateDirectory(DataSaver.GetPath());
        File.WriteAllBytes(ProgressFile, [1, 2, 3, 4, 5]);
        DataManagers.Create();
        Assert.False(DataManager.DataLoaded);

        // The file is replaced before the five-second mark, so the single retry finds a valid
        // packet and its score of 42.
        File.WriteAllBytes(ProgressFile, DataSaver.Pack(JsonUtility.ToJson(new JsonSaves { score = 42 }, true)));
        _host.RunSeconds(5.1f);

        Assert.True(DataManager.DataLoaded);
        Assert.Equal(42, DataManager.Instance!.CurrentScore);
    }

    [Fact]
    public void The_load_check_runs_in_real_time_while_the_game_is_paused()
    {
        // A time scale of 0 stops game time. A check waiting on game time would never come due, so
        // the message proves that it counts real time.
        Time.timeScale = 0f;
        DataManagers.Create();

        _host.RunSeconds(5.1f);

        Assert.True(_host.Logged("Data Loaded"));
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_keeps_its_state()
    {
        var first = DataManagers.Create();
        first.AddOpenedObject("Level_2", false);

        var second = DataManagers.Create();
        // A frame has to run before the second manager is expected to be destroyed.
        _host.Step();

        Assert.Same(first, DataManager.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Equal(["Level_2"], first.OpenedMenuObjects);
        Assert.Equal(1, Count("Data Loading..."));
    }

    /// <summary>
    /// These packets are well formed and unpack without error, but their text holds no JSON object.
    /// They must count as unreadable and not as a first launch with empty progress.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\"text\"")]
    public void A_file_without_a_record_is_a_failed_load_and_is_never_overwritten(string text)
    {
        Directory.CreateDirectory(DataSaver.GetPath());
        var packet = DataSaver.Pack(text);
        File.WriteAllBytes(ProgressFile, packet);

        var manager = DataManagers.Create();
        manager.CurrentScore = 50;
        _host.RunSeconds(5.5f);

        Assert.False(DataManager.DataLoaded);
        Assert.Equal(ProgressProblem.NotRead, manager.ProgressProblem);
        Assert.Equal(2, Count("The progress file can't be read and is left as it is: "));
        Assert.Equal(1, Count("Data Load Error"));
        Assert.Equal(packet, File.ReadAllBytes(ProgressFile));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_starts_a_playable_game_that_says_it_cant_save()
    {
        Directory.CreateDirectory(Application.persistentDataPath);
        // A file occupies the path where the data folder belongs, so the folder can't be created.
        // No progress exists to be lost, so the load still counts as done and only saving is
        // reported as a problem.
        File.WriteAllText(DataSaver.GetPath(), "in the way");

        var manager = DataManagers.Create();
        manager.CurrentScore = 5;

        Assert.True(DataManager.DataLoaded);
        Assert.Equal(ProgressProblem.NotWritten, manager.ProgressProblem);
        // The message appears once, although the score was changed after start-up as well.
        Assert.Equal(1, Count("Progress can't be saved in "));
        Assert.Equal("in the way", File.ReadAllText(DataSaver.GetPath()));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_removed_at_the_next_start()
    {
        Directory.CreateDirectory(DataSaver.GetPath());
        File.WriteAllBytes(ProgressFile, DataSaver.Pack(JsonUtility.ToJson(new JsonSaves { score = 9 }, true)));
        // The leftover holds junk while the real file is complete. The score of 9 shows that the
        // leftover is removed and not taken for newer progress.
        File.WriteAllBytes(ProgressFile + AtomicFile.TempSuffix, [1, 2, 3]);

        var manager = DataManagers.Create();

        Assert.False(File.Exists(ProgressFile + AtomicFile.TempSuffix));
        Assert.Equal(9, manager.CurrentScore);
    }
}
