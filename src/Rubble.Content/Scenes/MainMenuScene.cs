using Rubble.Content.Achievements;
using Rubble.Content.Ads;
using Rubble.Content.Audio;
using Rubble.Content.Catalogue;
using Rubble.Content.Menu;
using Rubble.Engine.Audio;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Audio;
using Rubble.Game.Core;
using Rubble.Game.Localization;

namespace Rubble.Content.Scenes;

/// <summary>
/// The first scene. It carries the managers that live for the whole run, each on its own object (a
/// later visit brings copies that remove themselves), and the menu.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    /// <summary>The music source's volume once faded in; the mixer's "Music" level sits on top of it.</summary>
    public const float MusicVolume = 0.8f;

    public static void Register() => SceneCatalog.Register(Name, Build);

    private static void Build()
    {
        var data = new GameObject("DataManager").AddComponent<DataManager>();
        GameCatalogue.Fill(data);
        Curtain.Create();
        CreateAudioManager();
        CreateMusicManager();
        AdsObject.Create();
        new GameObject("LocalizationManager").AddComponent<LocalizationManager>();
        AchievementsObject.Create();

        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.Skybox;
        UIFactory.CreateEventSystem();
        MenuShowcase.Build(camera);
        MainMenu.Create();
        SaveStatusBanner.Create();
    }

    private static void CreateAudioManager()
    {
        var go = new GameObject("AudioManager");
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.outputAudioMixerGroup = GameAudio.SoundGroup;
        var manager = go.AddComponent<AudioManager>();
        manager.audioMixer = GameAudio.Mixer;
        manager.clipClickSound = GameAudio.Clip(GameAudio.Click);
    }

    private static void CreateMusicManager()
    {
        var go = new GameObject("MusicManager");
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = true;
        source.outputAudioMixerGroup = GameAudio.MusicGroup;
        var manager = go.AddComponent<MusicManager>();
        manager.mainMenuClip = GameAudio.Clip(GameAudio.MenuTheme);
        manager.gameSceneClip = [GameAudio.Clip(GameAudio.DriveTheme), GameAudio.Clip(GameAudio.GrooveTheme)];
        manager.sceneMusic = SceneTunes.All();
        manager.volumeSource = MusicVolume;
    }
}
