using Rubble.Engine;

namespace Rubble.Game.Sandbox;

/// <summary>
/// The sandbox inventory's notice that the camera-relative character depends on. The inventory itself
/// arrives with the sandbox.
/// </summary>
public partial class InventoryLogic : MonoBehaviour
{
    /// <summary>True when the inventory opens (the game pauses), false when it closes.</summary>
    public static event Action<bool>? PauseGame;

    static InventoryLogic() => StaticState.Register(static () => PauseGame = null);

    internal static void RaisePauseGame(bool open) => PauseGame?.Invoke(open);
}
