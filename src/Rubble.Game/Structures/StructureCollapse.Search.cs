using System.Diagnostics;
using System.Numerics;
using Rubble.Engine.Physics;

namespace Rubble.Game.Structures;

public sealed partial class StructureCollapse
{
    // Grid indices: the search's stack and what it found.
    private readonly List<int> _stack = new();
    private readonly List<int> _found = new();
    private readonly List<Block> _piece = new();
    private readonly List<Block> _part = new();
    private readonly List<Block> _wave = new();
    private readonly Dictionary<BlockCell, Block> _unassigned = new();
    private readonly Dictionary<int, List<Block>> _slabs = new();
    private readonly Queue<(BlockLattice From, List<Block> Blocks, int Fall)> _pending = new();

    // Per search of this frame: did it reach a held block. Search n of this frame marks the cells it
    // visits with _marks + n + 1; marks up to _marks were left by earlier frames.
    private readonly List<bool> _held = new();
    private int _marks;
    private readonly BlockCell[] _order = new BlockCell[6];
    private readonly int[] _steps = new int[6];
    private readonly float[] _downness = new float[6];
    private int _stamp;

    private void Collapse()
    {
        var watch = Stopwatch.StartNew();
        if (!_fixed.Scanned)
            ScanFixedParts();
        _stamp++;
        _held.Clear();
        var searched = 0;
        var fell = 0;
        var bodies = 0;
        var bodiesTime = TimeSpan.Zero;
        foreach (var (lattice, cell) in _removed)
        {
            if (lattice.Dying || lattice.Cells.Count == 0)
                continue;
            var grid = lattice.Grid;
            var at = grid.IndexOf(cell);
            if (at < 0)
                continue;
            DownFirst(lattice.Root, grid);
            foreach (var face in BlockCell.Faces)
            {
                var start = at + grid.Step(face);
                if (grid.Blocks[start] is null || grid.Marks[start] > _marks)
                    continue;
                var piece = Search(lattice, start, ref searched);
                if (piece is null)
                    continue;
                var before = watch.Elapsed;
                fell += piece.Count;
                bodies += Detach(lattice, piece);
                bodiesTime += watch.Elapsed - before;
            }
        }
        _marks += _held.Count;
        var total = watch.Elapsed;
        LastWork = new CollapseWork(_removed.Count, searched, fell, bodies, (total - bodiesTime).TotalMilliseconds, bodiesTime.TotalMilliseconds);
        if (fell > 0)
            Log.Info($"Collapse: {fell} blocks lost their hold and fall in {bodies} pieces.");
    }

    /// <summary>
    /// Depth first from grid index <paramref name="start"/>, downwards first. Null when it reaches a held
    /// block (or a block an earlier search of this frame found held); otherwise the indices of the whole
    /// piece it belongs to.
    /// </summary>
    private List<int>? Search(BlockLattice lattice, int start, ref int searched)
    {
        var id = _held.Count;
        _held.Add(false);
        var mark = _marks + id + 1;
        var anchored = lattice.Island is null;
        var blocks = lattice.Grid.Blocks;
        var marks = lattice.Grid.Marks;
        _found.Clear();
        _stack.Clear();
        marks[start] = mark;
        _stack.Add(start);
        while (_stack.Count > 0)
        {
            var i = _stack[^1];
            _stack.RemoveAt(_stack.Count - 1);
            _found.Add(i);
            if (anchored && Holds(blocks[i]!))
                return Held(id, ref searched);
            for (var k = _steps.Length - 1; k >= 0; k--)
            {
                var n = i + _steps[k];
                if (blocks[n] is null)
                    continue;
                var m = marks[n];
                if (m <= _marks)
                {
                    marks[n] = mark;
                    _stack.Add(n);
                }
                else if (m != mark && _held[m - _marks - 1])
                    return Held(id, ref searched);
            }
        }
        searched += _found.Count;
        // A piece that already falls and is still whole stays as it is.
        return lattice.Island is not null && _found.Count == lattice.Cells.Count ? null : _found;
    }

    private List<int>? Held(int id, ref int searched)
    {
        // Everything this search touched, popped or still waiting, is connected to what holds it.
        _held[id] = true;
        searched += _found.Count;
        return null;
    }

    // Every standing block is tested once, when the structures stand, so a break's search reads no world matrices.
    private void ScanFixedParts()
    {
        _fixed.Scan();
        foreach (var lattice in _lattices.Values)
            if (lattice.Island is null)
                foreach (var b in lattice.Cells.Values)
                    b._anchor = _fixed.Holds(b) ? (byte)1 : (byte)2;
    }

    private bool Holds(Block b)
    {
        if (b._anchor == 0)
            b._anchor = _fixed.Holds(b) ? (byte)1 : (byte)2;
        return b._anchor == 1;
    }

