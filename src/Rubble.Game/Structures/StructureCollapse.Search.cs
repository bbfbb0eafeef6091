using System.Diagnostics;
using System.Numerics;
using Rubble.Engine;
using Rubble.Engine.Physics;

namespace Rubble.Game.Structures;

public sealed partial class StructureCollapse
{
    private readonly List<Block> _stack = new();
    private readonly List<Block> _found = new();
    private readonly List<Block> _part = new();
    private readonly Dictionary<BlockCell, Block> _unassigned = new();

    // Per search of this frame: did it reach a held block.
    private readonly List<bool> _held = new();
    private readonly BlockCell[] _order = new BlockCell[6];
    private readonly float[] _downness = new float[6];
    private int _stamp;

    private void Collapse()
    {
        var watch = Stopwatch.StartNew();
        if (!_fixed.Scanned)
            _fixed.Scan();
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
            DownFirst(lattice.Root);
            foreach (var face in BlockCell.Faces)
            {
                if (!lattice.Cells.TryGetValue(cell + face, out var start) || start._visit == _stamp)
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
        var total = watch.Elapsed;
        LastWork = new CollapseWork(_removed.Count, searched, fell, bodies, (total - bodiesTime).TotalMilliseconds, bodiesTime.TotalMilliseconds);
        if (fell > 0)
            Log.Info($"Collapse: {fell} blocks lost their hold and fall in {bodies} pieces.");
    }

    /// <summary>
    /// Depth first from <paramref name="start"/>, downwards first. Null when it reaches a held block (or a
    /// block an earlier search of this frame found held); otherwise the whole piece it belongs to.
    /// </summary>
    private List<Block>? Search(BlockLattice lattice, Block start, ref int searched)
    {
        var id = _held.Count;
        _held.Add(false);
        var anchored = lattice.Island is null;
        _found.Clear();
        _stack.Clear();
        Visit(start, id);
        while (_stack.Count > 0)
        {
            var b = _stack[^1];
            _stack.RemoveAt(_stack.Count - 1);
            _found.Add(b);
            if (anchored && Holds(b))
                return Held(id, ref searched);
            for (var i = _order.Length - 1; i >= 0; i--)
            {
                if (!lattice.Cells.TryGetValue(b._cell + _order[i], out var n))
                    continue;
                if (n._visit != _stamp)
                    Visit(n, id);
                else if (n._search != id && _held[n._search])
                    return Held(id, ref searched);
            }
        }
        searched += _found.Count;
        // A piece that already falls and is still whole stays as it is.
        return lattice.Island is not null && _found.Count == lattice.Cells.Count ? null : _found;
    }

    private List<Block>? Held(int id, ref int searched)
    {
        // Everything this search touched, popped or still waiting, is connected to what holds it.
        _held[id] = true;
        searched += _found.Count;
        return null;
    }

    private void Visit(Block b, int id)
    {
        b._visit = _stamp;
        b._search = id;
        _stack.Add(b);
    }

    private bool Holds(Block b)
    {
        if (b._anchor == 0)
            b._anchor = _fixed.Holds(b) ? (byte)1 : (byte)2;
        return b._anchor == 1;
    }

    // Orders the six faces so the one pointing most to the ground comes first: most searches end there.
    private void DownFirst(Transform root)
    {
        var down = Vector3.Transform(-Vector3.UnitY, Quaternion.Inverse(root.rotation));
        for (var i = 0; i < 6; i++)
        {
            _order[i] = BlockCell.Faces[i];
            _downness[i] = Vector3.Dot(BlockCell.Faces[i].Direction, down);
        }
        Array.Sort(_downness, _order);
        Array.Reverse(_order);
    }

    /// <summary>Takes a piece out of its lattice and lets it fall, as one body or, when large, as several.</summary>
    private int Detach(BlockLattice from, List<Block> piece)
    {
        foreach (var b in piece)
            from.Cells.Remove(b._cell);
        if (piece.Count <= maxBlocksPerBody)
        {
            NewBody(from, piece);
            return 1;
        }
        _unassigned.Clear();
        foreach (var b in piece)
            _unassigned[b._cell] = b;
        var bodies = 0;
        foreach (var seed in piece)
        {
            if (!_unassigned.ContainsKey(seed._cell))
                continue;
            Gather(seed);
            NewBody(from, _part);
            bodies++;
        }
        return bodies;
    }

    // Breadth first from the seed through the piece's unassigned blocks, up to one body's worth.
    private void Gather(Block seed)
    {
        _part.Clear();
        _stack.Clear();
        _stack.Add(seed);
        for (var head = 0; head < _stack.Count && _part.Count < maxBlocksPerBody; head++)
        {
            var b = _stack[head];
            if (!_unassigned.Remove(b._cell))
                continue;
            _part.Add(b);
            foreach (var face in BlockCell.Faces)
                if (_unassigned.TryGetValue(b._cell + face, out var n))
                    _stack.Add(n);
        }
    }

    private void NewBody(BlockLattice from, List<Block> blocks)
    {
        var root = from.Root;
        var go = new GameObject("Falling Blocks");
        var t = go.transform;
        t.SetPositionAndRotation(root.position, root.rotation);
        var island = go.AddComponent<FallingIsland>();
        var lattice = new BlockLattice(t, island);
        island.Attach(this, lattice);
        _lattices[t] = lattice;
        foreach (var b in blocks)
        {
            b.transform.SetParent(t, true);
            lattice.Cells[b._cell] = b;
            b._lattice = lattice;
        }
        var body = go.AddComponent<Rigidbody>();
        body.mass = blocks.Count;
        body.interpolation = RigidbodyInterpolation.Interpolate;
        if (from.Island?.GetComponent<Rigidbody>() is { } moving)
        {
            body.velocity = moving.velocity;
            body.angularVelocity = moving.angularVelocity;
        }
    }
}
