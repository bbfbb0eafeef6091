using System.Numerics;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Player;

/// <summary>
/// The scene's input hub: turns the keyboard and mouse, or the touch controls, into three broadcasts
/// that the character and the camera listen to. The events are static so listeners need no reference
/// to the hub; they unsubscribe themselves.
/// </summary>
public class InputManager : MonoBehaviour
{
    public static event Action<Vector2>? ActionMove;
    public static event Action<Vector2>? ActionRotateCamera;
    public static event Action? ActionJump;

    private Action? _actionInput;
    private bool _death;

    static InputManager() => StaticState.Register(static () =>
    {
        ActionMove = null;
        ActionRotateCamera = null;
        ActionJump = null;
    });

    protected override void Awake()
    {
        if (!ControlScheme.IsTouch)
            _actionInput = InputPC;
    }

    protected override void Update()
    {
        if (Time.timeScale == 0f)
            return;
        _actionInput?.Invoke();
    }

    public void InputPC()
    {
        if (_death)
            return;
        ActionRotateCamera?.Invoke(new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y")));
        ActionMove?.Invoke(new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical")));
        if (Input.GetKeyDown(KeyCode.Space))
            ActionJump?.Invoke();
    }

    /// <summary>Silences the desktop polling for the rest of the scene; listeners keep their last values.</summary>
    public void Death() => _death = true;

    internal static void Move(Vector2 direction) => ActionMove?.Invoke(direction);

    internal static void RotateCamera(Vector2 delta) => ActionRotateCamera?.Invoke(delta);

    internal static void Jump() => ActionJump?.Invoke();
}
