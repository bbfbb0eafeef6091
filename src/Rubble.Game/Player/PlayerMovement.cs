/*
 * Move requests are only stored; each frame turns the latest one into a velocity for the body and
 * passes that velocity to PlayerStates. A direction therefore stays in force until another request
 * replaces it, and zero stops the walk.
 */
using System.Numerics;
using Rubble.Engine.Physics;

namespace Rubble.Game.Player;

/// <summary>Walks the first-person character relative to its own facing, from the input hub's move requests.</summary>
public class PlayerMovement : MonoBehaviour
{
    public float walkSpeed = 3f;

    private Rigidbody? _rigidbody;
    private Vector3 _directionMovement;
    private PlayerStates? _playerStates;

    protected override void Awake()
    {
        _rigidbody = GetComponent<Rigidbody>();
        _playerStates = GetComponent<PlayerStates>();
    }

    protected override void OnEnable() => InputManager.ActionMove += Move;

    protected override void OnDisable() => InputManager.ActionMove -= Move;

    public void Move(Vector2 direction) => _directionMovement = new Vector3(direction.X, 0f, direction.Y);

    protected override void Update()
    {
        if (_rigidbody is null || _playerStates is null)
            return;
        var d = Vector3.Transform(_directionMovement, transform.rotation);
        var s = walkSpeed * _playerStates.MultiplySpeed;
        // The clamp stops diagonals being faster: at s = 3, input (1, 1) gives length 4.24 and is
        // cut to 3, while (0.5, 0) stays at 1.5.
        var v = Vectors.ClampMagnitude(d * s, s);
        var vertical = _rigidbody.velocity.Y;
        _rigidbody.velocity = new Vector3(v.X, vertical, v.Z);
        _playerStates.Movement(new Vector3(v.X, vertical, v.Z));
    }
}
