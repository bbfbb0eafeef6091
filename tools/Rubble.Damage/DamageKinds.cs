/*
 * Runs one trial per call for four kinds of stored data: damage it, let the game load it inside a
 * new HeadlessHost, then compare the log and the stored data with what a clean load or a clean
 * failure should leave. Guard wraps each trial and records exceptions that reach it, while Escaped
 * looks for those that the host logged instead. Blocks and Structures share Judge for their
 * verdict. A path through a trial should call Count once, because Tally also uses that call to
 * count files.
 */
using System.Numerics;
using System.Text;
using Rubble.Content.Catalogue;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Damage;

/// <summary>One kind of stored file: how to damage it, hand it to the game and judge what the game did.</summary>
internal sealed record DamageKind(string Name, Action<Random, Tally> Run);

internal static class DamageKinds
{
    /// <summary>
    /// The names double as the command line's first argument and as the labels of the report.
    /// </summary>
    public static readonly DamageKind[] All =
    [
        new("progress", Progress),
        new("settings", Settings),
        new("blocks", Blocks),
        new("structures", Structures),
    ];

    private static IEnumerable<LogEntry> Lines(HeadlessHost host, LogLevel level) => host.LogLines.Where(l => l.Level == level);

    // An exception a hook or routine threw shows as an error naming its type and object.
    private static bool Escaped(HeadlessHost host, Tally tally, string what)
    {
        // Both fragments must be in the same error line, so an ordinary error about unreadable
        // data isn't taken for an escaped exception.
        var thrown = host.LogLines.Where(static l => l.Level == LogLevel.Error && l.Message.Contains("Exception", StringComparison.Ordinal) && l.Message.Contains(" in '", StringComparison.Ordinal)).ToArray();
        if (thrown.Length == 0)
            return false;
        tally.Count("exception escaped");
        // Only the first exception is reported, cut to its first line; the callers then return, as
        // their other checks would judge a broken run.
        tally.Fault($"{what}: {thrown[0].Message.Split('\n')[0]}");
        return true;
    }

    /// <summary>
    /// Turns an exception thrown by the trial itself into a fault with its type, message and top
    /// stack frame, so the remaining trials still run.
    /// </summary>
    private static void Guard(Tally tally, string what, Action run)
    {
        try
        {
            run();
        }
        catch (Exception e)
        {
            tally.Count("exception escaped");
            tally.Fault($"{what}: {e.GetType().Name}: {e.Message} {e.StackTrace?.Split('\n')[0].Trim()}");
        }
    }

    private static readonly JsonSaves Record = new() { score = 4321, maxScorePerLevel = 12, openedMenuObjects = ["Level_1", "Level_2", "Ball_Stone", "Skin_Red"] };

