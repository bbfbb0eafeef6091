using Rubble.Engine.Audio;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Player;

/// <summary>Lava: where the character touches it, it splashes with a sound and a burst. It does no harm.</summary>
public class KillZonePlayer : MonoBehaviour
{
    public AudioSource? audioSourceHit;
    public AudioClip[] audioClipsHit = [];
    public ParticleSystem? particleLava;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag("Player"))
            Splash(collision.gameObject.transform.position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
            Splash(other.transform.position);
    }

    /// <summary>The splash where the character stands.</summary>
    public void Splash(System.Numerics.Vector3 at)
    {
        if (audioSourceHit is not null && audioClipsHit.Length > 0)
        {
            audioSourceHit.transform.position = at;
            audioSourceHit.PlayOneShot(audioClipsHit[Random.Range(0, audioClipsHit.Length)]);
        }
        if (particleLava is not null)
        {
            particleLava.transform.position = at;
            particleLava.Play();
        }
    }
}
