using Rubble.Engine.UI;

namespace Rubble.Game.Player;

/// <summary>The on-screen jump button; it jumps on the press, without waiting for the release.</summary>
public class JumpMobile : MonoBehaviour, IPointerDownHandler
{
    /// <summary>The button was pressed; heard by the camera-relative character and the hints.</summary>
    public static event Action? ActionJump;

    static JumpMobile() => StaticState.Register(static () => ActionJump = null);

    protected override void Awake()
    {
        if (!ControlScheme.IsTouch)
            Destroy(gameObject);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        InputManager.Jump();
        ActionJump?.Invoke();
    }
}
