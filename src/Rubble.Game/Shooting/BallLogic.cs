using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Audio;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Shooting;

/// <summary>
/// A ball: loaded (kinematic, no collider) until launched, then flying straight at constant speed, or,
/// when it launches itself, pushed once and left to the physics. Its first real contact replaces it by
/// an impact object and a burst.
/// </summary>
public partial class BallLogic : MonoBehaviour
{
    private const float Lifetime = 30f;
    private const float InterpolateDelay = 0.05f;

    public float speed = 30f;
    public float powerPush = 1f;
    public float damage = 1f;
    public float radiusExplosion;
    public LayerMask layerExplosion = ~0;
    public GameObject? prefabParticleDestroy;
    public GameObject? prefabCollision;
    public bool pushStart;

    private Rigidbody? _rigidbody;
    private bool _destroyed;
    private float _timeSpawn;
    private SoundBall? _soundBall;
    private bool _work;
    private Collider? _collider;
    private TrailRenderer? _trailRenderer;

    public float Speed => speed;

    public float Force => powerPush;

    public float Radius => radiusExplosion;

    protected override void Awake()
    {
        _collider = GetComponent<Collider>();
        _rigidbody = GetComponent<Rigidbody>();
        if (_collider is not null)
            _collider.enabled = false;
        if (_rigidbody is not null)
            _rigidbody.isKinematic = true;
        _trailRenderer = GetComponentInChildren<TrailRenderer>();
        if (_trailRenderer is not null)
            _trailRenderer.emitting = false;
        if (pushStart)
            Shoot();
    }

    protected override void Start()
    {
        if (pushStart && _rigidbody is not null)
            _rigidbody.velocity = transform.forward * speed;
    }

    /// <summary>Scales the ball's damage by the Damage upgrade; the critical values are not used by balls.</summary>
    public void SetData(float damageMultiply, float chanceCriticalDamage, float criticalDamage) => damage *= damageMultiply;

    /// <summary>Launches the ball along its forward direction.</summary>
    public void Shoot()
    {
        if (_rigidbody is not null)
        {
            _rigidbody.isKinematic = false;
            _rigidbody.solverIterations = 6;
        }
        Invoke(nameof(Interpolate), InterpolateDelay);
        if (_collider is not null)
            _collider.enabled = true;
        powerPush *= Random.Range(0.85f, 1.2f);
        _timeSpawn = Time.time;
        _soundBall = GetComponentInChildren<SoundBall>();
        _work = true;
        if (_trailRenderer is not null)
            _trailRenderer.emitting = true;
        Invoke(nameof(DestroyBall), Lifetime);
    }

    public void Interpolate()
    {
        if (_rigidbody is not null)
            _rigidbody.interpolation = RigidbodyInterpolation.Interpolate;
    }

    protected override void FixedUpdate()
    {
        if (_work && !pushStart && _rigidbody is not null)
            _rigidbody.velocity = transform.forward * speed;
    }

    /// <summary>Replaces the ball by its impact object and burst.</summary>
    public void DestroyBall()
    {
        if (_destroyed)
            return;
        var position = transform.position;
        if (prefabCollision is not null)
        {
            var impact = Instantiate(prefabCollision, position, Quaternion.Identity);
            var body = impact.GetComponent<Rigidbody>();
            if (body is not null)
                body.velocity = transform.forward * speed * Time.fixedDeltaTime;
        }
        if (prefabParticleDestroy is not null)
        {
            var burst = Instantiate(prefabParticleDestroy, position, Quaternion.Identity);
            var source = burst.GetComponentInChildren<AudioSource>();
            if (source is not null)
            {
                source.pitch *= Random.Range(0.9f, 1.2f);
                source.Play();
            }
        }
        _destroyed = true;
        Destroy(gameObject);
    }
}
