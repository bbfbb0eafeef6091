/*
 * Checks DataSaver against the real file system: saving, loading and deleting a record, and the
 * same packet kept as text in PlayerPrefs. Records go in through SaveData and are read back both
 * through LoadData and as raw bytes, which fixes the file's name, place and layout. The failure
 * tests show that a bad file makes the load throw, while a missing one gives null, and that a
 * failed save keeps the earlier record.
 */
using System.Buffers.Binary;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Core;

public class DataSaverTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Spelled out from the persistent data path instead of calling GetPath, so a change of folder
    /// or file name makes these tests fail.
    /// </summary>
    private static string ProgressFile => Path.Combine(Application.persistentDataPath, "data", "AndroidJsonSaves.txt");

    /// <summary>
    /// Gives a new, equal record on each call. The Cyrillic entry makes sure that text beyond ASCII
    /// survives the round trip.
    /// </summary>
    private static JsonSaves Sample() => new() { score = 1234, maxScorePerLevel = 99, openedMenuObjects = ["Level_1", "Ball_Fire", "Скин"] };

    [Fact]
    public void A_saved_record_loads_back_field_by_field_from_the_named_packet_file()
    {
        DataSaver.SaveData(Sample(), "AndroidJsonSaves");

        var bytes = File.ReadAllBytes(ProgressFile);
        // The length field counts UTF-16 bytes, two for each char of the pretty-printed JSON.
        Assert.Equal(JsonUtility.ToJson(Sample(), true).Length * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes));
        Assert.Equal([0x1F, 0x8B], bytes[4..6]);
        var loaded = DataSaver.LoadData<JsonSaves>("AndroidJsonSaves");
        Assert.NotNull(loaded);
        // Comparing the JSON text covers the serialized fields at once, without needing equality
        // on the record type.
        Assert.Equal(JsonUtility.ToJson(Sample(), true), JsonUtility.ToJson(loaded, true));
        // Nothing else may remain in the folder, so the temporary file must be gone after a
        // successful save.
        Assert.Equal(["AndroidJsonSaves.txt"], Directory.GetFiles(DataSaver.GetPath()).Select(Path.GetFileName));
    }

    [Fact]
    public void The_json_inside_is_pretty_and_in_declaration_order()
    {
        DataSaver.SaveData(Sample(), "AndroidJsonSaves");

        var json = DataSaver.Unpack(File.ReadAllBytes(ProgressFile));
        var order = new[] { "isFirstSession", "language", "hasLoad", "score", "maxScorePerLevel", "openedMenuObjects" }
            .Select(name => json.IndexOf('"' + name + '"', StringComparison.Ordinal)).ToArray();
        // IndexOf gives -1 for a missing name. That must be ruled out first, because a -1 at the
        // front would still pass as sorted.
        Assert.All(order, index => Assert.True(index >= 0));
        Assert.Equal(order.Order(), order);
        Assert.Contains('\n', json);
    }

    /// <summary>
    /// A missing record is an ordinary case, so it gives null without a warning; an unreadable one
    /// throws.
    /// </summary>
    [Fact]
    public void A_name_never_saved_loads_as_nothing_and_logs_nothing()
    {
        Assert.Null(DataSaver.LoadData<JsonSaves>("Nothing"));
        Assert.Null(DataSaver.LoadDataLocalStorage<JsonSaves>("Nothing"));
        Assert.Empty(_host.LogLines);
    }

    [Fact]
    public void The_key_value_store_holds_the_same_packet_as_text()
    {
        DataSaver.SaveData(Sample(), "AndroidJsonSaves");
        DataSaver.SaveDataLocalStorage(Sample(), "AndroidJsonSaves");

        Assert.True(DataSaver.HasKey("AndroidJsonSaves"));
        // Byte equality holds only while both routes use the same packing and the same JSON
        // layout.
        Assert.Equal(File.ReadAllBytes(ProgressFile), Convert.FromBase64String(PlayerPrefs.GetString("AndroidJsonSaves")));
        Assert.Equal(1234, DataSaver.LoadDataLocalStorage<JsonSaves>("AndroidJsonSaves")!.score);
    }

    [Fact]
    public void A_damaged_file_fails_the_load_and_stays_as_it_was()
    {
        Directory.CreateDirectory(DataSaver.GetPath());
        // The first four bytes claim a text of 6 bytes, but what follows does not start with the
        // gzip marker 1F 8B.
        byte[] junk = [6, 0, 0, 0, 1, 2, 3, 4, 5];
        File.WriteAllBytes(ProgressFile, junk);

        Assert.ThrowsAny<Exception>(() => DataSaver.LoadData<JsonSaves>("AndroidJsonSaves"));
        Assert.Equal(junk, File.ReadAllBytes(ProgressFile));
    }

    [Fact]
    public void A_packet_of_text_that_is_not_json_fails_the_load()
    {
        Directory.CreateDirectory(DataSaver.GetPath());
        File.WriteAllBytes(ProgressFile, DataSaver.Pack("score: 5"));

        Assert.ThrowsAny<Exception>(() => DataSaver.LoadData<JsonSaves>("AndroidJsonSaves"));
    }

    [Fact]
    public void A_failed_write_warns_twice_and_keeps_the_previous_progress()
    {
        DataSaver.SaveData(Sample(), "AndroidJsonSaves");
        // A folder where the new packet would be written makes the write fail, as a full disk would.
        Directory.CreateDirectory(ProgressFile + ".tmp");

        DataSaver.SaveData(new JsonSaves { score = 1 }, "AndroidJsonSaves");

        var warnings = _host.LogLines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message).ToArray();
        Assert.Equal(2, warnings.Length);
        // The warning shows the path with backslashes on whichever system the test runs, hence the
        // replacement.
        Assert.Equal("Failed To PlayerInfo Data to: " + ProgressFile.Replace('/', '\\'), warnings[0]);
        Assert.StartsWith("Error: ", warnings[1]);
        // The new packet is first written beside the file, so a failure there leaves the old
        // record with 1234 readable.
        Assert.Equal(1234, DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.score);
    }

    [Fact]
    public void Deleting_reports_whether_a_file_went()
    {
        Assert.False(DataSaver.DeleteData("AndroidJsonSaves"));
        // The name is logged when there is nothing to delete. The last assertion covers the whole
        // log, so this entry can't be a warning either.
        Assert.Equal(["AndroidJsonSaves"], _host.LogLines.Select(l => l.Message));

        DataSaver.SaveData(Sample(), "AndroidJsonSaves");
        Assert.True(DataSaver.DeleteData("AndroidJsonSaves"));
        Assert.False(File.Exists(ProgressFile));
        Assert.DoesNotContain(_host.LogLines, l => l.Level == LogLevel.Warning);
    }
}
