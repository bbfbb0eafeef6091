using Rubble.Engine.Audio;
using Rubble.Engine.Storage;

namespace Rubble.Content.Audio;

/// <summary>
/// The game's mixer and clips as shared assets. The mixer has "Music" and "Sound" under "Master", each
/// exposed by its name; its floor (−80 dB) is silence, so a linear volume of 0 mutes. The loops are
/// synthesised once per process, each when first needed or ahead on a worker, and wrapped in clips per run.
/// </summary>
public static class GameAudio
{
    public const string MixerName = "Audio/Mixer";
    public const string MenuTheme = "Audio/Music/Menu";
    public const string DriveTheme = "Audio/Music/Drive";
    public const string GrooveTheme = "Audio/Music/Groove";
    public const string Click = "Audio/Interface/Click";
    public const string Hover = "Audio/Interface/Hover";

    public const string WorkshopTheme = "Audio/Music/Workshop";
    public const string FrostTheme = "Audio/Music/Frost";
    public const string EmberTheme = "Audio/Music/Ember";

    // Synthesis takes a few tenths of a second per loop. What the first scene holds is made first, side
    // by side; the loops only later scenes play follow, so they never hold up the start.
    private static readonly (string Name, Func<float[]> Make)[] First =
    [
        (MenuTheme, MusicThemes.MainMenu), (DriveTheme, MusicThemes.LevelDrive), (GrooveTheme, MusicThemes.LevelGroove),
        (Click, InterfaceSounds.Click), (Hover, InterfaceSounds.Hover),
    ];

    private static readonly (string Name, Func<float[]> Make)[] Later =
        [(WorkshopTheme, PlaceThemes.Workshop), (FrostTheme, PlaceThemes.Frost), (EmberTheme, PlaceThemes.Ember)];

    private static readonly Dictionary<string, Lazy<float[]>> Samples =
        First.Concat(Later).ToDictionary(static p => p.Name, static p => new Lazy<float[]>(p.Make, LazyThreadSafetyMode.ExecutionAndPublication));

    /// <summary>Starts the synthesis on worker threads, so the first scene finds its music made while the window opened.</summary>
    public static void Prepare() => Task.Run(static () =>
    {
        Parallel.ForEach(First, static p => _ = Samples[p.Name].Value);
        Parallel.ForEach(Later, static p => _ = Samples[p.Name].Value);
    });

    public static void Register()
    {
        Resources.Register(MixerName, static () => AudioMixer.CreateWithGroups("Mixer", "Music", "Sound"));
        foreach (var name in Samples.Keys)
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
        var samples = Samples[name].Value;
        var clip = AudioClip.Create(name[(name.LastIndexOf('/') + 1)..], samples.Length, 1, LoopRenderer.SampleRate);
        clip.SetData(samples, 0);
        return clip;
    }
}
