namespace Rubble.Game.Sandbox;

/// <summary>Why a block cannot go where the preview stands.</summary>
public enum PlacementRefusal
{
    None,
    FullCell,
    Character,
    Limit,
}
