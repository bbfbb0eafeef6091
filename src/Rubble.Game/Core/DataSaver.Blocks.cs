using Rubble.Game.Structures;

namespace Rubble.Game.Core;

// The sandbox building, stored in the key-value store like any other record.
public static partial class DataSaver
{
    public static void SaveBlocks(BlockData[] blocks, string nameSave) =>
        SaveDataLocalStorage(new BuildingPlayerSave { blocks = blocks }, nameSave);

    /// <summary>The stored blocks, or null when nothing was stored; a damaged value throws.</summary>
    public static BlockData[]? LoadBlocks(string nameSave) =>
        (LoadDataLocalStorage<BuildingPlayerSave>(nameSave) ?? new BuildingPlayerSave()).blocks;
}
