/*
 * Checks which records BuildingSaver makes from the blocks parented under it, and which template
 * Blocks returns for an id. The tests register a catalogue of ids through TestCatalogue, since a
 * block whose id is missing there yields no record. They then read the returned records, the
 * building asset or the host's log, where the count of blocks shows whether a capture ran at all.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Structures;

public sealed class BuildingSaverTests
{
    private readonly HeadlessHost _host = new();
    private readonly BuildingSaver _saver = new GameObject("Saver").AddComponent<BuildingSaver>();

    /// <summary>
    /// The block is parented before its world position is set, so its local position becomes the
    /// offset from the saver. Place the saver first: moving it later would carry the block along.
    /// </summary>
    private Block AddBlock(int id, Vector3 world)
    {
        var go = new GameObject($"Block {id}");
        go.transform.SetParent(_saver.transform, false);
        go.transform.position = world;
        var block = go.AddComponent<Block>();
        block.id = id;
        return block;
    }

    [Fact]
    public void Records_positions_relative_to_the_saver_and_the_world_rotation()
    {
        TestCatalogue.Register(1);
        _saver.transform.position = new Vector3(10, 0, 0);
        var block = AddBlock(1, new Vector3(12, 1, 0));
        block.transform.rotation = Quat.Euler(0, 90, 0);

        var record = Assert.Single(_saver.GetBlocksData());

        Assert.Equal(1, record.indexBlock);
        Assert.Equal(new Vector3(2, 1, 0), record.position);
        Assert.True(Quat.Angle(Quat.Euler(0, 90, 0), record.rotation) < 0.01f);
        Assert.True(_host.Logged("Найдено блоков: 1"));
    }

    [Fact]
    public void Drops_inactive_and_unknown_blocks_and_repeats_an_id_carried_twice()
    {
        TestCatalogue.Register(1, 2, 1);
        AddBlock(1, Vector3.Zero);
        AddBlock(2, Vector3.UnitX).gameObject.SetActive(false);
        AddBlock(3, Vector3.UnitY);
        AddBlock(2, Vector3.UnitZ);

        // Records follow the blocks, not the catalogue: block 1 matches two entries and gives 1,
        // 1, then the active block 2 gives its own.
        var ids = _saver.GetBlocksData().Select(static r => r.indexBlock);

        Assert.Equal([1, 1, 2], ids);
        Assert.True(_host.Logged("Найдено блоков: 3"));
    }

    [Fact]
    public void An_empty_saver_captures_nothing()
    {
        TestCatalogue.Register(1);

        Assert.Empty(_saver.GetBlocksData());
        Assert.True(_host.Logged("Найдено блоков: 0"));
    }

    [Fact]
    public void Set_block_data_without_an_asset_logs_and_changes_nothing()
    {
        TestCatalogue.Register(1);
        AddBlock(1, Vector3.Zero);

        _saver.SetBlockData();

        Assert.True(_host.Logged("SO is Null!"));
        // No count in the log means the capture never began.
        Assert.False(_host.Logged("Найдено блоков"));
    }

    [Fact]
    public void Work_fills_the_asset()
    {
        TestCatalogue.Register(1);
        AddBlock(1, Vector3.Zero);
        _saver.building = ScriptableObject.CreateInstance<BuildingSO>();

        _saver.Work();

        Assert.Single(_saver.building.blockDatas);
    }

    [Theory]
    [InlineData(5, -1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void Lookup_gives_the_first_template_carrying_the_id(int id, int expected)
    {
        // Id 2 sits at indices 1 and 3, so 1 is expected; -1 stands for null.
        var templates = TestCatalogue.Register(1, 2, 1, 2);

        var found = Blocks.GetPrefabBlock(id);

        Assert.Same(expected < 0 ? null : templates[expected], found);
    }
}
