using Rubble.Engine.Audio;
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Audio;

/// <summary>A headless host at 100 frames a second with one source routed to the "Sound" group of a standard mixer.</summary>
internal sealed class AudioFixture
{
    public HeadlessHost Host { get; } = new(0.01f);
    public AudioMixer Mixer { get; } = AudioMixer.CreateWithGroups("Main", "Music", "Sound");
    public AudioSource Source { get; }

    public AudioFixture()
    {
        Source = new GameObject("speaker").AddComponent<AudioSource>();
        Source.outputAudioMixerGroup = Mixer.FindMatchingGroups("Sound")[0];
    }

    public RecordingAudioDevice Device => Host.Audio;

    /// <summary>A mono clip at 1 kHz lasting <paramref name="seconds"/>.</summary>
    public static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, (int)MathF.Round(seconds * 1000f), 1, 1000);
}
