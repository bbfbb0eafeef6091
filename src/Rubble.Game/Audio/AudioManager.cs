using Rubble.Engine.Audio;
using Rubble.Game.Core;
using Rubble.Game.Menu;
using Rubble.Engine.Storage;

namespace Rubble.Game.Audio;

/// <summary>
/// Applies the stored sound and music volumes to the mixer and plays short sounds through one shared
/// source, so any number of them overlap. One instance lives for the whole run.
/// </summary>
public class AudioManager : MonoBehaviour
{
    private const float DefaultVolume = 0.8f;
    private const float MutedDecibels = -80f;

    public AudioMixer? audioMixer;
    public AudioClip? clipClickSound;

    public static AudioManager? Instance { get; private set; }

    private AudioSource? _audioSource;

    static AudioManager() => StaticState.Register(() => Instance = null);

    protected override void Awake()
    {
        if (!LongLived.Claim(this, Instance))
            return;
        Instance = this;
        _audioSource = GetComponent<AudioSource>();
    }

    protected override void Start()
    {
        if (Instance != this)
            return;
        SoundSetValue(StoredSetting.ReadFloat("Sound", DefaultVolume));
        MusicSetValue(StoredSetting.ReadFloat("Music", DefaultVolume));
    }

    /// <summary>Sets the "Sound" volume from a linear 0..1 value and stores it; 0 reaches the mixer's silent floor.</summary>
    public void SoundSetValue(float value) => SetVolume("Sound", value);

    public void MusicSetValue(float value) => SetVolume("Music", value);

    public void SoundPlay(AudioClip? clip)
    {
        if (_audioSource.Alive() && clip is not null)
            _audioSource.PlayOneShot(clip);
    }

    public void SoundClickButton()
    {
        if (clipClickSound is not null)
            SoundPlay(clipClickSound);
    }

    public void OffMasterGame() => audioMixer?.SetFloat("Master", MutedDecibels);

    public void OnMasterGame() => audioMixer?.SetFloat("Master", 0f);

    private void SetVolume(string parameter, float value)
    {
        if (audioMixer is null)
            return;
        audioMixer.SetFloat(parameter, 20f * MathF.Log10(value));
        PlayerPrefs.SetFloat(parameter, value);
    }
}
