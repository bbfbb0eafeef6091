using Rubble.Engine.Rendering;
using Rubble.Game.Match;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Player;

/// <summary>The scene's camera rig, the one camera the rest of the game asks for, and the desktop cursor.</summary>
public class CamMain : MonoBehaviour
{
    public static CamMain? Instance;

    private Camera? _camera;

    static CamMain() => StaticState.Register(static () => Instance = null);

    public Camera? CurrentCamera => _camera;

    /// <summary>Frees and shows the desktop cursor, or locks it to the window centre and hides it; touch ignores it.</summary>
    public static void CursorActive(bool active)
    {
        if (ControlScheme.IsTouch)
            return;
        Cursor.lockState = active ? CursorLockMode.None : CursorLockMode.Locked;
        Cursor.visible = active;
    }

    protected override void Awake()
    {
        Instance = this;
        _camera = GetComponentInChildren<Camera>();
    }

    protected override void Start()
    {
        if (!EndGameMenu.IsPause())
            CursorActive(false);
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
    }
}