    private static void Progress(Random random, Tally tally) => Guard(tally, "progress", () =>
    {
        using var host = new HeadlessHost();
        var text = JsonUtility.ToJson(Record, true);
        var packet = Convert.FromBase64String(DataSaver.Zip(text));
        // Damage is applied at three depths: anywhere in the packed bytes, in the packet's length
        // field, or in the JSON before packing. The last gives an intact packet around bad text,
        // so it gets past unpacking and tests the parser.
        var damaged = random.Next(3) switch
        {
            0 => Mutations.Bytes(packet, random),
            1 => Mutations.LengthField(packet, random),
            _ => Convert.FromBase64String(DataSaver.Zip(Mutations.Text(text, random))),
        };
        var path = Path.Combine(DataSaver.GetPath(), "AndroidJsonSaves.txt");
        Directory.CreateDirectory(DataSaver.GetPath());
        // The file has to be in place before the manager is added and stepped, or there would be
        // nothing damaged to load.
        File.WriteAllBytes(path, damaged);

        var manager = new GameObject("DataManager").AddComponent<DataManager>();
        host.Step();
        // A change the player makes must not overwrite a file that failed.
        manager.AddOpenedObject("Level_9", true);
        if (Escaped(host, tally, "progress"))
            return;
        var lines = host.LogLines.Count(static l => l.Message.StartsWith("The progress file can't be read", StringComparison.Ordinal));
        // Some damage leaves a readable record, for instance one changed digit. That is a valid
        // outcome, provided no failure was logged as well.
        if (DataManager.DataLoaded)
        {
            tally.Count("still a readable record (loaded)");
            if (lines != 0)
                tally.Fault("a loaded file also logged a failure");
            return;
        }
        tally.Count("failed with one line, file kept");
        if (lines != 1)
            tally.Fault($"a failed load logged {lines} lines");
        // Comparing with the damaged bytes, not the good ones, shows whether the AddOpenedObject
        // call above caused a save over the unreadable file.
        if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(damaged))
            tally.Fault("a file that failed to load was changed");
        if (manager.ProgressProblem != ProgressProblem.NotRead)
            tally.Fault("a failed load is not shown to the player");
    });

    private const string SettingsText =
        "{\n  \"int\": {\n    \"LevelID\": 3,\n    \"IsFirstSession\": 0,\n    \"Hotbar_0\": 1,\n    \"Hotbar_1\": 4,\n    \"Hotbar_2\": 7\n  }," +
        "\n  \"float\": {\n    \"Mouse\": 2.5,\n    \"Sound\": 0.8\n  },\n  \"string\": {\n    \"SkinID\": \"Skin_Red\",\n    \"BallID\": \"Ball_Fire\"," +
        "\n    \"LanguageLocalization\": \"Deutsch\",\n    \"Blocks\": \"BgAAAB+LCAAAAAAAAAOrrgUAcwyXWgQAAAA=\"\n  }\n}";

    /// <summary>
    /// Must list the same keys as SettingsText, since the report gives the number kept out of this
    /// array's length.
    /// </summary>
    private static readonly string[] SettingsKeys =
        ["LevelID", "IsFirstSession", "Hotbar_0", "Hotbar_1", "Hotbar_2", "Mouse", "Sound", "SkinID", "BallID", "LanguageLocalization", "Blocks"];

    private static void Settings(Random random, Tally tally) => Guard(tally, "settings", () =>
    {
        using var host = new HeadlessHost();
        var original = Encoding.UTF8.GetBytes(SettingsText);
        var damaged = random.Next(2) == 0 ? Mutations.Bytes(original, random) : Encoding.UTF8.GetBytes(Mutations.Text(SettingsText, random));
        var path = Path.Combine(Application.configPath, "settings.json");
        Directory.CreateDirectory(Application.configPath);
        File.WriteAllBytes(path, damaged);

        // Counted before SetInt below, which would create LevelID if the damage had lost it and so
        // raise the figure by one.
        var kept = SettingsKeys.Count(PlayerPrefs.HasKey);
        _ = PlayerPrefs.GetString("SkinID") + PlayerPrefs.GetFloat("Mouse") + PlayerPrefs.GetInt("LevelID");
        // Changing and saving a value forces a write after the damaged read, the moment at which
        // the old content could be lost.
        PlayerPrefs.SetInt("LevelID", 2);
        PlayerPrefs.Save();
        var warnings = Lines(host, LogLevel.Warning).Count();
        // Without a warning the file counts as readable and no copy is expected, so the checks
        // below don't apply.
        if (warnings == 0)
        {
            tally.Count("still readable whole");
            return;
        }
        tally.Count("copied aside with one warning");
        tally.Sum($"entries kept from the damaged files (of {SettingsKeys.Length} each)", kept);
        if (warnings != 1)
            tally.Fault($"a damaged settings file logged {warnings} warnings");
        // The copy must hold the damaged bytes exactly; a missing file and a differing one give
        // the same fault.
        if (!File.Exists(path + ".bad") || !File.ReadAllBytes(path + ".bad").AsSpan().SequenceEqual(damaged))
            tally.Fault("the damaged settings file was not kept as it was");
    });

    /// <summary>
    /// Gives a grid 4 wide and 3 high with ids cycling through 1 to 3. The division i / 4 is
    /// between integers: i = 5 gives id 3 at (1, 1.5, 0).
    /// </summary>
    private static BlockData[] SampleBlocks() =>
        Enumerable.Range(0, 12).Select(static i => new BlockData(1 + i % 3, new Vector3(i % 4, i / 4 + 0.5f, 0f), Quaternion.Identity)).ToArray();

    private static void Blocks(Random random, Tally tally) => Guard(tally, "blocks", () =>
    {
        using var host = new HeadlessHost();
        BlockCatalogue.Register();
        var json = JsonUtility.ToJson(new BuildingPlayerSave { blocks = SampleBlocks() }, true);
        // Damages the JSON before packing, the packed bytes, or the Base64 text itself, so that
        // each decoding stage meets bad input.
        var value = random.Next(3) switch
        {
            0 => DataSaver.Zip(Mutations.Text(json, random)),
            1 => Convert.ToBase64String(Mutations.Bytes(Convert.FromBase64String(DataSaver.Zip(json)), random)),
            _ => Mutations.Text(DataSaver.Zip(json), random),
        };
        PlayerPrefs.SetString(Builder.SandboxKey, value);

        var go = new GameObject("Sandbox");
        // The object stays inactive until getBuildingDataManager is set, so the builder doesn't
        // become active with the flag still unset.
        go.SetActive(false);
        var builder = go.AddComponent<Builder>();
        builder.getBuildingDataManager = true;
        go.SetActive(true);
        builder.Build();
        host.RunSeconds(0.5f);
        if (Escaped(host, tally, "blocks"))
            return;
        // The name must match the one the builder puts in its log lines, because Judge searches
        // for it.
        Judge(host, tally, builder, "Blocks");
        if (PlayerPrefs.GetString(Builder.SandboxKey) != value)
            tally.Fault("the stored building was changed");
    });

    // A stored building either loads (each bad record skipped with one line naming it) or fails with one line.
    private static void Judge(HeadlessHost host, Tally tally, Builder builder, string name)
    {
        // A building or list that is null counts as having no records, so a failed load can still
        // be judged.
        var records = builder.building?.blockDatas ?? [];
        var bad = records.Count(static r => BlockRecordCheck.Fault(r) is not null);
        var named = host.LogLines.Count(l => l.Message.StartsWith($"Structure \"{name}\": block record ", StringComparison.Ordinal));
        var damaged = host.LogLines.Count(static l => l.Level == LogLevel.Error);
        // One error means the whole load was refused: it must be the only one, and no block may
        // have been placed as a child of the builder.
        if (damaged > 0)
        {
            tally.Count("not loaded, one line");
            if (damaged != 1)
                tally.Fault($"a damaged {name} logged {damaged} errors");
            if (builder.transform.childCount != 0)
                tally.Fault($"a damaged {name} still placed blocks");
            return;
        }
        tally.Count(bad == 0 ? "every record good" : "bad records skipped, one line each");
        // At most 20 lines are expected however many records are bad: 3 bad records need 3 lines,
        // 25 need 20.
        if (named != Math.Min(bad, 20))
            tally.Fault($"{name}: {bad} bad records but {named} lines naming them");
    }

    private static string? _structureText;

    private static string StructureText()
    {
        // Built on the first call and reused by later trials, so House.json is read and cut down
        // once per process.
        if (_structureText is not null)
            return _structureText;
        var asset = ScriptableObject.CreateInstance<BuildingSO>();
        JsonUtility.FromJsonOverwrite(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Structures", "House.json")), asset);
        // Keeps the first 40 blocks at most; a shorter list is kept whole.
        asset.blockDatas = asset.blockDatas.Take(40).ToList();
        return _structureText = JsonUtility.ToJson(asset, true);
    }

    private static void Structures(Random random, Tally tally) => Guard(tally, "structures", () =>
    {
        var text = StructureText();
        using var host = new HeadlessHost();
        BlockCatalogue.Register();
        var assets = Path.Combine(host.Folder, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "Structures"));
        // Points asset loading at the host's own folder, so that Structures/Damaged resolves to
        // the file written below.
        Application.assetsPath = assets;
        // One trial in three damages raw bytes, which can break the UTF-8 encoding too; the others
        // damage the text and stay validly encoded.
        var damaged = random.Next(3) == 0
            ? Mutations.Bytes(Encoding.UTF8.GetBytes(text), random)
            : Encoding.UTF8.GetBytes(Mutations.Text(text, random));
        var file = Path.Combine(assets, "Structures", "Damaged.json");
        File.WriteAllBytes(file, damaged);

        new GameObject("Builder Manager").AddComponent<BuilderManager>();
        var builder = new GameObject("Builder Damaged").AddComponent<Builder>();
        // Assigned before the host runs, so the builder has its building when simulated time
        // starts.
        builder.building = Resources.Load<BuildingSO>("Structures/Damaged");
        host.RunSeconds(1.5f);
        if (Escaped(host, tally, "structures"))
            return;
        Judge(host, tally, builder, "Damaged");
        if (!File.ReadAllBytes(file).AsSpan().SequenceEqual(damaged))
            tally.Fault("the structure file was changed");
    });
}
