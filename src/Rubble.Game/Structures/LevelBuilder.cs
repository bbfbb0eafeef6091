namespace Rubble.Game.Structures;

/// <summary>Marks the object that holds a level's structures.</summary>
public sealed class LevelBuilder : MonoBehaviour
{
}
