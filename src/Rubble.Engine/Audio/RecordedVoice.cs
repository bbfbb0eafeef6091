namespace Rubble.Engine.Audio;

/// <summary>One voice a <see cref="RecordingAudioDevice"/> was asked to play, kept current until it stops.</summary>
public sealed class RecordedVoice
{
    internal RecordedVoice(int id, in VoiceStart start)
    {
        this.id = id;
        clip = start.clip;
        group = start.group;
        gain = start.gain;
        pitch = start.pitch;
        loop = start.loop;
        offset = start.offset;
        startedAt = Time.realtimeSinceStartup;
        startFrame = Time.frameCount;
    }

    public int id { get; }
    public AudioClip clip { get; }
    public AudioMixerGroup? group { get; }
    public bool loop { get; }
    public float offset { get; }

    /// <summary>Real time at the start, seconds since the program began.</summary>
    public float startedAt { get; }
    public int startFrame { get; }

    /// <summary>The effective gain now: source volume × one-shot scale × mixer groups × listener volume.</summary>
    public float gain { get; internal set; }
    public float pitch { get; internal set; }
    public bool paused { get; internal set; }
    public bool stopped { get; internal set; }

    public override string ToString() => $"{clip.name} ({group?.name ?? "no group"}) gain {gain:0.###} pitch {pitch:0.##}{(stopped ? " stopped" : "")}";
}
