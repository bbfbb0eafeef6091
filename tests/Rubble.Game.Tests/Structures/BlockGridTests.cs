/*
 * Places blocks at random cells of a BlockGrid, clears one, and compares the grid with a
 * dictionary that holds the same placements.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Structures;

/// <summary>The searches' flat grid keeps every block where it was set while it grows in every direction.</summary>
public sealed class BlockGridTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Blocks_set_far_apart_and_below_zero_stay_at_their_cells_and_neighbours_are_one_step_away()
    {
        // The fixed seed repeats the same cells on each run, with negative values on all three
        // axes.
        var random = new System.Random(7);
        var grid = new BlockGrid();
        var placed = new Dictionary<BlockCell, Block>();
        for (var i = 0; i < 300; i++)
        {
            var cell = new BlockCell(random.Next(-30, 30), random.Next(-5, 40), random.Next(-30, 30));
            // A repeated cell is skipped; a second block there would replace the first and spoil
            // the comparison.
            if (placed.ContainsKey(cell))
                continue;
            var block = new GameObject($"b{i}").AddComponent<Block>();
            placed[cell] = block;
            grid.Set(cell, block);
        }
        var gone = placed.Keys.First();
        grid.Clear(gone);
        placed.Remove(gone);

        // A cleared cell keeps a valid index, and its slot reads null.
        Assert.Null(grid.Blocks[grid.IndexOf(gone)]);
        Assert.Equal(placed.Count, grid.Blocks.Count(static b => b is not null));
        foreach (var (cell, block) in placed)
        {
            // The way from cell to index must also lead back to the same cell and layer.
            var at = grid.IndexOf(cell);
            Assert.Same(block, grid.Blocks[at]);
            Assert.Equal(cell, grid.CellOf(at));
            Assert.Equal(cell.Y, grid.LayerOf(at));
            // The rim: every face neighbour of a block is inside the arrays.
            foreach (var face in BlockCell.Faces)
                Assert.Equal(placed.GetValueOrDefault(cell + face), grid.Blocks[at + grid.Step(face)]);
        }
    }
}
