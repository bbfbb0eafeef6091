namespace Rubble.Game.Player;

/// <summary>Which look axes a <see cref="MouseLook"/> follows.</summary>
public enum RotationAxes
{
    MouseXAndY = 0,
    MouseX = 1,
    MouseY = 2,
}
