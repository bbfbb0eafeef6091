namespace Rubble.Game.Structures;

/// <summary>
/// The blocks that share one parent (a structure, or a piece that broke off), by grid cell in that
/// parent's frame. A piece's lattice has its <see cref="Island"/>: nothing anchors it.
/// </summary>
internal sealed class BlockLattice(Transform root, FallingIsland? island)
{
    public Transform Root { get; } = root;

    public FallingIsland? Island { get; } = island;

    public Dictionary<BlockCell, Block> Cells { get; } = new();

    /// <summary>Being removed whole: its blocks leave without anything being searched.</summary>
    public bool Dying { get; set; }
}
