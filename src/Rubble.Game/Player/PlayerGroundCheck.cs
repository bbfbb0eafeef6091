/*
 * Casts a short ray along the character's own down direction each frame and keeps the result for
 * PlayerJump to read. The same result goes to PlayerStates when that component is present.
 */
using Rubble.Engine.Physics;

namespace Rubble.Game.Player;

/// <summary>Probes the ground under the first-person character once per frame.</summary>
public class PlayerGroundCheck : MonoBehaviour
{
    public Transform? raycastIsGroundPoint;
    public float rayLength = 0.2f;
    public LayerMask layerMaskRaycast = ~0;

    private bool _isGrounded;
    private PlayerStates? _playerStates;

    public bool IsGrounded => _isGrounded;

    protected override void Awake() => _playerStates = GetComponent<PlayerStates>();

    protected override void Update()
    {
        var origin = (raycastIsGroundPoint ?? transform).position;
        _isGrounded = Physics.Raycast(origin, -transform.up, rayLength, layerMaskRaycast);
        // Writing only on a difference also corrects the state if something else has set it.
        if (_playerStates is not null && _isGrounded != _playerStates.IsGrounded)
            _playerStates.IsGrounded = _isGrounded;
    }
}
