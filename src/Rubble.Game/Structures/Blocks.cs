/*
 * Loads the catalogue by name and searches its templates for a block id; a missing catalogue is
 * logged and becomes an empty array, so a lookup then gives null.
 */
using Rubble.Engine.Storage;

namespace Rubble.Game.Structures;

/// <summary>Lookups in the block catalogue "BlocksPrefabs".</summary>
public static class Blocks
{
    public const string CatalogueName = "BlocksPrefabs";

    public static GameObject[] GetPrefabsBlocks()
    {
        var catalogue = Resources.Load<BlocksPrefabs>(CatalogueName);
        if (catalogue is not null)
            return catalogue.BlockPrefabs;
        Log.Error($"The block catalogue \"{CatalogueName}\" is missing.");
        return [];
    }

    /// <summary>The first template, in catalogue order, whose block carries <paramref name="id"/>.</summary>
    public static GameObject? GetPrefabBlock(int id) => FindById(GetPrefabsBlocks(), id);

    /// <summary>
    /// Takes the list from its caller, so BuilderManager can search the copy it made in Awake
    /// without loading the catalogue again.
    /// </summary>
    internal static GameObject? FindById(IReadOnlyList<GameObject> templates, int id)
    {
        for (var i = 0; i < templates.Count; i++)
            if (templates[i].GetComponent<Block>() is { } block && block.id == id)
                return templates[i];
        return null;
    }
}
