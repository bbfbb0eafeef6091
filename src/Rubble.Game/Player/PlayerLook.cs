using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Game.Menu;

namespace Rubble.Game.Player;

/// <summary>
/// First-person look: pitches its own object (the camera) and yaws the character's body, smoothed,
/// once per frame after everything else has moved.
/// </summary>
public class PlayerLook : MonoBehaviour
{
    public Rigidbody? character;
    public float sensitivity = 2f;
    public float smoothing = 1.5f;
    public Vector2 clampRotateX = new(-85f, 85f);

    private Vector2 _velocity;
    private Vector2 _frameVelocity;
    private Vector2 _deltaRotate;
    private float _currentSensitivity;

    protected override void Awake()
    {
        UpdateSensitivity();
        // The look turns the body from the way it was placed facing, not from straight along +Z.
        if (character is not null)
            _velocity.X = Quat.ToEuler(character.transform.rotation).Y;
    }

    protected override void OnEnable()
    {
        InputManager.ActionRotateCamera += SetDeltaRotate;
        SliderLogic.ActionChangeSensitivity += UpdateSensitivity;
    }

    protected override void OnDisable()
    {
        InputManager.ActionRotateCamera -= SetDeltaRotate;
        SliderLogic.ActionChangeSensitivity -= UpdateSensitivity;
    }

    public void SetDeltaRotate(Vector2 delta) => _deltaRotate = delta;

    public void UpdateSensitivity() => _currentSensitivity = sensitivity * LookSensitivity.Stored;

    protected override void LateUpdate()
    {
        if (Time.deltaTime == 0f)
            return;
        var raw = _deltaRotate * _currentSensitivity;
        var t = Mathf.Clamp01(1f / smoothing);
        _frameVelocity += (raw - _frameVelocity) * t;
        _velocity += _frameVelocity;
        _velocity.Y = Mathf.Clamp(_velocity.Y, clampRotateX.X, clampRotateX.Y);
        transform.localRotation = Quat.AngleAxis(-_velocity.Y, Vector3.UnitX);
        character?.MoveRotation(Quat.AngleAxis(_velocity.X, Vector3.UnitY));
    }
}
