namespace Rubble.Game.Player;

/// <summary>At which end of its swing a <see cref="LockRotate"/> plays its effect.</summary>
public enum WhenPlayParticle
{
    toStart = 0,
    toEnd = 1,
}
