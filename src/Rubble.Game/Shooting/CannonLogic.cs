/*
 * Spawns a ball at the muzzle once game time passes a stored deadline, then draws the next
 * deadline from the delay range. Update polls this every frame while the component is enabled,
 * which CannonOperator controls. The deadline is absolute, so a cannon enabled after it has passed
 * fires on its first update.
 */
using Rubble.Engine.Audio;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Shooting;

/// <summary>A scene cannon firing self-launching balls at random intervals.</summary>
public class CannonLogic : MonoBehaviour
{
    public GameObject? prefabBall;
    public Transform? pointShoot;
    public float minDelayBetweenShoots = 2f;
    public float maxDelayBetweenShoots = 4f;
    public AudioSource? audioSource;
    public AudioClip? audioClip;
    public ParticleSystem? particle;

    private float _timeNextShoot;

    protected override void Awake() => _timeNextShoot = NextDelay();

    protected override void Update() => Shoot();

    public void Shoot()
    {
        // A missing prefab or muzzle leaves the deadline untouched.
        if (Time.time <= _timeNextShoot || prefabBall is null || pointShoot is null)
            return;
        Instantiate(prefabBall, pointShoot.position, pointShoot.rotation);
        _timeNextShoot = NextDelay();
        SoundAndEffect();
    }

    public void SoundAndEffect()
    {
        if (audioSource is not null && audioClip is not null)
            audioSource.PlayOneShot(audioClip);
        particle?.Play();
    }

    private float NextDelay() => Time.time + Random.Range(minDelayBetweenShoots, maxDelayBetweenShoots);
}
