using System.Globalization;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Sandbox;

/// <summary>
/// The hotbar in the key-value store: the block id of cell i under "Hotbar_" + i, id i − 1 when nothing
/// is stored. An id the catalogue lacks falls back to the cell's default, then to the first block.
/// </summary>
public static class HotbarStore
{
    public const string KeyPrefix = "Hotbar_";

    public static string Key(int cell) => KeyPrefix + cell.ToString(CultureInfo.InvariantCulture);

    public static int DefaultId(int cell) => cell - 1;

    /// <summary>The block for cell <paramref name="cell"/>, or null only when the catalogue holds no block at all.</summary>
    public static Block? Block(int cell)
    {
        var templates = Blocks.GetPrefabsBlocks();
        var id = PlayerPrefs.GetInt(Key(cell), DefaultId(cell));
        if (Find(templates, id) is { } stored)
            return stored;
        var fallback = Find(templates, DefaultId(cell)) ?? FirstBlock(templates);
        Log.Warning($"Hotbar cell {cell} holds block id {id}, which the catalogue lacks; it shows {(fallback is null ? "nothing" : "block " + fallback.id)} instead.");
        return fallback;
    }

    public static void Save(IReadOnlyList<InventoryCell> cells)
    {
        for (var i = 0; i < cells.Count; i++)
            PlayerPrefs.SetInt(Key(i), cells[i].GetIDSelectedBlock());
        PlayerPrefs.Save();
    }

    private static Block? Find(GameObject[] templates, int id) => Blocks.FindById(templates, id)?.GetComponent<Block>();

    private static Block? FirstBlock(GameObject[] templates)
    {
        foreach (var template in templates)
            if (template.GetComponent<Block>() is { id: not -1 } block)
                return block;
        return null;
    }
}
