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

    // Synthesis takes a tenth of a second or more per loop. What the first scene plays is made first, then
    // the level loops it holds for later (their clips have their length at once and their samples when
    // made, so they never hold up the start), then the loops only later scenes play.
    private static readonly (string Name, Func<float[]> Make)[] Played =
        [(MenuTheme, MusicThemes.MainMenu), (Click, InterfaceSounds.Click), (Hover, InterfaceSounds.Hover)];

    private static readonly (string Name, Func<float[]> Make)[] Held =
        [(DriveTheme, MusicThemes.LevelDrive), (GrooveTheme, MusicThemes.LevelGroove)];

    private static readonly (string Name, Func<float[]> Make)[] Later =
        [(WorkshopTheme, PlaceThemes.Workshop), (FrostTheme, PlaceThemes.Frost), (EmberTheme, PlaceThemes.Ember)];

    private static readonly Dictionary<string, int> HeldFrames = new()
    {
        [DriveTheme] = LoopRenderer.Frames(MusicThemes.DriveTempo, MusicThemes.Beats),
        [GrooveTheme] = LoopRenderer.Frames(MusicThemes.GrooveTempo, MusicThemes.Beats),
    };

    private static readonly Dictionary<string, Lazy<float[]>> Samples =
        Played.Concat(Held).Concat(Later).ToDictionary(static p => p.Name, static p => new Lazy<float[]>(p.Make, LazyThreadSafetyMode.ExecutionAndPublication));

    /// <summary>Starts the synthesis on worker threads, so the first scene finds its music made while the window opened.</summary>
    public static void Prepare() => Task.Run(static () =>
    {
        Parallel.ForEach(Played, static p => _ = Samples[p.Name].Value);
        Parallel.ForEach(Held, static p => _ = Samples[p.Name].Value);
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
        var clipName = name[(name.LastIndexOf('/') + 1)..];
        var lazy = Samples[name];
        if (HeldFrames.TryGetValue(name, out var frames) && !lazy.IsValueCreated)
            return AudioClip.Create(clipName, frames, 1, LoopRenderer.SampleRate, Task.Run(() => lazy.Value));
        var samples = lazy.Value;
        var clip = AudioClip.Create(clipName, samples.Length, 1, LoopRenderer.SampleRate);
        clip.SetData(samples, 0);
        return clip;
    }
}
