namespace Rubble.Engine.Audio;

/// <summary>One sounding clip of a source: its main clip or one of its overlapping one-shots.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float scale, bool oneShot)
{
    public AudioSource Source { get; } = source;
    public AudioClip Clip { get; } = clip;
    public float Scale { get; } = scale;
    public bool OneShot { get; } = oneShot;
    public int Id { get; set; }

    /// <summary>Seconds into the clip, advanced in real time × pitch.</summary>
    public double Position { get; set; }

    public float Gain { get; set; }
    public float Pitch { get; set; }
    public bool Held { get; set; }

    public bool Loops => !OneShot && Source.loop;

    public float EffectiveGain => Source.mute
        ? 0f
        : Source.volume * Scale * (Source.outputAudioMixerGroup?.gain ?? 1f) * AudioListener.volume;

    public bool ShouldHold => Source.IsPaused || (AudioListener.pause && !Source.ignoreListenerPause);
}
