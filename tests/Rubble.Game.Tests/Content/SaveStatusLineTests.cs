/*
 * Checks the menu line that reports trouble with the progress file: hidden while all is well,
 * shown when the file can't be read or written. The tests cause real failures on disk through the
 * path DataSaver gives, then step the host so that the line can react. A file that must fail to
 * load has to be in place before OpenMenu, because progress is read as the first scene starts.
 */
using Rubble.Content;
using Rubble.Content.Texts;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Scenes;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Content;

public sealed class SaveStatusLineTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public SaveStatusLineTests()
    {
        ContentScenes.RegisterAll();
        // A bare object stands in the place of the level, since the tests only need to see that
        // its scene is reached.
        SceneCatalog.Register("Level 1", static () => new GameObject("level"));
    }

    public void Dispose() => _host.Dispose();

    private static SaveStatusLine Line => Object.FindObjectOfType<SaveStatusLine>()!;

    private void OpenMenu()
    {
        _host.LoadScene(ContentScenes.FirstScene);
        _host.Step(3);
    }

    [Fact]
    public void Nothing_shows_while_progress_loads_and_saves()
    {
        OpenMenu();

        Assert.False(Line.strip!.activeSelf);
    }

    [Fact]
    public void An_unreadable_progress_file_is_named_on_the_menu_which_still_plays_the_first_level_without_saving()
    {
        // The folder may not exist before the first save, and writing the bytes would then throw.
        Directory.CreateDirectory(DataSaver.GetPath());
        var progress = Path.Combine(DataSaver.GetPath(), "AndroidJsonSaves.txt");
        File.WriteAllBytes(progress, [9, 9, 9]);
        OpenMenu();

        Assert.True(Line.strip!.activeSelf);
        Assert.StartsWith(SaveStatusTexts.NotRead.En, Line.label!.text);
        Assert.True(Line.playWithoutSaving!.gameObject.activeInHierarchy);

        Line.playWithoutSaving.onClick.Invoke();
        Assert.True(_host.RunUntil(static () => SceneManager.GetActiveScene().name == "Level 1", 10f));
        Assert.Equal("Level_1", PlayerPrefs.GetString("LevelID"));
        // The unreadable file must still hold its own bytes after play has begun, so the player's
        // data is not overwritten by fresh progress.
        Assert.Equal([9, 9, 9], File.ReadAllBytes(progress));
    }

    [Fact]
    public void A_save_that_fails_shows_the_line_until_a_save_succeeds()
    {
        OpenMenu();
        var blocker = Path.Combine(DataSaver.GetPath(), "AndroidJsonSaves.txt") + AtomicFile.TempSuffix;
        // A directory with the temporary file's name makes the save fail, as a file can't be
        // created at that path. The progress file itself is left alone.
        Directory.CreateDirectory(blocker);

        DataManager.Instance!.SaveProgress();
        _host.Step();
        Assert.True(Line.strip!.activeSelf);
        Assert.StartsWith(SaveStatusTexts.NotWritten.En, Line.label!.text);
        // A failed write offers no button for playing without saving; that belongs to the
        // unreadable file.
        Assert.False(Line.playWithoutSaving!.gameObject.activeSelf);

        // With the directory gone the same save succeeds, and one step later the line is hidden
        // again.
        Directory.Delete(blocker);
        DataManager.Instance.SaveProgress();
        _host.Step();
        Assert.False(Line.strip.activeSelf);
    }
}
