/*
 * Ties the block keys to their names, base points and face painters in one fixed list. Painters
 * are stored as method references, so building the list paints nothing; a face is made when a
 * caller invokes an entry's Paint.
 */
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Content.Catalogue;

/// <summary>The blocks of the catalogue in inventory order; costs are the base points for breaking one.</summary>
internal static class BlockKinds
{
    /// <summary>
    /// The entry at index i has key i + 1, from Stone at 0 to Red Clay at 17. BlockIds.Delete has
    /// no entry here, so it must be handled apart from this list.
    /// </summary>
    public static readonly IReadOnlyList<BlockKind> All =
    [
        new(Stone, "Stone", 10, BlockPainters.Stone),
        new(Brick, "Brick", 12, BlockPainters.Brick),
        new(Planks, "Planks", 8, BlockPainters.Planks),
        new(BlockIds.Log, "Log", 9, BlockPainters.Log),
        new(Glass, "Glass", 15, BlockPainters.Glass, Transparent: true),
        new(Ice, "Ice", 14, BlockPainters.Ice, Transparent: true),
        new(Metal, "Metal", 25, BlockPainters.Metal),
        new(Gold, "Gold", 50, BlockPainters.Gold),
        new(Marble, "Marble", 20, BlockPainters.Marble),
        new(Sand, "Sand", 5, BlockPainters.Sand),
        new(Grass, "Grass", 5, BlockPainters.Grass),
        new(Snow, "Snow", 4, BlockPainters.Snow),
        new(DarkStone, "Dark Stone", 12, BlockPainters.DarkStone),
        new(Leaves, "Leaves", 3, BlockPainters.Leaves),
        new(Tnt, "TNT", 30, BlockPainters.Tnt),
        new(Crate, "Crate", 10, BlockPainters.Crate),
        new(Cobble, "Cobblestone", 10, BlockPainters.Cobble),
        new(RedClay, "Red Clay", 8, BlockPainters.Clay),
    ];
}
