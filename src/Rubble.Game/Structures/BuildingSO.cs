namespace Rubble.Game.Structures;

/// <summary>A stored structure: its blocks in building order.</summary>
public sealed class BuildingSO : ScriptableObject
{
    public List<BlockData> blockDatas = new();
}
