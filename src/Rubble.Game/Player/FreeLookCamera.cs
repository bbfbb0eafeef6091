using System.Numerics;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Player;

/// <summary>Fly-through camera: hold the right mouse button to look, W A S D to move, Q and E down and up, Shift for speed.</summary>
public sealed class FreeLookCamera : MonoBehaviour
{
    public float speed = 12f;
    /// <summary>Degrees per pixel of mouse movement.</summary>
    public float lookSpeed = 0.15f;

    private float _yaw;
    private float _pitch;

    protected override void Start()
    {
        var e = transform.eulerAngles;
        _yaw = e.Y;
        _pitch = e.X > 180f ? e.X - 360f : e.X;
    }

    protected override void Update()
    {
        var looking = Input.GetMouseButton(1);
        Cursor.lockState = looking ? CursorLockMode.Locked : CursorLockMode.None;
        if (looking)
        {
            // The mouse axes are pixels × 0.1.
            _yaw += Input.GetAxisRaw("Mouse X") * 10f * lookSpeed;
            _pitch = Mathf.Clamp(_pitch - Input.GetAxisRaw("Mouse Y") * 10f * lookSpeed, -89f, 89f);
            transform.rotation = Quat.Euler(_pitch, _yaw, 0f);
        }
        var move = new Vector3(Input.GetAxisRaw("Horizontal"), 0f, Input.GetAxisRaw("Vertical"));
        if (Input.GetKey(KeyCode.E))
            move.Y += 1f;
        if (Input.GetKey(KeyCode.Q))
            move.Y -= 1f;
        if (move == Vector3.Zero)
            return;
        var fast = Input.GetKey(KeyCode.LeftShift) ? 4f : 1f;
        transform.position += Vector3.Transform(move, transform.rotation) * speed * fast * Time.unscaledDeltaTime;
    }
}
