using Rubble.Engine;
using Rubble.Engine.Audio;
using Rubble.Engine.Storage;

namespace Rubble.Content.Audio;

/// <summary>
/// The game's mixer and clips as shared assets. The mixer has "Music" and "Sound" under "Master", each
/// exposed by its name; its floor (−80 dB) is silence, so a linear volume of 0 mutes. The loops are
/// synthesised once per process and wrapped in clips per run.
/// </summary>
public static class GameAudio
{
    public const string MixerName = "Audio/Mixer";
    public const string MenuTheme = "Audio/Music/Menu";
    public const string DriveTheme = "Audio/Music/Drive";
    public const string GrooveTheme = "Audio/Music/Groove";
    public const string Click = "Audio/Interface/Click";
    public const string Hover = "Audio/Interface/Hover";

    // Synthesis takes a few tenths of a second per loop, so the loops are rendered side by side, once.
    private static readonly Lazy<Dictionary<string, float[]>> Samples = new(static () =>
    {
        float[] menu = [], drive = [], groove = [];
        Parallel.Invoke(() => menu = MusicThemes.MainMenu(), () => drive = MusicThemes.LevelDrive(), () => groove = MusicThemes.LevelGroove());
        return new Dictionary<string, float[]>
        {
            [MenuTheme] = menu,
            [DriveTheme] = drive,
            [GrooveTheme] = groove,
            [Click] = InterfaceSounds.Click(),
            [Hover] = InterfaceSounds.Hover(),
        };
    });

    /// <summary>Starts the synthesis on a worker thread, so the first scene finds its music made while the window opened.</summary>
    public static void Prepare() => Task.Run(static () => Samples.Value);

    public static void Register()
    {
        Resources.Register(MixerName, static () => AudioMixer.CreateWithGroups("Mixer", "Music", "Sound"));
        foreach (var name in (string[])[MenuTheme, DriveTheme, GrooveTheme, Click, Hover])
            Resources.Register(name, () => MakeClip(name));
    }

    public static AudioMixer Mixer => Load<AudioMixer>(MixerName);

    public static AudioMixerGroup MusicGroup => Mixer.FindMatchingGroups("Music")[0];

    public static AudioMixerGroup SoundGroup => Mixer.FindMatchingGroups("Sound")[0];

    public static AudioClip Clip(string name) => Load<AudioClip>(name);

    private static T Load<T>(string name) where T : Object =>
        Resources.Load<T>(name) ?? throw new InvalidOperationException($"The audio asset '{name}' is not registered.");

    private static AudioClip MakeClip(string name)
    {
        var samples = Samples.Value[name];
        var clip = AudioClip.Create(name[(name.LastIndexOf('/') + 1)..], samples.Length, 1, LoopRenderer.SampleRate);
        clip.SetData(samples, 0);
        return clip;
    }
}
