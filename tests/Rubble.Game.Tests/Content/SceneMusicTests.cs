/*
 * Checks which music each scene plays and how the change is made: the old clip fades down, the new
 * one fades up, and the menu's clip returns with the menu. The constructor loads the first scene
 * and lets its music settle, so each case starts from "Menu" at full volume. The music source sits
 * on the MusicManager, which lives through the switches, so one source can be watched throughout.
 */
using Rubble.Content;
using Rubble.Engine.Audio;
using Rubble.Engine.Hosting;
using Rubble.Game.Audio;
using Rubble.Game.Scenes;

namespace Rubble.Game.Tests.Content;

public sealed class SceneMusicTests : IDisposable
{
    /// <summary>
    /// Has to include each scene named in the theory below, or that case would build the real
    /// scene.
    /// </summary>
    private static readonly string[] Entered = ["Scene Building", "Player Building Game", "Level 1", "Level 2", "Level 5", "Level 6", "Level 8"];

    private readonly HeadlessHost _host = new(1f / 60f);

    public SceneMusicTests()
    {
        ContentScenes.RegisterAll();
        // Only the music is under test: the scenes themselves stay empty.
        foreach (var name in Entered)
            SceneCatalog.Register(name, static () => new GameObject("scene"));
        _host.LoadScene(ContentScenes.FirstScene);
        _host.RunSeconds(2f);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The clip, volume and mixer group are all read from this one source.
    /// </summary>
    private static AudioSource Music => MusicManager.Instance!.GetComponent<AudioSource>()!;

    [Theory]
    [InlineData("Scene Building", "Workshop")]
    [InlineData("Player Building Game", "Drive|Groove")]
    [InlineData("Level 1", "Drive|Groove")]
    [InlineData("Level 2", "Drive|Groove")]
    [InlineData("Level 5", "Frost")]
    [InlineData("Level 6", "Ember")]
    [InlineData("Level 8", "Ember")]
    public void Each_scene_plays_its_music_after_a_short_fade_and_the_menu_gets_its_own_back(string scene, string clips)
    {
        Assert.Equal("Menu", Music.clip!.name);

        SceneTransition.SwitchScene(scene);
        // At 0.2 seconds the fade is under way: the old clip is still in place but already quieter
        // than its normal volume.
        _host.RunSeconds(0.2f);
        Assert.Equal("Menu", Music.clip!.name);
        Assert.True(Music.volume < MusicManager.Instance!.volumeSource);
        Assert.True(_host.RunUntil(() => Music.clip!.name != "Menu", 1f));
        // Clips separated by a bar are alternatives; either one passes.
        Assert.Contains(Music.clip!.name, clips.Split('|'));
        // Exact equality is meant: the fade has to end on volumeSource itself, not merely near it.
        Assert.True(_host.RunUntil(() => Music.volume == MusicManager.Instance.volumeSource, 3f));
        Assert.Equal("Music", Music.outputAudioMixerGroup!.name);

        // The curtain can outlast the music's fade, so the first switch is allowed to end before
        // the next is asked for.
        Assert.True(_host.RunUntil(() => !SceneTransition.SceneIsSwitching, 10f));
        SceneTransition.SwitchScene("MainMenu");
        Assert.True(_host.RunUntil(() => Music.clip!.name == "Menu" && Music.isPlaying, 2f));
    }
}
