using Rubble.Engine;

namespace Rubble.Game.Match;

/// <summary>
/// The end-of-level menu's statics that the shooter, the characters and the camera depend on. The
/// result and pause panels themselves arrive with the level loop.
/// </summary>
public partial class EndGameMenu : MonoBehaviour
{
    private static bool _pause;

    /// <summary>The result screen opened.</summary>
    public static event Action? ActionEndGame;

    static EndGameMenu() => StaticState.Register(static () =>
    {
        ActionEndGame = null;
        _pause = false;
        Instance = null;
    });

    public static EndGameMenu? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    /// <summary>Opens the panel as the advertisement pause (the ads facade calls it when an advertisement starts).</summary>
    public void AdPause()
    {
    }

    /// <summary>A pause or advertisement pause is open.</summary>
    public static bool IsPause() => _pause;

    /// <summary>Tells the shooter and the characters that the level is over.</summary>
    internal static void RaiseActionEndGame() => ActionEndGame?.Invoke();
}
