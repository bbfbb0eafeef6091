/*
 * Checks how PlayerPrefs stores typed values between runs of the game, when it writes its file and
 * how it recovers from a damaged one. PlayerPrefs is static and follows the newest HeadlessHost,
 * so a test sets values under one host and reads them under a second, made by Restart on the same
 * folder. The settings file is read at the first PlayerPrefs call, not when the host is built, so
 * a test can plant a file after making its host.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Tests.Storage;

public class PlayerPrefsTests
{
    private static string SettingsPath(HeadlessHost host) => Path.Combine(host.Folder, "settings.json");

    /// <summary>A new world on the same folder, as the next run of the game would be.</summary>
    private static HeadlessHost Restart(HeadlessHost host) => new(folder: host.Folder);

    [Fact]
    public void Values_of_every_type_survive_a_restart()
    {
        using var first = new HeadlessHost();
        PlayerPrefs.SetInt("LevelID", -7);
        PlayerPrefs.SetFloat("Sound", 0.1f);
        PlayerPrefs.SetFloat("Huge", float.MaxValue);
        PlayerPrefs.SetString("Blocks", "Привет \"quoted\" 😀 中文\n");
        // A null string is stored as an empty one under a present key, so the default is not used
        // when reading it.
        PlayerPrefs.SetString("Empty", null);
        PlayerPrefs.Save();

        using var second = Restart(first);
        Assert.Equal(-7, PlayerPrefs.GetInt("LevelID"));
        Assert.Equal(0.1f, PlayerPrefs.GetFloat("Sound"));
        Assert.Equal(float.MaxValue, PlayerPrefs.GetFloat("Huge"));
        Assert.Equal("Привет \"quoted\" 😀 中文\n", PlayerPrefs.GetString("Blocks"));
        Assert.True(PlayerPrefs.HasKey("Empty"));
        Assert.Equal("", PlayerPrefs.GetString("Empty", "default"));
    }

    [Fact]
    public void A_value_keeps_its_type_and_absent_keys_give_the_default()
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetFloat("Music", 0.5f);

        // A read of the wrong type acts as if the key were absent: GetInt gives its default 3, not
        // 0.5 cut to 0.
        Assert.Equal(3, PlayerPrefs.GetInt("Music", 3));
        Assert.Equal("x", PlayerPrefs.GetString("Music", "x"));
        Assert.Equal(9f, PlayerPrefs.GetFloat("Missing", 9f));

        PlayerPrefs.SetInt("Music", 2);
        Assert.Equal(2, PlayerPrefs.GetInt("Music"));
        Assert.Equal(0f, PlayerPrefs.GetFloat("Music"));
    }

    [Fact]
    public void Deleting_keys_is_saved_too()
    {
        using var first = new HeadlessHost();
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetInt("b", 2);
        PlayerPrefs.SetInt("c", 3);
        PlayerPrefs.Save();
        // The key is already in the file, so the next Save must count a removal alone as a change.
        PlayerPrefs.DeleteKey("a");
        PlayerPrefs.Save();

        using (Restart(first))
        {
            Assert.False(PlayerPrefs.HasKey("a"));
            Assert.Equal(2, PlayerPrefs.GetInt("b"));
            PlayerPrefs.DeleteAll();
            PlayerPrefs.Save();
        }

        using var third = Restart(first);
        Assert.False(PlayerPrefs.HasKey("b"));
    }

    [Fact]
    public void Settings_are_written_at_scene_activation_without_an_explicit_save()
    {
        using var first = new HeadlessHost();
        SceneCatalog.Register("Next", () => { });
        PlayerPrefs.SetString("SkinID", "cat");
        // No Save is called here: activating the scene has to write the file.
        first.LoadScene("Next");

        using var second = Restart(first);
        Assert.Equal("cat", PlayerPrefs.GetString("SkinID"));
    }

    [Fact]
    public void An_interrupted_write_leaves_the_old_file_intact()
    {
        using var first = new HeadlessHost();
        PlayerPrefs.SetInt("LevelID", 4);
        PlayerPrefs.Save();
        var old = File.ReadAllBytes(SettingsPath(first));
        // The process died halfway through writing the next version: the temporary file is cut short
        // and the rename never happened.
        File.WriteAllText(SettingsPath(first) + ".tmp", "{\n  \"int\": {\n    \"LevelID\": 5,\n    \"Sk");

        using var second = Restart(first);
        Assert.Equal(old, File.ReadAllBytes(SettingsPath(first)));
        // The unfinished version said 5, but the complete file wins with 4, and the leftover goes
        // without a warning.
        Assert.Equal(4, PlayerPrefs.GetInt("LevelID"));
        Assert.False(File.Exists(SettingsPath(first) + ".tmp"));
        Assert.All(second.LogLines, static l => Assert.Equal(LogLevel.Info, l.Level));

        PlayerPrefs.SetInt("LevelID", 6);
        PlayerPrefs.Save();
        Assert.False(File.Exists(SettingsPath(first) + ".tmp"));
        using var third = Restart(first);
        Assert.Equal(6, PlayerPrefs.GetInt("LevelID"));
    }

    /// <summary>
    /// The cases are an empty file, a root that is no object, an entry and a section of the wrong
    /// kind, and bytes that are not JSON. LevelID survives in none of them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"int\": {\"LevelID\": \"three\"}}")]
    [InlineData("{\"float\": []}")]
    [InlineData("\u0000\u0001binary")]
    public void A_damaged_file_is_kept_aside_with_a_warning_and_its_damaged_entries_are_dropped(string damaged)
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(host.Folder);
        File.WriteAllText(SettingsPath(host), damaged);

        // This first access loads the file, so the warning exists only after it.
        Assert.False(PlayerPrefs.HasKey("LevelID"));

        var warning = Assert.Single(host.LogLines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(SettingsPath(host), warning.Message);
        Assert.Equal(damaged, File.ReadAllText(SettingsPath(host) + ".bad"));
        PlayerPrefs.SetInt("LevelID", 1);
        PlayerPrefs.Save();
        Assert.Equal(damaged, File.ReadAllText(SettingsPath(host) + ".bad"));
    }

    [Fact]
    public void A_second_damaged_file_does_not_replace_the_first_one_kept_aside()
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(host.Folder);
        File.WriteAllText(SettingsPath(host) + ".bad", "first");
        File.WriteAllText(SettingsPath(host), "second");

        // The call only makes the settings load; with .bad taken, the new copy goes to .bad2.
        PlayerPrefs.GetInt("x");

        Assert.Equal("first", File.ReadAllText(SettingsPath(host) + ".bad"));
        Assert.Equal("second", File.ReadAllText(SettingsPath(host) + ".bad2"));
    }

    [Fact]
    public void Nothing_is_written_when_nothing_changed()
    {
        using var host = new HeadlessHost();
        PlayerPrefs.GetInt("LevelID");
        PlayerPrefs.Save();

        Assert.False(File.Exists(SettingsPath(host)));
    }

    /// <summary>
    /// Swaps the first occurrence of the marker for raw bytes, so that invalid UTF-8 can be built.
    /// The character index serves as a byte index, which holds only while the text up to the
    /// marker's end is ASCII. A marker that does not occur gives -1, and RemoveRange throws.
    /// </summary>
    private static byte[] Settings(string json, string marker, params byte[] replacement)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(json).ToList();
        var at = json.IndexOf(marker, StringComparison.Ordinal);
        bytes.RemoveRange(at, marker.Length);
        bytes.InsertRange(at, replacement);
        return bytes.ToArray();
    }

    /// <summary>
    /// The key Odd and its value differ only in case, so an ordinal search can hit either one
    /// alone.
    /// </summary>
    private const string Stored =
        "{\"int\": {\"LevelID\": 3, \"Hotbar_0\": 5}, \"float\": {\"Mouse\": 2.5}, \"string\": {\"SkinID\": \"Skin_2\", \"Blocks\": \"BLOCKS\", \"Odd\": \"ODD\"}}";

    /// <summary>
    /// Each row holds a label for failure messages, the damaged bytes and the keys that must
    /// survive. The cut falls just before Blocks, so the four entries ahead of it are whole; a
    /// string in place of 2.5 costs only Mouse.
    /// </summary>
    public static TheoryData<string, byte[], string[]> Salvaged() => new()
    {
        { "invalid UTF-8 in a value", Settings(Stored, "ODD", 0x4F, 0xFF, 0x44), ["LevelID", "Hotbar_0", "Mouse", "SkinID", "Blocks"] },
        { "invalid UTF-8 in a key", Settings(Stored, "Odd", 0xC3, 0x28), ["LevelID", "Hotbar_0", "Mouse", "SkinID", "Blocks"] },
        { "cut off mid-way", System.Text.Encoding.UTF8.GetBytes(Stored[..Stored.IndexOf("\"Blocks\"", StringComparison.Ordinal)]), ["LevelID", "Hotbar_0", "Mouse", "SkinID"] },
        { "a value of the wrong kind", System.Text.Encoding.UTF8.GetBytes(Stored.Replace("2.5", "\"fast\"", StringComparison.Ordinal)), ["LevelID", "Hotbar_0", "SkinID", "Blocks", "Odd"] },
    };

    [Theory]
    [MemberData(nameof(Salvaged))]
    public void A_file_that_cant_be_read_whole_is_copied_aside_and_keeps_every_readable_entry(string what, byte[] damaged, string[] kept)
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(host.Folder);
        File.WriteAllBytes(SettingsPath(host), damaged);

        foreach (var key in kept)
            Assert.True(PlayerPrefs.HasKey(key), $"{what}: {key}");
        Assert.Equal(3, PlayerPrefs.GetInt("LevelID"));
        Assert.Equal("Skin_2", PlayerPrefs.GetString("SkinID"));

        var warning = Assert.Single(host.LogLines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal(damaged, File.ReadAllBytes(SettingsPath(host) + ".bad"));
        // No value was set, yet this Save must replace the damaged file, or the next host would
        // log the warning again.
        PlayerPrefs.Save();
        using var next = Restart(host);
        Assert.Equal(3, PlayerPrefs.GetInt("LevelID"));
        Assert.Empty(next.LogLines);
    }
}
