/*
 * Input reaches this character as a movement vector and jump requests, from touch events or from
 * keyboard polling when the control scheme is not touch. The physics step turns the stored vector
 * into horizontal velocity and a yaw that follows the camera, while the frame step reads the jump
 * key and feeds the animator. The run flag links the two: the physics step writes it and the frame
 * step reads it. One ground probe serves jumping, the animator and the step sounds.
 */
using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.Audio;
using Rubble.Engine.Physics;
using Rubble.Game.Match;
using Rubble.Game.Sandbox;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Player;

/// <summary>
/// The camera-relative character: walks relative to the camera rig, turns its body towards the
/// camera's view, jumps, drives its animation and plays step and jump sounds.
/// </summary>
public partial class MovementPlayerLogic : MonoBehaviour
{
    private const float GroundProbeLength = 0.2f;
    private const float JumpCooldown = 0.05f;

    public float walkSpeed = 3f;
    public float speedRotate = 15f;
    public float jumpPower = 5f;
    public Transform? raycastIsGroundPoint;
    public LayerMask layerMaskRaycast = ~0;
    public AudioSource? audioSourceSteps;
    public AudioClip[] audioClipsWalk = [];
    public AudioClip[] audioClipsJumpDown = [];
    public AudioSource? audioSourceJump;
    public AudioClip[] audioClipsJump = [];

    private Rigidbody? _rigidbody;
    private float _currentWalkSpeed;
    private Animator? _animator;
    private bool _run;
    private Transform? _camera;
    private bool _pcMode;
    private Vector3 _movement;
    /// <summary>
    /// Earliest Time.time at which Jump may act again.
    /// </summary>
    private float _delayJump;
    private bool _pause;

    protected override void Awake()
    {
        _rigidbody = GetComponent<Rigidbody>();
        _animator = GetComponent<Animator>();
        if (_rigidbody is not null)
            _rigidbody.solverIterations = 6;
        _currentWalkSpeed = walkSpeed;
        _pcMode = !ControlScheme.IsTouch;
    }

    protected override void OnEnable()
    {
        // These handlers are hooked to type-level events, so OnDisable has to remove each one, or
        // a disabled character would still receive input.
        InputMobile.ActionMovement += SetMovement;
        JumpMobile.ActionJump += Jump;
        EndGameMenu.ActionEndGame += PauseGame;
        InventoryLogic.PauseGame += PauseGame;
    }

    protected override void OnDisable()
    {
        InputMobile.ActionMovement -= SetMovement;
        JumpMobile.ActionJump -= Jump;
        EndGameMenu.ActionEndGame -= PauseGame;
        InventoryLogic.PauseGame -= PauseGame;
    }

    protected override void Start() => _camera = CamMain.Instance.Alive() ? CamMain.Instance.transform : null;

    public void PauseGame() => _pause = true;

    public void PauseGame(bool pause) => _pause = pause;

    private void SetMovement(Vector3 movement) => _movement = movement;

    protected override void FixedUpdate()
    {
        if (SceneTransition.SceneIsSwitching || _rigidbody is null)
            return;
        // Polling replaces the stored vector on every physics step, so on this path a value from
        // SetMovement does not last.
        if (_pcMode)
            _movement = new Vector3(Input.GetAxis("Horizontal"), 0f, Input.GetAxis("Vertical"));
        // Without a live camera the identity view makes input run along the world axes.
        var view = _camera.Alive() ? _camera.rotation : Quaternion.Identity;
        var applied = Walk(view);
        Turn(view);
        // Only X and Z are driven; keeping the body's own Y lets gravity and the jump impulse
        // carry on.
        _rigidbody.velocity = new Vector3(applied.X, _rigidbody.velocity.Y, applied.Z);
    }

    private Vector3 Walk(Quaternion view)
    {
        // Cleared first, so the early return for zero input leaves the character standing.
        _run = false;
        if (_movement.Length() == 0f)
            return _movement;
        var n = Vectors.Normalized(Vector3.Transform(_movement, view));
        // Dropping Y shortens the vector when the camera is pitched, so it is scaled up tenfold
        // and then clamped. At speed 3 and a 60 degree pitch, forward input keeps 0.5 of its
        // length, giving 15, which is cut to 3.
        var h = new Vector3(n.X, 0f, n.Z) * (_currentWalkSpeed * 10f);
        _run = true;
        return Vectors.ClampMagnitude(h, _currentWalkSpeed);
    }

    private void Turn(Quaternion view)
    {
        var target = Quat.LookRotation(Vector3.Transform(Vector3.UnitZ, view), Vector3.UnitY);
        var r = Quat.RotateTowards(_rigidbody!.rotation, target, Time.fixedDeltaTime * speedRotate);
        // Only the yaw is kept, so a camera looking up or down does not tip the body.
        _rigidbody.rotation = Quat.Euler(0f, Quat.ToEuler(r).Y, 0f);
    }

    protected override void Update()
    {
        if (_pause)
            return;
        if (_pcMode && Input.GetKeyDown(KeyCode.Space))
            Jump();
        if (_animator is null)
            return;
        _animator.SetBool("Run", _run);
        _animator.SetBool("Jump", !IsGround());
    }

    public bool IsGround() =>
        Physics.Raycast((raycastIsGroundPoint ?? transform).position, -transform.up, GroundProbeLength, layerMaskRaycast);

    public void Jump()
    {
        // The ray can still reach the ground just after take-off, so the cooldown blocks a second
        // impulse: a jump at 10.00 s refuses others until 10.05 s.
        if (_delayJump > Time.time || SceneTransition.SceneIsSwitching || !IsGround())
            return;
        _rigidbody?.AddForce(transform.up * jumpPower, ForceMode.Impulse);
        PlayRandom(audioSourceJump, audioClipsJump);
        _delayJump = Time.time + JumpCooldown;
    }
}
