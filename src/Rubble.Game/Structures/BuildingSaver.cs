namespace Rubble.Game.Structures;

/// <summary>Captures the blocks standing below its object as structure records.</summary>
public sealed class BuildingSaver : MonoBehaviour
{
    public BuildingSO? building;

    /// <summary>Every active block on this object and below it, in hierarchy order.</summary>
    public Block[] TakeBlocks() => GetComponentsInChildren<Block>();

    public List<BlockData> GetBlocksData()
    {
        var blocks = TakeBlocks();
        var templates = Blocks.GetPrefabsBlocks();
        var origin = transform.position;
        var records = new List<BlockData>(blocks.Length);
        foreach (var block in blocks)
        {
            // A repeated id in the catalogue yields one record per template that carries it.
            foreach (var template in templates)
            {
                if (template.GetComponent<Block>() is not { } entry || entry.id != block.id)
                    continue;
                var t = block.transform;
                records.Add(new BlockData(block.id, t.position - origin, t.rotation));
            }
        }
        Log.Info("Найдено блоков: " + records.Count);
        return records;
    }

    public void SetBlockData()
    {
        if (building is null)
        {
            Log.Error("SO is Null!");
            return;
        }
        building.blockDatas = GetBlocksData();
    }

    /// <summary>The authoring action: writes the capture into <see cref="building"/>.</summary>
    public void Work() => SetBlockData();
}
