namespace Rubble.Game.Structures;

/// <summary>
/// The blocks that share one parent (a structure, or a piece that broke off), by grid cell in that
/// parent's frame. A piece's lattice has its <see cref="Island"/>: nothing anchors it. Blocks come and
/// go through <see cref="TryAdd"/> and <see cref="Remove"/>, which keep the searches' grid in step.
/// </summary>
internal sealed class BlockLattice(Transform root, FallingIsland? island)
{
    public Transform Root { get; } = root;

    public FallingIsland? Island { get; } = island;

    /// <summary>Read it freely; change it only through this lattice.</summary>
    public Dictionary<BlockCell, Block> Cells { get; } = new();

    public BlockGrid Grid { get; } = new();

    /// <summary>Being removed whole: its blocks leave without anything being searched.</summary>
    public bool Dying { get; set; }

    /// <summary>False when another block holds the cell already.</summary>
    public bool TryAdd(BlockCell cell, Block block)
    {
        if (!Cells.TryAdd(cell, block))
            return false;
        Grid.Set(cell, block);
        return true;
    }

    public void Remove(BlockCell cell)
    {
        if (Cells.Remove(cell))
            Grid.Clear(cell);
    }

    /// <summary>Takes out the block at a grid index, without asking the block where it sits.</summary>
    public void RemoveAt(int index)
    {
        Cells.Remove(Grid.CellOf(index));
        Grid.Blocks[index] = null;
    }
}
