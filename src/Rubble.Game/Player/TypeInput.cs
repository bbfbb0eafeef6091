namespace Rubble.Game.Player;

/// <summary>The action a control hint waits for, and in which control scheme.</summary>
public enum TypeInput
{
    MovementPC = 0,
    MovementMobile = 1,
    ShootPC = 2,
    ShootMobile = 3,
    JumpPC = 4,
    JumpMobile = 5,
}
