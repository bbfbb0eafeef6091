using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.Game.Player;

/// <summary>
/// The on-screen joystick: dragging moves the knob within the base's radius, and the knob's offset
/// over the radius is the move request, length 1 at the rim.
/// </summary>
public class InputMobile : MonoBehaviour, IDragHandler, IEndDragHandler
{
    private const float Rest = 0.00001f;

    public RectTransform? rectBackgroundJoyStick;
    public RectTransform? rectStick;

    private float _radius;

    /// <summary>The joystick's request as (x, 0, y), for the camera-relative character and the hints.</summary>
    public static event Action<Vector3>? ActionMovement;

    static InputMobile() => StaticState.Register(static () => ActionMovement = null);

    protected override void Awake()
    {
        if (!ControlScheme.IsTouch)
        {
            Destroy(gameObject);
            return;
        }
        if (rectBackgroundJoyStick is not null)
            _radius = rectBackgroundJoyStick.rect.width / 2f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (rectStick is null)
            return;
        var centre = transform.position;
        var offset = new Vector3(eventData.position.X - centre.X, eventData.position.Y - centre.Y, 0f);
        rectStick.position = centre + Vectors.ClampMagnitude(offset, _radius);
        SendDirection();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (rectStick is null)
            return;
        rectStick.localPosition = Vector3.Zero;
        SendDirection();
    }

    public void SendDirection()
    {
        if (rectStick is null)
            return;
        var centre = transform.position;
        var v = rectStick.position - centre;
        var length = v.Length();
        var n = length > Rest ? v / length : Vector3.Zero;
        var planar = new Vector2(v.X, v.Y).Length();
        var k = _radius > 0f ? planar / _radius : 0f;
        var direction = new Vector2(n.X * k, n.Y * k);
        InputManager.Move(direction);
        ActionMovement?.Invoke(new Vector3(direction.X, 0f, direction.Y));
    }
}
