/*
 * Other components write the character's state here and listeners learn of it through events, so
 * neither side needs to know the other. The notices follow different rules: grounding is raised on
 * a change only, crouching on every set, and movement and running only when Movement is called.
 * Setting the running or moving flag directly raises nothing.
 */
using System.Numerics;

namespace Rubble.Game.Player;

/// <summary>The first-person character's state flags, and notices of their changes.</summary>
public class PlayerStates : MonoBehaviour
{
    private bool _isGrounded;
    private bool _isRunning;
    private bool _isMoving;
    private bool _isCrouching;
    private float _multiplySpeed = 1f;

    public event Action? ActionJump;
    public event Action<bool>? ActionIsGround;
    public event Action<bool>? ActionIsCrouching;
    public event Action<bool>? ActionIsMovement;
    public event Action<bool>? ActionIsRunning;

    public bool IsGrounded
    {
        get => _isGrounded;
        set
        {
            // The ground probe runs every frame, so this test keeps listeners from being called
            // without a real change.
            if (_isGrounded == value)
                return;
            _isGrounded = value;
            ActionIsGround?.Invoke(value);
        }
    }

    /// <summary>Reported on every set, changed or not.</summary>
    public bool IsCrouching
    {
        get => _isCrouching;
        set
        {
            _isCrouching = value;
            ActionIsCrouching?.Invoke(value);
        }
    }

    public bool IsRunning
    {
        get => _isRunning;
        set => _isRunning = value;
    }

    public bool IsMoving
    {
        get => _isMoving;
        set => _isMoving = value;
    }

    /// <summary>Factor on the walking speed.</summary>
    public float MultiplySpeed
    {
        get => _multiplySpeed;
        set => _multiplySpeed = value;
    }

    public void Jump() => ActionJump?.Invoke();

    /// <summary>Records the velocity just applied and reports whether it moved.</summary>
    public void Movement(Vector3 velocity)
    {
        // The flag has to be refreshed before the events, which report it; running is reported
        // only while moving.
        CheckIsMoving(velocity);
        ActionIsMovement?.Invoke(_isMoving);
        if (_isMoving)
            ActionIsRunning?.Invoke(_isRunning);
    }

    /// <summary>
    /// Vertical speed is left out, so falling or jumping on the spot does not count as moving.
    /// </summary>
    public void CheckIsMoving(Vector3 velocity) => _isMoving = velocity.X != 0f || velocity.Z != 0f;
}
