/*
 * A jump request from the input hub becomes an upward impulse if the last ground probe hit and the
 * cooldown has passed. PlayerStates is then told, so its listeners hear only of accepted jumps.
 */
using System.Numerics;
using Rubble.Engine.Physics;

namespace Rubble.Game.Player;

/// <summary>Jumps the first-person character on the input hub's jump requests, from the ground only.</summary>
public class PlayerJump : MonoBehaviour
{
    private const float JumpCooldown = 0.05f;

    public float jumpForce = 3f;

    private Rigidbody? _rigidbody;
    private PlayerGroundCheck? _playerGroundCheck;
    private PlayerStates? _playerStates;
    private float _timeCanNextJump;

    protected override void Awake()
    {
        _rigidbody = GetComponent<Rigidbody>();
        _playerGroundCheck = GetComponent<PlayerGroundCheck>();
        _playerStates = GetComponent<PlayerStates>();
    }

    protected override void OnEnable() => InputManager.ActionJump += Jump;

    protected override void OnDisable() => InputManager.ActionJump -= Jump;

    public void Jump()
    {
        if (_playerGroundCheck is null || !_playerGroundCheck.IsGrounded)
            return;
        // The stored probe result may still say grounded right after a jump; a jump at 2.00 s
        // blocks requests up to and including 2.05 s.
        if (_timeCanNextJump >= Time.time)
            return;
        _rigidbody?.AddForce(new Vector3(0f, jumpForce, 0f), ForceMode.Impulse);
        _timeCanNextJump = Time.time + JumpCooldown;
        _playerStates?.Jump();
    }
}
