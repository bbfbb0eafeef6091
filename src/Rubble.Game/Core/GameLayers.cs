using Rubble.Engine.Physics;

namespace Rubble.Game.Core;

/// <summary>The physics layers the content puts the character and the balls on, and what they ignore.</summary>
public static class GameLayers
{
    public const int Player = 8;
    public const int Ball = 9;

    /// <summary>The field's invisible edge: it holds the character in and lets everything else fly out.</summary>
    public const int Boundary = 10;

    /// <summary>Names the layers and keeps the player's own balls from bumping into the character.</summary>
    public static void Apply()
    {
        LayerMask.SetLayerName(Player, "Player");
        LayerMask.SetLayerName(Ball, "Ball");
        Physics.IgnoreLayerCollision(Player, Ball);
        Physics.IgnoreLayerCollision(Ball, Ball);
        LayerMask.SetLayerName(Boundary, "Boundary");
        for (var layer = 0; layer < 32; layer++)
            if (layer != Player)
                Physics.IgnoreLayerCollision(Boundary, layer);
    }

    /// <summary>Everything but the character, the balls and the field's edge: what aiming and the ground probes see.</summary>
    public static int World => ~((1 << Player) | (1 << Ball) | (1 << Boundary));
}
