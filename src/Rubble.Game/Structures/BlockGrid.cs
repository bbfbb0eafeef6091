namespace Rubble.Game.Structures;

/// <summary>
/// A lattice's blocks in one flat array over the box its cells fill, with an empty rim a cell wide, so a
/// search finds a face neighbour by adding an offset, with no hashing and no bounds test, and keeps
/// its marks in an array beside the blocks instead of on them: a 9,000-block piece is searched
/// through two compact arrays rather than thousands of scattered objects. Layers (Y) are outermost.
/// </summary>
internal sealed class BlockGrid
{
    // Room added past a cell that falls outside, so a structure built block by block grows its grid a few times only.
    private const int Slack = 4;

    private BlockCell _min;
    private int _sx, _sy, _sz, _layer;
    private Block?[] _blocks = [];
    private int[] _marks = [];

    /// <summary>The block at each index, null in empty cells and in the rim.</summary>
    public Block?[] Blocks => _blocks;

    /// <summary>What the searches left at each index; the searches give it its meaning.</summary>
    public int[] Marks => _marks;

    /// <summary>The index step to the face neighbour along <paramref name="face"/> (one of <see cref="BlockCell.Faces"/>).</summary>
    public int Step(BlockCell face) => face.X + face.Z * _sx + face.Y * _layer;

    /// <summary>The index of <paramref name="cell"/>, or -1 when it lies outside the grid.</summary>
    public int IndexOf(BlockCell cell)
    {
        int x = cell.X - _min.X, y = cell.Y - _min.Y, z = cell.Z - _min.Z;
        if (x < 1 || z < 1 || y < 1 || x >= _sx - 1 || z >= _sz - 1 || y >= _sy - 1)
            return -1;
        return x + z * _sx + y * _layer;
    }

    /// <summary>The layer (cell Y) of an index.</summary>
    public int LayerOf(int index) => index / _layer + _min.Y;

    public BlockCell CellOf(int index) => _min + new BlockCell(index % _sx, index / _layer, index % _layer / _sx);

    public void Set(BlockCell cell, Block block)
    {
        var i = IndexOf(cell);
        if (i < 0)
        {
            Grow(cell);
            i = IndexOf(cell);
        }
        _blocks[i] = block;
    }

    public void Clear(BlockCell cell)
    {
        var i = IndexOf(cell);
        if (i >= 0)
            _blocks[i] = null;
    }

    // Reallocates around the old box and the new cell, with slack on the sides that grew, and copies the blocks and marks over.
    private void Grow(BlockCell cell)
    {
        var empty = _blocks.Length == 0;
        BlockCell lo = empty ? cell : _min + new BlockCell(1, 1, 1);
        BlockCell hi = empty ? cell : _min + new BlockCell(_sx - 2, _sy - 2, _sz - 2);
        var min = new BlockCell(Below(cell.X, lo.X), Below(cell.Y, lo.Y), Below(cell.Z, lo.Z)) + new BlockCell(-1, -1, -1);
        var max = new BlockCell(Above(cell.X, hi.X), Above(cell.Y, hi.Y), Above(cell.Z, hi.Z)) + new BlockCell(1, 1, 1);
        int nx = max.X - min.X + 1, ny = max.Y - min.Y + 1, nz = max.Z - min.Z + 1;
        var blocks = new Block?[nx * ny * nz];
        var marks = new int[blocks.Length];
        for (var y = 1; y < _sy - 1; y++)
        for (var z = 1; z < _sz - 1; z++)
        {
            var from = z * _sx + y * _layer;
            var to = (_min.X - min.X) + (z + _min.Z - min.Z) * nx + (y + _min.Y - min.Y) * nx * nz;
            Array.Copy(_blocks, from, blocks, to, _sx);
            Array.Copy(_marks, from, marks, to, _sx);
        }
        (_min, _sx, _sy, _sz, _layer, _blocks, _marks) = (min, nx, ny, nz, nx * nz, blocks, marks);
    }

    private static int Below(int v, int lo) => v < lo ? v - Slack : lo;

    private static int Above(int v, int hi) => v > hi ? v + Slack : hi;
}
