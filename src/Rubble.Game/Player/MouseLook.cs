/*
 * Turns the object by the latest look delta: InputManager's broadcast stores it through SetDelta,
 * and each physics step applies it again, scaled by time, until another broadcast replaces it.
 */
using System.Numerics;

namespace Rubble.Game.Player;

/// <summary>Per-axis look that rotates its own object in the physics step.</summary>
public class MouseLook : MonoBehaviour
{
    public RotationAxes axes = RotationAxes.MouseXAndY;
    public float sensitivityHor = 9f;
    public float sensitivityVert = 9f;
    public float minimumVert = -45f;
    public float maximumVert = 80f;

    /// <summary>
    /// Pitch accumulates here from 0 instead of being read back from the transform, where -10 may
    /// return as 350 and break the clamp.
    /// </summary>
    private float _rotationX;
    private Vector2 _deltaRotate;

    protected override void Awake()
    {
        var stored = LookSensitivity.Stored;
        sensitivityHor *= stored;
        sensitivityVert *= stored;
    }

    protected override void OnEnable() => InputManager.ActionRotateCamera += SetDelta;

    protected override void OnDisable() => InputManager.ActionRotateCamera -= SetDelta;

    public void SetDelta(Vector2 delta) => _deltaRotate = delta;

    /// <summary>
    /// Multiplies the current values, so calls compound: 9 halved twice gives 2.25.
    /// </summary>
    public void SetSensitivityMouse(float sensitivity)
    {
        sensitivityHor *= sensitivity;
        sensitivityVert *= sensitivity;
    }

    protected override void FixedUpdate()
    {
        var dt = Time.deltaTime;
        if (dt == 0f)
            return;
        if (axes == RotationAxes.MouseX)
        {
            transform.Rotate(0f, dt * sensitivityHor * _deltaRotate.X, 0f);
            return;
        }
        // Subtracting makes a positive Y delta lower the angle: 0.02 s at delta 1 and sensitivity
        // 9 takes 0 to -0.18.
        _rotationX = Mathf.Clamp(_rotationX - dt * _deltaRotate.Y * sensitivityVert, minimumVert, maximumVert);
        var yaw = transform.localEulerAngles.Y;
        if (axes == RotationAxes.MouseXAndY)
            yaw += dt * _deltaRotate.X * sensitivityHor;
        transform.localEulerAngles = new Vector3(_rotationX, yaw, 0f);
    }
}
