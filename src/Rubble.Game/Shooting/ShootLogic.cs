/*
 * Keeps a stack of loaded balls, one per hold point, and turns player input into shots. Awake
 * reads the upgrades, hooks up input and loads the balls; Start finds the camera used for aiming.
 * On desktop, Update runs the click check through ShootType, while touch taps arrive through the
 * InputMobileLogic event. Either way the last ball in the list is fired, and a delayed SpawnBall
 * refills its point.
 */
using System.Globalization;
using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.Audio;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Game.Player;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Shooting;

/// <summary>
/// The player's launcher: a few balls loaded at hold points, fired at what the player points at,
/// each point reloaded after the ball's reload time scaled by the Reload upgrade.
/// </summary>
public partial class ShootLogic : MonoBehaviour
{
    public static ShootLogic? Instance;

    public int numberBalls = 100;
    public BallSO? ballSO;
    public Transform?[] pointsBalls = [];
    public LayerMask layerMaskRaycast = ~0;
    public string[] animationsNames = [];
    public Vector2 delayBetweenAnimations = new(5f, 10f);
    public AudioSource? audioSourceShoot;
    public AudioClip[] audioClipsShoot = [];
    public bool isMenu;

    private GameObject? _currentPrefabBall;
    private int _currentNumberBalls;
    private Camera? _camera;
    /// <summary>
    /// A ball's index matches its hold point, so the count is also the index of the next free
    /// point. Removing from anywhere but the end would break that.
    /// </summary>
    private List<BallLogic> _ballLogics = new();
    /// <summary>
    /// The ball's own reload time multiplied by the upgrade: 1.5 seconds at 0.8 gives 1.2.
    /// </summary>
    private float _reloadTime;
    private float _timeNextAnimations;
    private Animator? _animator;
    private float _damageMultiply = 1f;
    private float _chanceCriticalDamage = 5f;
    private float _criticalDamage = 1f;
    private float _reloadMultiply = 1f;
    private float _reloadTNT = 2f;
    private bool _pause;

    static ShootLogic() => StaticState.Register(static () => Instance = null);

    public int CurrentNumberBalls
    {
        get => _currentNumberBalls;
        set => _currentNumberBalls = value;
    }

    /// <summary>The per-frame input handler: the desktop click check, or none under touch.</summary>
    public Action? ShootType { get; set; }

    /// <summary>Seconds a fired ball takes to come back, with the reload upgrade in force; the interface shows it.</summary>
    public float ReloadSeconds => _reloadTime;

    protected override void Awake()
    {
        Instance = this;
        _animator = GetComponent<Animator>();
        CurrentNumberBalls = numberBalls;
        var data = DataManager.Instance;
        if (data.Alive() && data.IsMobile)
        {
            Log.Info("Set Shoot Mobile");
        }
        else
        {
            ShootType = ShootPC;
            Log.Info("Set Shoot PC");
        }
        // Must come before SetBall, which computes reload times and passes the damage values to
        // the new balls.
        if (data.Alive())
            ReadUpgrades(data);
        InputMobileLogic.ActionShootPos += Shoot;
        SetBall();
    }

    /// <summary>
    /// An upgrade that yields null leaves the field's current value in place.
    /// </summary>
    private void ReadUpgrades(DataManager data)
    {
        _damageMultiply = data.GetCurrentUpgradeSO(UpgradeType.Damage)?.valueUpgrade ?? _damageMultiply;
        _criticalDamage = data.GetCurrentUpgradeSO(UpgradeType.CriticalDamage)?.valueUpgrade ?? _criticalDamage;
        _chanceCriticalDamage = data.GetCurrentUpgradeSO(UpgradeType.ChanceCriticalDamage)?.valueUpgrade ?? _chanceCriticalDamage;
        _reloadMultiply = data.GetCurrentUpgradeSO(UpgradeType.Reload)?.valueUpgrade ?? _reloadMultiply;
        Log.Info($"Damage Multiply: {Text(_damageMultiply)}; Critical Damage: {Text(_criticalDamage)}; " +
                 $"Chance Critical Damage: {Text(_chanceCriticalDamage)}; Reload Multiply: {Text(_reloadMultiply)}");
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        EndGameMenu.ActionEndGame += EndGame;
        // Only a menu shooter reloads when the selected ball changes; OnDisable can unsubscribe
        // regardless, since removing an absent handler does nothing.
        if (isMenu)
            DataManager.UpdateBall += SetBall;
    }

    protected override void OnDisable()
    {
        EndGameMenu.ActionEndGame -= EndGame;
        DataManager.UpdateBall -= SetBall;
    }

    protected override void OnDestroy()
    {
        // A newer shooter may already have taken the slot, so only its current holder clears it.
        if (Instance == this)
            Instance = null;
        ShootType = null;
        InputMobileLogic.ActionShootPos -= Shoot;
    }

    protected override void Start()
    {
        // A camera among the children wins over the main one.
        _camera = GetComponentInChildren<Camera>() ?? Camera.main;
        // Awake has already loaded the points, so this only tops up free ones; SpawnBall returns
        // when all are taken.
        SpawnBalls();
    }

    protected override void Update()
    {
        if (_pause || SceneTransition.SceneIsSwitching)
            return;
        ShootType?.Invoke();
        PlayIdleAnimation();
    }

    private void ShootPC()
    {
        if (Input.GetMouseButtonDown(0) && CurrentNumberBalls > 0 && !PointerOverInterface())
            Shoot();
    }

    private static bool PointerOverInterface() => EventSystem.current.Alive() && EventSystem.current.IsPointerOverGameObject();

    private void PlayIdleAnimation()
    {
        // The deadline starts at zero, so the first idle animation plays almost at once.
        if (Time.time <= _timeNextAnimations || _animator is null || animationsNames.Length == 0)
            return;
        _animator.Play(animationsNames[Random.Range(0, animationsNames.Length)]);
        _timeNextAnimations = Time.time + Random.Range(delayBetweenAnimations.X, delayBetweenAnimations.Y);
    }

    /// <summary>
    /// Stops clicks and idle animations for good, as nothing in the class clears the flag.
    /// </summary>
    public void EndGame() => _pause = true;
}
