/*
 * Checks that the shipped block catalogue and the structure files agree: unique ids, complete
 * blocks, and structures built only from known blocks. The constructor registers the catalogue,
 * which the block lookups rely on. Structure names come from the files on disk, so a new JSON file
 * is tested without a change here.
 */
using Rubble.Content.Catalogue;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Content;

/// <summary>The shipped catalogue and structures fit together.</summary>
public sealed class StructureContentTests
{
    private readonly HeadlessHost _host = new();

    public StructureContentTests() => BlockCatalogue.Register();

    /// <summary>
    /// Turns each file into a resource name, so Example.json becomes "Structures/Example". Ordinal
    /// sorting keeps the order of the cases the same on any machine.
    /// </summary>
    public static TheoryData<string> StructureNames()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "Structures");
        var data = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            data.Add("Structures/" + Path.GetFileNameWithoutExtension(file));
        return data;
    }

    [Fact]
    public void Catalogue_ids_are_unique_and_hold_the_delete_tool_and_sixteen_blocks()
    {
        var ids = Blocks.GetPrefabsBlocks().Select(static t => t.GetComponent<Block>()!.id).ToList();

        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.Contains(-1, ids);
        // The id -1 belongs to the delete tool and is left out of the count, so sixteen real
        // blocks are needed beside it.
        Assert.True(ids.Count(static id => id != -1) >= 16);
    }

    [Fact]
    public void Every_block_has_an_icon_a_cost_and_a_breakable_part()
    {
        foreach (var template in Blocks.GetPrefabsBlocks())
        {
            var block = template.GetComponent<Block>()!;
            // This check comes before the skip, so the delete tool needs an icon too. It has no
            // need of a cost or a breakable part.
            Assert.NotNull(block.textureItem);
            if (block.id == -1)
                continue;
            Assert.True(block.cost > 0, template.name);
            // Inactive children are searched as well, because a template's parts may be switched
            // off.
            var part = template.GetComponentInChildren<FractureOnCollision>(includeInactive: true);
            Assert.NotNull(part);
            Assert.True(part.gameObject.isStatic, template.name);
            Assert.NotNull(part.GetComponent<MeshRenderer>()!.sharedMaterial);
        }
    }

    [Theory]
    [MemberData(nameof(StructureNames))]
    public void Every_structure_uses_catalogue_blocks_and_has_200_to_5000_of_them(string name)
    {
        var building = Resources.Load<BuildingSO>(name);

        Assert.NotNull(building);
        // Both ends are allowed: 200 and 5000 blocks pass, 199 and 5001 fail.
        Assert.InRange(building.blockDatas.Count, 200, 5000);
        // Collects the ids a structure may not use: those the catalogue lacks, and -1, which is in
        // the catalogue but is a tool and not a block.
        var missing = building.blockDatas.Select(static r => r.indexBlock).Distinct().Where(static id => id == -1 || Blocks.GetPrefabBlock(id) is null);
        Assert.Empty(missing);
    }

    [Fact]
    public void At_least_six_structures_ship()
    {
        Assert.True(StructureNames().Count >= 6);
    }
}
