/*
 * Sets up a headless host and a mixer, and builds either sound manager with the clips and groups
 * the tests need. A test adds a manager directly or through a scene load, steps the host, then
 * reads levels with Decibels or the host's audio lists. Disposing the rig disposes the host.
 */
using Rubble.Engine.Audio;
using Rubble.Engine.Hosting;
using Rubble.Game.Audio;

namespace Rubble.Game.Tests.Audio;

/// <summary>A headless host at 100 frames a second with both sound managers on a three-group mixer.</summary>
internal sealed class AudioRig : IDisposable
{
    public HeadlessHost Host { get; } = new(0.01f);
    public AudioMixer Mixer { get; } = AudioMixer.CreateWithGroups("Mixer", "Music", "Sound");
    public AudioClip Menu { get; } = Clip("menu", 8f);
    public AudioClip[] Levels { get; } = [Clip("level-a", 8f), Clip("level-b", 8f)];

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// The clip has 1000 samples a second, so 0.5 s becomes 500 samples; the cast drops any
    /// fraction.
    /// </summary>
    public static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, (int)(seconds * 1000), 1, 1000);

    public AudioManager AddAudioManager(bool withMixer = true)
    {
        var go = new GameObject("AudioManager");
        go.AddComponent<AudioSource>().outputAudioMixerGroup = Mixer.FindMatchingGroups("Sound")[0];
        var manager = go.AddComponent<AudioManager>();
        // The object is already active, so the component wakes before these fields are set. They
        // must be in place before the first step, when the stored volumes are applied.
        manager.audioMixer = withMixer ? Mixer : null;
        manager.clipClickSound = Clip("click", 0.05f);
        return manager;
    }

    public MusicManager AddMusicManager()
    {
        var go = new GameObject("MusicManager");
        // Kept inactive until the source and clips are assigned, because the manager may start
        // music as soon as it wakes.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        // Playback is left to the manager, so a test can tell that a scene starts no music.
        source.playOnAwake = false;
        source.loop = true;
        source.outputAudioMixerGroup = Mixer.FindMatchingGroups("Music")[0];
        var manager = go.AddComponent<MusicManager>();
        manager.mainMenuClip = Menu;
        manager.gameSceneClip = Levels;
        manager.volumeSource = 0.7f;
        go.SetActive(true);
        return manager;
    }

    /// <summary>Builds the managers in a scene called <paramref name="scene"/> and activates it.</summary>
    public MusicManager LoadSceneWithMusic(string scene)
    {
        MusicManager? manager = null;
        // The builder runs during LoadScene and fills the captured variable, so the manager is set
        // by the time it is returned.
        SceneCatalog.Register(scene, () => manager = AddMusicManager());
        Host.LoadScene(scene);
        return manager!;
    }

    public float Decibels(string parameter)
    {
        Mixer.GetFloat(parameter, out var db);
        return db;
    }
}
