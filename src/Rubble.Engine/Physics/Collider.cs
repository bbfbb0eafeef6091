namespace Rubble.Engine.Physics;

/// <summary>A collision shape on a game object; static unless a rigid body sits on it or above it.</summary>
public abstract class Collider : Behaviour
{
}
