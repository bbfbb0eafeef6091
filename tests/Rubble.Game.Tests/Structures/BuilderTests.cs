/*
 * Builds structures from BuildingSO records and checks how many blocks appear, where, in which
 * frame and with what warnings. In most cases a BuilderManager starts the announced builders one
 * after another, raises ActionEndBuilding when the last has finished and clears
 * SceneTransition.NeedWaitEndAnimation, which holds the curtain. Other cases start a builder by
 * calling Build or through the arrival of DataManager's data. The sandbox cases read a stored
 * building from PlayerPrefs, and the closing cases feed damaged records and JSON.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Structures;

public sealed class BuilderTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Blocks are found by id, so templates for ids 1 and 2 are registered before each case.
    /// </summary>
    public BuilderTests() => TestCatalogue.Register(1, 2);

    private static BuilderManager AddManager() => new GameObject("Builders").AddComponent<BuilderManager>();

    /// <summary>
    /// The object is active when the component is added, so the structure is set only afterwards.
    /// Flags that matter at start-up need an inactive object, as in AddSandboxBuilder.
    /// </summary>
    private static Builder AddBuilder(BuildingSO? building, string name = "Builder")
    {
        var builder = new GameObject(name).AddComponent<Builder>();
        builder.building = building;
        return builder;
    }

    [Fact]
    public void Places_one_block_then_180_a_frame_and_reports_its_end_the_frame_after()
    {
        // 361 blocks are 1 plus two full frames of 180, so the last block comes in the third
        // building frame and the end is reported in the fourth.
        var manager = AddManager();
        var builder = AddBuilder(TestCatalogue.Row(361));
        // -1 stands for an end that was never reported.
        var endFrame = -1;
        manager.ActionEndBuilding += () => endFrame = Time.frameCount;

        Assert.True(_host.RunUntil(() => builder.transform.childCount > 0, 2f));
        var counts = new List<int> { builder.transform.childCount };
        // RunUntil stops in the frame that placed the first block, and the end frame is counted
        // from there.
        var firstFrame = Time.frameCount;
        for (var i = 0; i < 3; i++)
        {
            _host.Step();
            counts.Add(builder.transform.childCount);
        }

        Assert.Equal([1, 181, 361, 361], counts);
        Assert.Equal(firstFrame + 3, endFrame);
        Assert.False(SceneTransition.NeedWaitEndAnimation);
    }

    // Copying every template once as the scene opens (so the first build frame needn't compile the copying) leaves nothing behind.
    [Fact]
    public void Opening_the_manager_leaves_templates_and_scene_untouched()
    {
        // Registering again returns the templates, so the case can inspect them directly.
        var templates = TestCatalogue.Register(1, 2);
        var scene = new GameObject("Ground").scene;
        var roots = scene.rootCount;

        AddManager();
        _host.Step();

        // The only new root is the manager itself; a copy left behind would raise the count
        // further.
        Assert.Equal(roots + 1, scene.rootCount);
        // Inactive objects are included, so a hidden copy would be found too.
        Assert.Empty(Object.FindObjectsOfType<Block>(includeInactive: true));
        Assert.All(templates, static t => Assert.True(t.IsTemplate && !t.IsDestroyed && t.transform.childCount == 0));
        Assert.Empty(_host.Errors);
    }

    // The manager remembers what it found; a template destroyed since is looked up again.
    [Fact]
    public void The_manager_finds_each_id_in_catalogue_order_and_forgets_destroyed_templates()
    {
        // Id 1 occurs at positions 0 and 2, and the earlier one wins while it exists.
        var templates = TestCatalogue.Register(1, 2, 1);
        var manager = AddManager();

        Assert.Same(templates[0], manager.GetPrefabBlock(1));
        // The repeated call must give the same answer from what the manager remembers.
        Assert.Same(templates[0], manager.GetPrefabBlock(1));
        Assert.Null(manager.GetPrefabBlock(7));
        Object.DestroyImmediate(templates[0]);
        // The remembered template is gone, so the search runs again and reaches the second entry
        // with id 1.
        Assert.Same(templates[2], manager.GetPrefabBlock(1));
        Assert.Same(templates[1], manager.GetPrefabBlock(2));
    }

    [Fact]
    public void Blocks_take_the_records_pose_below_the_builder()
    {
        AddManager();
        var building = ScriptableObject.CreateInstance<BuildingSO>();
        var turn = Quat.Euler(0, 90, 0);
        building.blockDatas.Add(new BlockData(2, new Vector3(1, 2, 3), turn));
        var builder = AddBuilder(building);
        // The builder is moved but not turned, so the record's position becomes the local one and
        // the world position is 10 further along x.
        builder.transform.position = new Vector3(10, 0, 0);

        Assert.True(_host.RunUntil(() => builder.transform.childCount == 1, 2f));
        var block = builder.transform.GetChild(0);
        Assert.Equal(2, block.GetComponent<Block>()!.id);
        Assert.Equal(new Vector3(1, 2, 3), block.localPosition);
        // Rotations are compared by angle, which leaves room for rounding.
        Assert.True(Quat.Angle(turn, block.localRotation) < 0.01f);
        Assert.Equal(new Vector3(11, 2, 3), block.position);
    }

    [Fact]
    public void Starts_builders_after_the_last_announcement_each_after_the_previous_ones_pause()
    {
        AddManager();
        var first = AddBuilder(TestCatalogue.Row(100), "First");
        var second = AddBuilder(TestCatalogue.Row(1), "Second");
        var started = new Dictionary<Builder, float>();
        _host.Step();
        var announced = Time.time;

        // The condition runs on each frame and also notes the time at which each builder is first
        // seen as started; two entries end the wait.
        Assert.True(_host.RunUntil(() =>
        {
            foreach (var b in new[] { first, second })
                if (b.Builded && !started.ContainsKey(b))
                    started[b] = Time.time;
            return started.Count == 2;
        }, 3f));

        // The first builder starts 0.05 seconds after the announcement. One frame is allowed on
        // top because starts fall on frames, and 0.001 covers rounding.
        Assert.InRange(started[first] - announced, 0.05f - 0.001f, 0.05f + 1 / 60f + 0.001f);
        Assert.InRange(started[second] - started[first], 0.5f - 0.001f, 0.5f + 1 / 60f + 0.001f);
    }

    [Fact]
    public void Opens_the_curtain_once_when_the_last_of_three_builders_ends()
    {
        var manager = AddManager();
        // The sizes differ on purpose: 400 blocks take four frames (1, 180, 180 and 39) and 5 take
        // two, so an end reported for each builder, or too early, would show.
        var builders = new[] { AddBuilder(TestCatalogue.Row(400)), AddBuilder(TestCatalogue.Row(5)), AddBuilder(TestCatalogue.Row(200)) };
        var ends = 0;
        var allPlacedAtEnd = false;
        manager.ActionEndBuilding += () =>
        {
            ends++;
            // The check runs inside the event, so it sees the scene just as a listener would at
            // that moment.
            allPlacedAtEnd = builders.All(static b => b.transform.childCount == b.CountBlocks);
        };
        _host.Step();
        // One frame in, the announced builders already hold the curtain.
        Assert.True(SceneTransition.NeedWaitEndAnimation);

        _host.RunSeconds(4f);

        Assert.Equal(1, ends);
        Assert.True(allPlacedAtEnd);
        Assert.False(SceneTransition.NeedWaitEndAnimation);
    }

    [Fact]
    public void A_second_build_request_is_ignored()
    {
        var builder = AddBuilder(null);
        // Build starts a builder without any manager. The second call changes neither the
        // structure nor the count, so 3 blocks appear and not 7 or 10.
        builder.Build(TestCatalogue.Row(3));
        builder.Build(TestCatalogue.Row(7));
        _host.RunSeconds(1f);

        Assert.Equal(3, builder.CountBlocks);
        Assert.Equal(3, builder.transform.childCount);
    }

    [Fact]
    public void A_builder_without_a_structure_places_nothing_and_still_reports_its_end()
    {
        var manager = AddManager();
        var builder = AddBuilder(null);
        var ended = false;
        // A builder with nothing to place must still report its end, because listeners wait for
        // it.
        manager.ActionEndBuilding += () => ended = true;

        _host.RunSeconds(1f);

        Assert.Equal(0, builder.CountBlocks);
        Assert.True(ended);
        Assert.Equal(0, builder.transform.childCount);
    }

    [Fact]
    public void Without_a_manager_a_level_builder_never_builds()
    {
        // The builder only announces itself and waits for a manager to start it; having a
        // structure is not enough.
        var builder = AddBuilder(TestCatalogue.Row(3));
        _host.RunSeconds(1f);

        Assert.False(builder.Builded);
        Assert.Equal(0, builder.transform.childCount);
    }

    [Fact]
    public void An_unknown_block_id_is_skipped_with_one_warning_naming_it()
    {
        AddManager();
        var building = TestCatalogue.Row(4);
        // Two of the four records get the unknown id, so two blocks remain, and the warning must
        // come once for the id, not once per record.
        building.blockDatas[1].indexBlock = 42;
        building.blockDatas[3].indexBlock = 42;
        var builder = AddBuilder(building);

        _host.RunSeconds(1f);

        Assert.Equal(2, builder.transform.childCount);
        Assert.Single(_host.LogLines, static l => l.Level == LogLevel.Warning && l.Message.Contains("42", StringComparison.Ordinal));
    }

    private static Builder AddSandboxBuilder()
    {
        var go = new GameObject("Sandbox");
        // The stored building is read as the object becomes active, so the flag has to be set
        // before that. The structure is then ready without a frame being run.
        go.SetActive(false);
        var builder = go.AddComponent<Builder>();
        builder.getBuildingDataManager = true;
        go.SetActive(true);
        return builder;
    }

    [Fact]
    public void A_sandbox_builder_with_nothing_stored_has_an_empty_structure()
    {
        var builder = AddSandboxBuilder();

        // Nothing stored gives an empty structure and not null, so later code can add to it.
        Assert.NotNull(builder.building);
        Assert.Empty(builder.building!.blockDatas);
    }

    [Fact]
    public void A_sandbox_builder_takes_the_stored_building_in_order()
    {
        // The ids are stored as 2 then 1, so a loader that sorted them would fail.
        DataSaver.SaveBlocks([new BlockData(2, Vector3.One, Quaternion.Identity), new BlockData(1, Vector3.Zero, Quaternion.Identity)], Builder.SandboxKey);

        var builder = AddSandboxBuilder();

        Assert.Equal([2, 1], builder.building!.blockDatas.Select(static r => r.indexBlock));
        Assert.Equal(Vector3.One, builder.building.blockDatas[0].position);
    }

    [Fact]
    public void A_damaged_stored_building_is_reported_and_leaves_the_structure_empty()
    {
        // This text cannot be unpacked. The failure must be logged as an error and must not reach
        // the caller as an exception.
        PlayerPrefs.SetString(Builder.SandboxKey, "not a packet");

        var builder = AddSandboxBuilder();

        Assert.Empty(builder.building!.blockDatas);
        Assert.Contains(_host.Errors, static e => e.Contains("\"Blocks\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_builder_flagged_to_build_after_loading_starts_when_the_data_arrive()
    {
        var go = new GameObject("Sandbox");
        go.SetActive(false);
        var builder = go.AddComponent<Builder>();
        builder.buildAfterLoadData = true;
        builder.building = TestCatalogue.Row(4);
        go.SetActive(true);
        // The structure is already set, but without the data a frame passes and nothing starts.
        _host.Step();
        Assert.False(builder.Builded);

        // Adding the DataManager makes the data arrive, and that alone starts the builder, since
        // there is no BuilderManager here.
        new GameObject("Data").AddComponent<DataManager>();
        _host.RunSeconds(1f);

        Assert.Equal(4, builder.transform.childCount);
    }

    [Fact]
    public void A_builder_announced_during_the_pass_is_built_with_the_ones_the_pass_had_not_reached()
    {
        var manager = AddManager();
        var ends = 0;
        manager.ActionEndBuilding += () => ends++;
        var first = AddBuilder(TestCatalogue.Row(100), "First");
        var second = AddBuilder(TestCatalogue.Row(3), "Second");
        // The run stops as soon as the first builder starts, while the second is still waiting for
        // its turn.
        Assert.True(_host.RunUntil(() => first.Builded, 1f));

        // The late builder joins the pass under way: the end is still reported once, and only
        // after its blocks are placed too.
        var late = AddBuilder(TestCatalogue.Row(2), "Late");
        _host.RunSeconds(3f);

        Assert.All(new[] { first, second, late }, static b => Assert.Equal(b.CountBlocks, b.transform.childCount));
        Assert.Equal(1, ends);
        Assert.False(SceneTransition.NeedWaitEndAnimation);
    }

    /// <summary>
    /// Each row breaks one rule. The value 1e30 is finite, so a test for NaN and infinity alone
    /// would let it pass, yet its square overflows a float. The default quaternion is all zeros and
    /// has no length to normalise by.
    /// </summary>
    public static TheoryData<string, BlockData> BadRecords() => new()
    {
        { "delete tool", new BlockData(-1, Vector3.Zero, Quaternion.Identity) },
        { "NaN position", new BlockData(1, new Vector3(float.NaN, 0f, 0f), Quaternion.Identity) },
        { "infinite position", new BlockData(1, new Vector3(0f, float.PositiveInfinity, 0f), Quaternion.Identity) },
        { "huge position", new BlockData(1, new Vector3(0f, 0f, 1e30f), Quaternion.Identity) },
        { "zero rotation", new BlockData(1, Vector3.Zero, default) },
        { "NaN rotation", new BlockData(1, Vector3.Zero, new Quaternion(float.NaN, 0f, 0f, 1f)) },
        { "huge rotation", new BlockData(1, Vector3.Zero, new Quaternion(1e30f, 1e30f, 0f, 0f)) },
    };

    [Theory]
    [MemberData(nameof(BadRecords))]
    public void A_bad_record_is_skipped_with_one_warning_naming_the_structure_and_its_index(string what, BlockData bad)
    {
        AddManager();
        var building = TestCatalogue.Row(3);
        building.name = "Tower";
        // The bad record sits in the middle, so the third block shows that placing goes on after
        // it.
        building.blockDatas[1] = bad;
        var builder = AddBuilder(building);

        _host.RunSeconds(1f);

        Assert.Equal(2, builder.transform.childCount);
        // Errors are counted as well, so a record that was both warned about and failed later
        // would be caught.
        var warning = Assert.Single(_host.LogLines, static l => l.Level is LogLevel.Warning or LogLevel.Error);
        Assert.StartsWith("Structure \"Tower\": block record 1 is skipped", warning.Message);
        // The text only names the row in the test results; this line makes use of the parameter.
        Assert.NotEmpty(what);
    }

    [Fact]
    public void A_rotation_that_is_not_unit_length_is_normalised_before_placing()
    {
        AddManager();
        var building = TestCatalogue.Row(1);
        // This quaternion has length 3, and dividing by that gives the identity. The corrected
        // value is written back to the record, which is where the assertion reads it.
        building.blockDatas[0].rotation = new Quaternion(0f, 0f, 0f, 3f);
        var builder = AddBuilder(building);

        _host.RunSeconds(1f);

        Assert.Equal(1, builder.transform.childCount);
        Assert.Equal(Quaternion.Identity, building.blockDatas[0].rotation);
    }

    /// <summary>
    /// Each text is valid JSON of the wrong shape: a number for the list, a string for an id, two
    /// coordinates for three, entries that are not objects, and a list at the top.
    /// </summary>
    [Theory]
    [InlineData("{ \"blocks\": 5 }")]
    [InlineData("{ \"blocks\": [ { \"indexBlock\": \"one\" } ] }")]
    [InlineData("{ \"blocks\": [ { \"position\": [1, 2] } ] }")]
    [InlineData("{ \"blocks\": [ null, 3 ] }")]
    [InlineData("[ ]")]
    public void A_stored_building_with_wrong_member_types_is_reported_and_leaves_the_structure_empty(string json)
    {
        // Zipping the text gets it through unpacking, so the fault is met only when the members
        // are read.
        PlayerPrefs.SetString(Builder.SandboxKey, DataSaver.Zip(json));

        var builder = AddSandboxBuilder();
        _host.RunSeconds(1f);

        // The expected number comes from BlockRecordCheck: as many blocks must stand as there are
        // records without a fault.
        Assert.Equal(builder.building!.blockDatas.Count(static r => BlockRecordCheck.Fault(r) is null), builder.transform.childCount);
        Assert.Contains(_host.LogLines, static l => l.Level != LogLevel.Info);
    }
}
