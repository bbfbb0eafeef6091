namespace Rubble.Game.Pickups;

/// <summary>What a character's dialog panel offers besides its line.</summary>
public enum TypeRewardDialog
{
    None = 0,
    Health = 1,
    Diamond = 2,
    EndGame = 3,
}
