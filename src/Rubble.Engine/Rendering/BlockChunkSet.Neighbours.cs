namespace Rubble.Engine.Rendering;

internal sealed partial class BlockChunkSet
{
    // One cell along each face's axis, in the order of the cube's faces; the face opposite face f is f ^ 1.
    private static readonly BlockKey[] Steps = CubeFaces.Normals.Select(static n => default(BlockKey).Step(n)).ToArray();

    private void RefreshQueued()
    {
        foreach (var r in _queued)
        {
            r._facesQueued = false;
            if (r._chunk is { } chunk)
                Refresh(r, chunk);
        }
        _queued.Clear();
    }

    /// <summary>Works out the block's faces, and patches the face of each neighbour that looks at it.</summary>
    private void Refresh(MeshRenderer r, BlockChunk chunk)
    {
        var world = r.transform.localToWorldMatrix;
        var glass = chunk.IsGlass(r);
        if (r._cell is not { } cell)
        {
            chunk.SetFaces(r, BlockChunk.AllFaces, world);
            return;
        }
        // A rotated block's faces don't follow the grid's axes: it looks its neighbours up by its own normals.
        var plain = BlockChunk.IsPlain(world);
        var exposed = plain ? 0 : BlockChunk.ExposedFaces(glass, r, world, _occupied);
        for (var f = 0; f < 6; f++)
        {
            if (!_occupied.TryGetValue(cell + Steps[f], out var n) || n == r)
            {
                if (plain)
                    exposed |= 1 << f;
                continue;
            }
            if (plain && !BlockChunk.Covers(n, glass))
                exposed |= 1 << f;
            if (n._batch is not null)
                Patch(n, f ^ 1, exposed: !BlockChunk.Covers(r, n._batch.Transparent));
        }
        chunk.SetFaces(r, (byte)exposed, world);
    }

    /// <summary>The block that filled <paramref name="cell"/> is gone: the faces around it show.</summary>
    private void Uncover(BlockKey cell)
    {
        for (var f = 0; f < 6; f++)
            if (_occupied.TryGetValue(cell + Steps[f], out var n) && n._batch is not null)
                Patch(n, f ^ 1, exposed: true);
    }

    /// <summary>Sets the face of a neighbour whose faces are built that looks along grid axis <paramref name="axis"/>.</summary>
    private void Patch(MeshRenderer n, int axis, bool exposed)
    {
        if (n._chunk is not { } chunk)
            return;
        var world = n.transform.localToWorldMatrix;
        chunk.SetFace(n, BlockChunk.IsPlain(world) ? axis : BlockChunk.FaceAlong(world, CubeFaces.Normals[axis]), exposed, world);
        _dirty.Add(chunk);
    }
}
