using System.Collections;
using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Player;

/// <summary>
/// A control hint placed along the way: once the character stands inside its trigger volume and does
/// what it teaches (walk, shoot, jump), it goes two seconds of game time later.
/// </summary>
public class DestroyInput : MonoBehaviour
{
    private const float RemovalDelay = 2f;

    public TypeInput typeInput;

    private bool _destroyed;
    private bool _playerInTrigger;

    /// <summary>The per-frame check of a desktop hint; empty for touch hints, which listen instead.</summary>
    public Func<bool>? ActionInput;

    /// <summary>The character is inside the volume: the hint is armed.</summary>
    public bool Armed => _playerInTrigger;

    /// <summary>The action was done; the hint is on its way out.</summary>
    public bool Satisfied => _destroyed;

    protected override void Awake() => ActionInput = typeInput switch
    {
        TypeInput.MovementPC => static () => Input.GetAxis("Horizontal") != 0f || Input.GetAxis("Vertical") != 0f,
        TypeInput.ShootPC => static () => Input.GetMouseButtonDown(0),
        TypeInput.JumpPC => static () => Input.GetKeyDown(KeyCode.Space),
        _ => null,
    };

    protected override void OnEnable()
    {
        switch (typeInput)
        {
            case TypeInput.MovementMobile:
                InputMobile.ActionMovement += Moved;
                break;
            case TypeInput.ShootMobile:
                InputMobileLogic.ActionShoot += Acted;
                break;
            case TypeInput.JumpMobile:
                JumpMobile.ActionJump += Acted;
                break;
        }
    }

    protected override void OnDisable()
    {
        InputMobile.ActionMovement -= Moved;
        InputMobileLogic.ActionShoot -= Acted;
        JumpMobile.ActionJump -= Acted;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
            _playerInTrigger = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player"))
            _playerInTrigger = false;
    }

    protected override void Update()
    {
        if (_playerInTrigger && !_destroyed && ActionInput?.Invoke() == true)
            StartRemoval();
    }

    private void Moved(Vector3 direction)
    {
        if (direction.LengthSquared() >= 1e-10f)
            Acted();
    }

    private void Acted()
    {
        if (_playerInTrigger && !_destroyed)
            StartRemoval();
    }

    private void StartRemoval()
    {
        _destroyed = true;
        StartCoroutine(RemoveLater());
    }

    private IEnumerator RemoveLater()
    {
        yield return new WaitForSeconds(RemovalDelay);
        Destroy(gameObject);
    }
}
