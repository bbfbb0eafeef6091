using Rubble.Engine;

namespace Rubble.Game.Menu;

/// <summary>
/// The settings sliders' notice that the camera depends on. The sliders themselves arrive with the
/// settings panel.
/// </summary>
public partial class SliderLogic : MonoBehaviour
{
    /// <summary>The stored look sensitivity ("Mouse") changed.</summary>
    public static event Action? ActionChangeSensitivity;

    static SliderLogic() => StaticState.Register(static () => ActionChangeSensitivity = null);

    internal static void RaiseChangeSensitivity() => ActionChangeSensitivity?.Invoke();
}
