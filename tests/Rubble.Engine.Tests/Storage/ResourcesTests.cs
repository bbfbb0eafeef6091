/*
 * Tests how Resources turns a name into an asset, either from a registered factory or from a JSON
 * file under Application.assetsPath, with factories tried first. An asset is cached for the
 * current world, so repeated loads give the same object, and a new HeadlessHost starts with
 * neither the cache nor the factories. xUnit builds the class anew for each test, so each one gets
 * its own host, and the constructor writes the data files, one of them cut short on purpose.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Tests.Storage;

public sealed class ResourcesTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string _assets;

    public ResourcesTests()
    {
        _assets = Path.Combine(_host.Folder, "assets");
        Directory.CreateDirectory(Path.Combine(_assets, "Structures", "Big"));
        File.WriteAllText(Path.Combine(_assets, "Speedy.json"), "{ \"speed\": 4.5 }");
        File.WriteAllText(Path.Combine(_assets, "Structures", "Tower.json"), "{\n\t\"title\" : \"tower\"\n}");
        File.WriteAllText(Path.Combine(_assets, "Structures", "Big", "Castle.json"), "{\"title\":\"castle\"}");
        File.WriteAllText(Path.Combine(_assets, "Broken.json"), "{\"speed\": ");
        Application.assetsPath = _assets;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_data_file_fills_one_shared_asset_that_has_woken()
    {
        var first = Resources.Load<AwakeCountingAsset>("Speedy");
        var second = Resources.Load<AwakeCountingAsset>("Speedy");

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal(4.5f, first.speed);
        Assert.Equal("default", first.title);
        Assert.Equal("Speedy", first.name);
        // Awake must run after the file has filled the fields: run earlier it would have seen 0,
        // and not run at all it would have left -1.
        Assert.Equal(4.5f, first.speedSeenByAwake);
    }

    [Fact]
    public void Threads_loading_at_once_share_one_asset_while_others_register_and_load()
    {
        for (var i = 0; i < 40; i++)
            File.WriteAllText(Path.Combine(_assets, $"Many{i}.json"), $"{{ \"speed\": {i} }}");
        using var start = new Barrier(4);
        var seen = new AwakeCountingAsset[4][];
        var threads = Enumerable.Range(0, 4).Select(t => new Thread(() =>
        {
            // The barrier releases the four threads together, so they ask for the same uncached
            // names at nearly the same time while the main thread registers factories.
            start.SignalAndWait();
            seen[t] = Enumerable.Range(0, 40).Select(static i => Resources.Load<AwakeCountingAsset>($"Many{i}")!).ToArray();
        })).ToList();
        threads.ForEach(static t => t.Start());
        for (var i = 0; i < 200; i++)
            Resources.Register($"Made{i}", static () => ScriptableObject.CreateInstance<AwakeCountingAsset>());
        threads.ForEach(static t => t.Join());

        for (var i = 0; i < 40; i++)
        {
            Assert.Equal(i, seen[0][i].speed);
            // Identity matters here: two threads that each built Many7 would have equal speeds but
            // different objects.
            Assert.All(seen, s => Assert.Same(Resources.Load<AwakeCountingAsset>($"Many{i}"), s[i]));
        }
        Assert.NotNull(Resources.Load<AwakeCountingAsset>("Made199"));
    }

    [Fact]
    public void Names_may_have_folders_in_either_slash()
    {
        var tower = Resources.Load<SettingsAsset>("Structures/Tower");

        Assert.Equal("tower", tower!.title);
        Assert.Same(tower, Resources.Load<SettingsAsset>("Structures\\Tower"));
    }

    [Fact]
    public void A_registered_factory_wins_over_the_data_file_and_runs_once()
    {
        var calls = 0;
        Resources.Register("Speedy", () =>
        {
            calls++;
            var asset = ScriptableObject.CreateInstance<SettingsAsset>();
            asset.speed = 99f;
            return asset;
        });

        Assert.Equal(99f, Resources.Load<SettingsAsset>("Speedy")!.speed);
        // Asking for the base type must find the same cached asset, so three loads add up to one
        // factory call.
        Assert.Same(Resources.Load<SettingsAsset>("Speedy"), Resources.Load<Object>("Speedy"));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_type_factory_serves_names_it_knows_before_data_files()
    {
        // Null from a type factory means that it does not know the name, and the search goes on to
        // the data file, as Tower shows.
        Resources.Register<SettingsAsset>(name => name == "Speedy" ? new SettingsAsset { title = "from type" } : null);

        Assert.Equal("from type", Resources.Load<SettingsAsset>("Speedy")!.title);
        Assert.Equal("tower", Resources.Load<SettingsAsset>("Structures/Tower")!.title);
    }

    [Fact]
    public void Unknown_names_give_null_and_one_warning()
    {
        Assert.Null(Resources.Load<SettingsAsset>("Nope"));
        Assert.Null(Resources.Load<SettingsAsset>("Nope"));
        Assert.Null(Resources.Load<SettingsAsset>("../outside"));

        // The list is compared whole and in order, so the second load of Nope must stay silent.
        Assert.Equal(["Resources: no asset named 'Nope'.", "Resources: '../outside' is not a usable asset name."],
            _host.LogLines.Select(l => l.Message));
    }

    [Fact]
    public void A_damaged_data_file_is_an_error_naming_it_and_gives_null()
    {
        Assert.Null(Resources.Load<SettingsAsset>("Broken"));
        Assert.Null(Resources.Load<SettingsAsset>("Broken"));

        var error = Assert.Single(_host.LogLines, l => l.Level == LogLevel.Error);
        Assert.Contains(Path.Combine(_assets, "Broken.json"), error.Message);
    }

    [Fact]
    public void Load_all_finds_registered_assets_and_data_files_in_subfolders()
    {
        var registered = new SettingsAsset { title = "registered" };
        Resources.Register("Structures/Registered", () => registered);
        Resources.Register("Other/Elsewhere", () => new SettingsAsset());

        var all = Resources.LoadAll<SettingsAsset>("Structures");

        // Castle comes from a deeper subfolder, and Other/Elsewhere is left out since it is not
        // under Structures. The order is part of the check, and all[2] below relies on it.
        Assert.Equal(["castle", "registered", "tower"], all.Select(a => a.title));
        Assert.Same(all[2], Resources.Load<SettingsAsset>("Structures/Tower"));
    }

    [Fact]
    public void The_cache_and_factories_go_with_the_world()
    {
        Resources.Register("Speedy", () => new SettingsAsset { title = "registered" });
        var before = Resources.Load<SettingsAsset>("Speedy");

        using var next = new HeadlessHost(folder: _host.Folder);
        Application.assetsPath = _assets;
        var after = Resources.Load<SettingsAsset>("Speedy");

        Assert.NotSame(before, after);
        // The factory's title would be "registered"; "default" shows that the asset now comes from
        // Speedy.json, which has no title.
        Assert.Equal("default", after!.title);
    }
}

/// <summary>
/// Records the speed that Awake finds, rather than a count. The recording field is marked as not
/// serialized and stays at -1 until Awake runs, which tells a missing call from one that saw 0.
/// </summary>
public sealed class AwakeCountingAsset : ScriptableObject
{
    public float speed;
    public string title = "default";
    [NonSerialized] public float speedSeenByAwake = -1f;

    protected override void Awake() => speedSeenByAwake = speed;
}