    // Orders the six faces so the one pointing most to the ground comes first (most searches end there), as grid steps.
    private void DownFirst(Transform root, BlockGrid grid)
    {
        var down = Vector3.Transform(-Vector3.UnitY, Quaternion.Inverse(root.rotation));
        for (var i = 0; i < 6; i++)
        {
            _order[i] = BlockCell.Faces[i];
            _downness[i] = Vector3.Dot(BlockCell.Faces[i].Direction, down);
        }
        Array.Sort(_downness, _order);
        Array.Reverse(_order);
        for (var i = 0; i < 6; i++)
            _steps[i] = grid.Step(_order[i]);
    }

    /// <summary>
    /// Takes a piece (grid indices) out of its lattice and lets it fall: as one body or, when large, in
    /// slabs of whole layers of the structure (a solid slab merges into one box), each slab's connected
    /// parts a body. A large piece's first slab goes in the next frame: the frame of the break has its
    /// bursts to pay for. Its blocks learn of their new lattice only then, and their old one no longer
    /// holds them meanwhile, so one that breaks before is simply gone.
    /// </summary>
    private int Detach(BlockLattice from, List<int> piece)
    {
        var blocks = from.Grid.Blocks;
        if (piece.Count <= maxBlocksPerBody)
        {
            _piece.Clear();
            foreach (var i in piece)
                _piece.Add(blocks[i]!);
            foreach (var i in piece)
                from.RemoveAt(i);
            NewBody(from, _piece, _stamp);
            return 1;
        }
        _slabs.Clear();
        foreach (var i in piece)
        {
            var y = from.Grid.LayerOf(i);
            if (!_slabs.TryGetValue(y, out var layer))
                _slabs[y] = layer = new List<Block>();
            layer.Add(blocks[i]!);
        }
        foreach (var i in piece)
            from.RemoveAt(i);
        var layers = _slabs.Keys.Order().ToList();
        var queued = _pending.Count;
        for (var i = 0; i < layers.Count;)
        {
            var slab = _slabs[layers[i++]];
            while (i < layers.Count && slab.Count + _slabs[layers[i]].Count <= maxBlocksPerBody)
                slab.AddRange(_slabs[layers[i++]]);
            _pending.Enqueue((from, slab, _stamp));
        }
        return _pending.Count - queued;
    }

    /// <summary>
    /// Lets the queued slabs of a large fall go, lowest first, about <see cref="blocksDetachedPerFrame"/>
    /// blocks a frame: switching thousands of blocks off at once would stall the frame, and the slabs
    /// above wait only a frame or two, a few millimetres of fall.
    /// </summary>
    private void DrainPending()
    {
        var blocks = 0;
        while (_pending.Count > 0 && (blocks == 0 || blocks + _pending.Peek().Blocks.Count <= blocksDetachedPerFrame))
        {
            var (from, slab, fall) = _pending.Dequeue();
            // Split here, not in the frame of the break: a slab's connected parts are a body each.
            _unassigned.Clear();
            foreach (var b in slab)
                if (b.Alive())
                    _unassigned[b._cell] = b;
            blocks += _unassigned.Count;
            while (_unassigned.Count > 0)
            {
                Gather(_unassigned.Values.First());
                NewBody(from, [.. _part], fall);
            }
        }
    }

    // Breadth first from the seed through the slab's unassigned blocks: one connected part of it.
    private void Gather(Block seed)
    {
        _part.Clear();
        _wave.Clear();
        _wave.Add(seed);
        _unassigned.Remove(seed._cell);
        for (var head = 0; head < _wave.Count; head++)
        {
            var b = _wave[head];
            _part.Add(b);
            foreach (var face in BlockCell.Faces)
                if (_unassigned.Remove(b._cell + face, out var n))
                    _wave.Add(n);
        }
    }

    private void NewBody(BlockLattice from, List<Block> blocks, int fall)
    {
        var root = from.Root;
        var go = new GameObject("Falling Blocks");
        var t = go.transform;
        t.SetPositionAndRotation(root.position, root.rotation);
        var island = go.AddComponent<FallingIsland>();
        var lattice = new BlockLattice(t, island);
        island.Attach(this, lattice, fall);
        _lattices[t] = lattice;
        foreach (var b in blocks)
        {
            lattice.TryAdd(b._cell, b);
            b._lattice = lattice;
            // The piece draws and collides for its blocks from now on.
            if (b.gameObject.activeSelf)
                b.gameObject.SetActive(false);
        }
        var material = blocks[0].Part?.GetComponent<BoxCollider>()?.sharedMaterial;
        island.Build(material);
        var body = go.GetComponent<Rigidbody>()!;
        body.interpolation = RigidbodyInterpolation.Interpolate;
        if (from.Island is { } moving)
        {
            _changed.Add(moving);
            if (moving.GetComponent<Rigidbody>() is { } was)
            {
                body.velocity = was.velocity;
                body.angularVelocity = was.angularVelocity;
            }
        }
    }
}
