using System.Collections;
using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.Game.Player;

/// <summary>
/// The look-and-tap area: drags turn the camera, and a short press is a tap that shoots at its point.
/// </summary>
public class InputMobileLogic : MonoBehaviour, IDragHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float DragScale = 30f;
    private const float DragStop = 0.03f;
    private const float TapLength = 0.1f;
    private const float TapCooldown = 0.15f;

    public static event Action? ActionShoot;
    public static event Action<Vector3>? ActionShootPos;

    private float _timeTouchMobile;
    private float _timeLastShootMobile;

    static InputMobileLogic() => StaticState.Register(static () =>
    {
        ActionShoot = null;
        ActionShootPos = null;
    });

    protected override void Awake()
    {
        if (!ControlScheme.IsTouch)
            Destroy(gameObject);
    }

    public void OnDrag(PointerEventData eventData)
    {
        InputManager.RotateCamera(eventData.delta / DragScale);
        StopAllCoroutines();
        StartCoroutine(WaitDrag());
    }

    /// <summary>Stops the turning shortly after the finger stops moving.</summary>
    public IEnumerator WaitDrag()
    {
        yield return new WaitForSeconds(DragStop);
        InputManager.RotateCamera(Vector2.Zero);
    }

    public void OnPointerDown(PointerEventData eventData) => _timeTouchMobile = Time.time + TapLength;

    public void OnPointerUp(PointerEventData eventData)
    {
        var now = Time.time;
        if (_timeTouchMobile > now && _timeLastShootMobile < now)
        {
            _timeLastShootMobile = now + TapCooldown;
            // The shooter hears the tap through ActionShootPos; calling it here as well fired twice.
            ActionShootPos?.Invoke(new Vector3(eventData.position, 0f));
            ActionShoot?.Invoke();
        }
        InputManager.RotateCamera(Vector2.Zero);
    }
}
