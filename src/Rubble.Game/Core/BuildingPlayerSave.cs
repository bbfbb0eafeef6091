using Rubble.Game.Structures;

namespace Rubble.Game.Core;

/// <summary>The player's sandbox building as the key-value store keeps it.</summary>
[Serializable]
public sealed class BuildingPlayerSave
{
    public BlockData[]? blocks;
}
