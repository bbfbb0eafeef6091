/*
 * Requests come in through TryPlay, which drops those arriving within the delay after the last
 * sound played.
 */
using Rubble.Engine.Audio;

namespace Rubble.Game.Shooting;

/// <summary>A ball's impact sound, throttled so a rolling ball doesn't rattle.</summary>
public class SoundBall : MonoBehaviour
{
    public AudioSource? audioSource;
    public AudioClip? clip;
    public float delayBetweenPlay = 0.1f;

    private float _defaultVolume;
    private float _nextTimePlay;

    protected override void Awake()
    {
        if (audioSource is not null)
            _defaultVolume = audioSource.volume;
    }

    public void TryPlay()
    {
        if (Time.time <= _nextTimePlay || audioSource is null || clip is null)
            return;
        // Scales the volume read in Awake, not the current one, so random changes don't build up
        // from play to play.
        audioSource.volume = _defaultVolume * Random.Range(0.8f, 1.2f);
        audioSource.PlayOneShot(clip);
        _nextTimePlay = Time.time + delayBetweenPlay;
    }
}
