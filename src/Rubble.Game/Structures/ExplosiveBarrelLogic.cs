using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Achievements;

namespace Rubble.Game.Structures;

/// <summary>
/// An explosive barrel: lit, it burns for its fuse and then explodes, lighting the barrels in reach
/// with short random fuses and leaving an explosion effect and an impact that breaks blocks.
/// </summary>
public sealed class ExplosiveBarrelLogic : MonoBehaviour
{
    public const string BarrelTag = "Barrel";

    public float radius;
    public Transform? positionExplosionEffect;
    public GameObject? explosionPrefab;
    public GameObject? explosionCollisionPrefab;
    public GameObject? firePrefab;
    public LayerMask layerMask;

    private bool _explosed;
    private bool _explosiveSetDelay;

    private Vector3 EffectPosition => (positionExplosionEffect ?? transform).position;

    /// <summary>Lights the barrel: it explodes after <paramref name="delay"/> seconds; a lit barrel ignores this.</summary>
    public void Explosion(float delay)
    {
        if (_explosiveSetDelay)
            return;
        Invoke(nameof(Explosion), delay);
        _explosiveSetDelay = true;
        if (firePrefab is null)
            return;
        var fire = Instantiate(firePrefab);
        fire.transform.position = EffectPosition;
        foreach (var particles in fire.GetComponentsInChildren<ParticleSystem>())
        {
            particles.Stop();
            particles.duration = delay;
            particles.Play();
        }
    }

    public void Explosion()
    {
        if (_explosed)
            return;
        _explosed = true;
        AchievementsLogic.Count(AchievementCounters.BarrelsExploded);
        var origin = transform.position;
        foreach (var hit in Physics.SphereCastAll(origin, radius, Vector3.UnitY, 2f * radius, layerMask))
        {
            var other = hit.collider.gameObject;
            if (other.CompareTag(BarrelTag) && other.GetComponent<ExplosiveBarrelLogic>() is { } barrel)
                barrel.Explosion(Random.Range(0.1f, 0.6f));
        }
        var at = EffectPosition;
        if (explosionPrefab is not null)
            Instantiate(explosionPrefab, at, Quaternion.Identity);
        if (explosionCollisionPrefab is not null)
            Instantiate(explosionCollisionPrefab, at, Quaternion.Identity);
        Destroy(gameObject);
    }
}
