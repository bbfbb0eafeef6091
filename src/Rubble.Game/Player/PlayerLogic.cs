namespace Rubble.Game.Player;

/// <summary>Marks the first-person character.</summary>
public class PlayerLogic : MonoBehaviour
{
}
