using System.Numerics;

namespace Rubble.Game.Structures;

/// <summary>One block of a stored structure: its catalogue id and its pose relative to the structure's origin.</summary>
[Serializable]
public sealed class BlockData
{
    /// <summary>The block's <see cref="Block.id"/>, not an index into the catalogue.</summary>
    public int indexBlock;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    public BlockData()
    {
    }

    public BlockData(int indexBlock, Vector3 position, Quaternion rotation)
    {
        this.indexBlock = indexBlock;
        this.position = position;
        this.rotation = rotation;
    }
}
