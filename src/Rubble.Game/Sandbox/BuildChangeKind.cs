namespace Rubble.Game.Sandbox;

/// <summary>What a change to the building did.</summary>
public enum BuildChangeKind
{
    Place,
    Delete,
    Turn,
}
