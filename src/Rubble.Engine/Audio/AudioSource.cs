namespace Rubble.Engine.Audio;

/// <summary>
/// Plays clips on its object: one main clip (<see cref="Play"/>, optionally looping) and any number
/// of overlapping one-shots, routed through <see cref="outputAudioMixerGroup"/>. Stops when disabled.
/// </summary>
public sealed partial class AudioSource : Behaviour
{
    private float _volume = 1f;
    private float _pitch = 1f;

    public AudioClip? clip;
    public bool loop;
    public bool mute;

    /// <summary>Start the clip whenever the source becomes active.</summary>
    public bool playOnAwake = true;

    /// <summary>Keep playing through <see cref="AudioListener.pause"/> (interface sounds in a pause menu).</summary>
    public bool ignoreListenerPause;

    /// <summary>The mixer group whose volume, and its parents', scale this source; none means full volume.</summary>
    public AudioMixerGroup? outputAudioMixerGroup;

    /// <summary>0..1.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = Mathf.Clamp01(value);
    }

    /// <summary>Playback speed, 0..3; also how fast the clip's time runs.</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = Mathf.Clamp(value, 0f, 3f);
    }

    protected override void OnEnable()
    {
        if (playOnAwake && clip is not null)
            Play();
    }

    protected override void OnDisable() => Stop();
}
