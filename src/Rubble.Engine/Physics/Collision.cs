namespace Rubble.Engine.Physics;

/// <summary>What one side of a contact learns about the other.</summary>
public sealed class Collision
{
}
