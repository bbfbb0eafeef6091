/*
 * Builds small scenes in code and checks three structure components by the objects, flags and log
 * lines that result. xUnit makes a new instance of the class for each test, so _host is not shared
 * between them. The first two tests configure inactive objects and activate them last, while the
 * third calls its method directly and runs no host step.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Structures;

public sealed class StructureCompanionsTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void A_level_piece_is_placed_where_its_builder_stands_and_the_builder_goes()
    {
        var piece = GameObject.CreateTemplate("Piece");
        var go = new GameObject("Spot");
        // Kept inactive until the pose and prefab are set, so code that runs on activation does
        // not meet a half-configured builder.
        go.SetActive(false);
        go.transform.position = new Vector3(3, 1, 2);
        go.transform.rotation = Quat.Euler(0, 45, 0);
        go.AddComponent<BuilderLevel>().prefab = piece;
        go.SetActive(true);
        _host.Step();

        // Single fails on no clone as well as on two, and the suffixed name keeps the template
        // itself, named just "Piece", from matching.
        var copy = Assert.Single(Object.FindObjectsOfType<Transform>(), static t => t.name == "Piece(Clone)");
        Assert.Null(copy.parent);
        Assert.Equal(new Vector3(3, 1, 2), copy.position);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Static_batching_counts_its_objects_and_merges_only_the_static_ones()
    {
        var root = new GameObject("Level");
        root.SetActive(false);
        MeshRenderer Child(string name, bool isStatic)
        {
            var child = new GameObject(name) { isStatic = isStatic };
            child.transform.SetParent(root.transform, false);
            return child.AddComponent<MeshRenderer>();
        }
        var wall = Child("Wall", true);
        var door = Child("Door", false);
        // Static but inactive: the expected static count of 1 holds only if this child is passed
        // over and Wall alone is counted.
        Child("Hidden", true).gameObject.SetActive(false);
        root.AddComponent<StaticBatchingRuntime>();

        root.SetActive(true);

        Assert.True(_host.Logged("Number of default transforms: 3"));
        Assert.True(_host.Logged("Number of static objects: 1"));
        Assert.True(wall.isPartOfStaticBatch);
        Assert.False(door.isPartOfStaticBatch);
    }

    [Fact]
    public void Auto_setting_leaves_a_part_with_a_box_collider_no_body_and_no_pre_cut_pieces()
    {
        var block = GameObject.CreateTemplate("Block");
        var part = GameObject.CreateTemplate("Part", block.transform);
        part.AddComponent<Rigidbody>();
        var fracture = part.AddComponent<FractureOnCollision>();
        var pieces = GameObject.CreateTemplate("Pieces", block.transform);
        for (var i = 0; i < 4; i++)
            GameObject.CreateTemplate("Piece", pieces.transform);

        fracture.AutoSetting();

        Assert.NotNull(part.GetComponent<BoxCollider>());
        Assert.Null(part.GetComponent<Rigidbody>());
        // Block began with two children, Part and Pieces, so a count of 1 needs one whole subtree
        // gone by the time the call returns.
        Assert.Equal(1, block.transform.childCount);
    }
}
