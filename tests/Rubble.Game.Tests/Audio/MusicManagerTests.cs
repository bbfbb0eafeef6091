/*
 * Checks which music MusicManager starts for a scene and how it fades between clips. Loading the
 * menu scene starts its clip by itself; SetMusic fades the current clip out, swaps it and fades
 * the new one in up to volumeSource. The tests follow this through the volume and clip of the
 * manager's AudioSource while stepping the host, and through the host's lists of played and
 * audible sounds.
 */
using Rubble.Engine.Audio;
using Rubble.Game.Audio;

namespace Rubble.Game.Tests.Audio;

public class MusicManagerTests : IDisposable
{
    private readonly AudioRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private static AudioSource Source(MusicManager manager) => manager.GetComponent<AudioSource>()!;

    [Fact]
    public void The_menu_scene_starts_the_menu_music_with_a_fade_in()
    {
        var manager = _rig.LoadSceneWithMusic("MainMenu");
        var source = Source(manager);

        Assert.Same(_rig.Menu, source.clip);
        Assert.True(source.isPlaying);
        Assert.InRange(source.volume, 0f, 0.1f);
        // Still below the target after 1.4 s and exactly on it after 1.6 s, so the fade-in lasts
        // about a second and a half.
        _rig.Host.RunSeconds(1.4f);
        Assert.True(source.volume < manager.volumeSource);
        _rig.Host.RunSeconds(0.2f);
        Assert.Equal(manager.volumeSource, source.volume);
        Assert.Equal("Music", _rig.Host.Audio.audible.Single().group!.name);
    }

    [Fact]
    public void Another_scene_starts_no_music_by_itself()
    {
        var manager = _rig.LoadSceneWithMusic("Level 1");
        _rig.Host.RunSeconds(1f);

        Assert.Null(Source(manager).clip);
        Assert.Empty(_rig.Host.Audio.audible);
    }

    [Fact]
    public void A_change_during_a_fade_in_fades_out_from_there_before_the_level_clip_starts()
    {
        var manager = _rig.LoadSceneWithMusic("MainMenu");
        var source = Source(manager);
        _rig.Host.RunSeconds(0.5f);
        // The fade-in is only partly done here, and the fade-out must start from this level
        // instead of jumping to full volume first.
        var reached = source.volume;

        manager.SetMusic(MusicType.Game);
        var volumes = new List<float> { source.volume };
        _rig.Host.Step();
        // The old clip stays on the source until the fade-out ends, so the loop records each
        // frame's volume up to the swap. The last one recorded must be exactly 0, or the change
        // would be heard as a cut.
        while (source.clip == _rig.Menu)
        {
            volumes.Add(source.volume);
            _rig.Host.Step();
        }

        Assert.InRange(reached, 0.1f, 0.6f);
        Assert.True(volumes.Zip(volumes.Skip(1)).All(p => p.Second < p.First), "the volume only falls until the clip changes");
        Assert.Equal(0f, volumes[^1]);
        Assert.Contains(source.clip, _rig.Levels);
        _rig.Host.RunSeconds(1.6f);
        Assert.Equal(manager.volumeSource, source.volume);
    }

    [Fact]
    public void Fades_run_in_real_time_while_the_game_is_paused()
    {
        var manager = _rig.LoadSceneWithMusic("MainMenu");
        _rig.Host.RunSeconds(2f);
        // With the scale at 0 scaled time stands still, so the swap and the fade-in can finish
        // only on real time.
        Time.timeScale = 0f;

        manager.SetMusic(MusicType.Game);
        _rig.Host.RunSeconds(0.4f);
        Assert.Contains(Source(manager).clip, _rig.Levels);
        _rig.Host.RunSeconds(1.6f);

        Assert.Equal(manager.volumeSource, Source(manager).volume);
    }

    [Fact]
    public void Picking_the_same_clip_again_restarts_it()
    {
        var manager = _rig.LoadSceneWithMusic("MainMenu");
        _rig.Host.RunSeconds(3f);
        // The clip is the same before and after, so only the count of started sounds can prove the
        // restart.
        var before = _rig.Host.Audio.played.Count;

        manager.SetMusic(MusicType.MainMenu);
        _rig.Host.RunSeconds(1f);

        Assert.Equal(before + 1, _rig.Host.Audio.played.Count);
        Assert.Same(_rig.Menu, _rig.Host.Audio.played[^1].clip);
    }

    [Fact]
    public void A_later_copy_removes_itself_and_the_first_plays_on()
    {
        var first = _rig.LoadSceneWithMusic("MainMenu");
        _rig.Host.RunSeconds(2f);

        // The copy wakes while the first is at full volume; it must go without starting a second
        // voice or touching the first one's level.
        var second = _rig.AddMusicManager();
        _rig.Host.Step();

        Assert.Same(first, MusicManager.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Equal(first.volumeSource, Source(first).volume);
        Assert.Single(_rig.Host.Audio.audible);
    }
}
