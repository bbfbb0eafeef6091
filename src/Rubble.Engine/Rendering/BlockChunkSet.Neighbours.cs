namespace Rubble.Engine.Rendering;

internal sealed partial class BlockChunkSet
{
    // One cell along each face's axis, in the order of the cube's faces; the face opposite face f is f ^ 1.
    private static readonly BlockKey[] Steps = CubeFaces.Normals.Select(static n => default(BlockKey).Step(n)).ToArray();

    private void RefreshQueued()
    {
        foreach (var b in _queued)
        {
            b.FacesQueued = false;
            if (b.Chunk is { } chunk)
                Refresh(b, chunk);
        }
        _queued.Clear();
    }

    /// <summary>Works out the block's faces, and patches the face of each neighbour that looks at it.</summary>
    private void Refresh(MergedBlock b, BlockChunk chunk)
    {
        var world = b.Renderer.transform.localToWorldMatrix;
        var glass = chunk.IsGlass(b);
        if (b.Cell is not { } cell)
        {
            chunk.SetFaces(b, BlockChunk.AllFaces, world);
            return;
        }
        // A rotated block's faces don't follow the grid's axes: it looks its neighbours up by its own normals.
        var plain = BlockChunk.IsPlain(world);
        var exposed = plain ? 0 : BlockChunk.ExposedFaces(glass, b, world, _occupied);
        for (var f = 0; f < 6; f++)
        {
            if (!_occupied.TryGetValue(cell + Steps[f], out var n) || n == b)
            {
                if (plain)
                    exposed |= 1 << f;
                continue;
            }
            if (plain && !BlockChunk.Covers(n, glass))
                exposed |= 1 << f;
            if (n.Batch is not null)
                Patch(n, f ^ 1, exposed: !BlockChunk.Covers(b, n.Batch.Transparent));
        }
        chunk.SetFaces(b, (byte)exposed, world);
    }

    /// <summary>
    /// Shows the faces around the cells emptied since the last refresh or read, unless a block came back
    /// into the cell (its own refresh settles them). Neighbours that went in the same batch, as a blast's
    /// blocks do, are no longer there to be patched for nothing.
    /// </summary>
    private void UncoverEmptied()
    {
        foreach (var cell in _uncovered)
            if (!_occupied.ContainsKey(cell))
                Uncover(cell);
        _uncovered.Clear();
    }

    /// <summary>The block that filled <paramref name="cell"/> is gone: the faces around it show.</summary>
    private void Uncover(BlockKey cell)
    {
        for (var f = 0; f < 6; f++)
            if (_occupied.TryGetValue(cell + Steps[f], out var n) && n.Batch is not null)
                Patch(n, f ^ 1, exposed: true);
    }

    /// <summary>Sets the face of a neighbour whose faces are built that looks along grid axis <paramref name="axis"/>.</summary>
    private void Patch(MergedBlock n, int axis, bool exposed)
    {
        if (n.Chunk is not { } chunk)
            return;
        var world = n.Renderer.transform.localToWorldMatrix;
        chunk.SetFace(n, BlockChunk.IsPlain(world) ? axis : BlockChunk.FaceAlong(world, CubeFaces.Normals[axis]), exposed, world);
        _dirty.Add(chunk);
    }
}
