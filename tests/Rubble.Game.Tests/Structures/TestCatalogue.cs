using System.Numerics;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Structures;

/// <summary>A small block catalogue registered as "BlocksPrefabs", and structures built from its ids.</summary>
internal static class TestCatalogue
{
    /// <summary>Registers one bare template per id, in the order given; a repeated id makes two templates.</summary>
    public static GameObject[] Register(params int[] ids)
    {
        var templates = ids.Select(static (id, i) =>
        {
            var template = GameObject.CreateTemplate($"Block {id} #{i}");
            template.AddComponent<Block>().id = id;
            return template;
        }).ToArray();
        var catalogue = ScriptableObject.CreateInstance<BlocksPrefabs>();
        catalogue.blocksPrefabs = templates;
        Resources.Register(Blocks.CatalogueName, () => catalogue);
        return templates;
    }

    /// <summary>A structure of <paramref name="count"/> blocks of one id, side by side along x.</summary>
    public static BuildingSO Row(int count, int id = 1)
    {
        var building = ScriptableObject.CreateInstance<BuildingSO>();
        for (var i = 0; i < count; i++)
            building.blockDatas.Add(new BlockData(id, new Vector3(i, 0.5f, 0), Quaternion.Identity));
        return building;
    }
}
