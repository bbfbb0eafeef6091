namespace Rubble.Game.Structures;

/// <summary>The block catalogue: every block template in inventory order, the delete tool (id −1) among them.</summary>
public sealed class BlocksPrefabs : ScriptableObject
{
    public GameObject[] blocksPrefabs = [];

    /// <summary>The stored array itself; callers must not change it.</summary>
    public GameObject[] BlockPrefabs => blocksPrefabs;
}
