/*
 * Checks that AudioManager turns linear volumes into mixer decibels, keeps them in PlayerPrefs and
 * plays sounds on the sound group. A setter writes the mixer parameter and the stored value at
 * once, while stored values are applied on the first frame, so tests of start-up must step the
 * host before reading. Levels are read from the rig's mixer and playing sounds from the host's
 * audio.
 */
using Rubble.Game.Audio;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Audio;

public class AudioManagerTests : IDisposable
{
    private readonly AudioRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Without_stored_settings_both_volumes_start_at_eight_tenths()
    {
        _rig.AddAudioManager();
        _rig.Host.Step();

        // 20 × log10(0.8) is about -1.938 dB. The default is also written to the settings, as the
        // lines below check.
        Assert.Equal(-1.938f, _rig.Decibels("Sound"), 0.001f);
        Assert.Equal(-1.938f, _rig.Decibels("Music"), 0.001f);
        Assert.Equal(0.8f, PlayerPrefs.GetFloat("Sound"));
        Assert.Equal(0.8f, PlayerPrefs.GetFloat("Music"));
    }

    /// <summary>
    /// Decibels are 20 × log10 of the volume, so 0.5 gives -6.0206 and 0.0001 gives -80. Zero has
    /// no logarithm and takes -80 as well.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.1f, -20f)]
    [InlineData(0.01f, -40f)]
    [InlineData(0.0001f, -80f)]
    [InlineData(0f, -80f)]
    public void Linear_volumes_become_decibels_and_zero_is_silent(float linear, float decibels)
    {
        var manager = _rig.AddAudioManager();

        manager.SoundSetValue(linear);
        manager.MusicSetValue(linear);

        Assert.Equal(decibels, _rig.Decibels("Sound"), 0.001f);
        Assert.Equal(decibels, _rig.Decibels("Music"), 0.001f);
        Assert.Equal(linear, PlayerPrefs.GetFloat("Music"));
        // As a plain level, -80 dB would still be a gain of 0.0001, so true silence at zero is
        // checked on the group itself.
        if (linear == 0f)
            Assert.Equal(0f, _rig.Mixer.FindMatchingGroups("Music")[0].gain);
    }

    [Fact]
    public void The_stored_volumes_are_applied_on_the_first_frame()
    {
        PlayerPrefs.SetFloat("Sound", 0.1f);
        PlayerPrefs.SetFloat("Music", 1f);
        _rig.AddAudioManager();

        _rig.Host.Step();

        Assert.Equal(-20f, _rig.Decibels("Sound"), 0.001f);
        Assert.Equal(0f, _rig.Decibels("Music"), 0.001f);
    }

    [Fact]
    public void Without_a_mixer_volumes_are_neither_applied_nor_stored()
    {
        // The rig's mixer still exists but isn't given to the manager, so its level stays at 0 dB.
        // Not even the defaults may be stored.
        var manager = _rig.AddAudioManager(withMixer: false);
        _rig.Host.Step();

        manager.SoundSetValue(0.3f);
        manager.OffMasterGame();

        Assert.False(PlayerPrefs.HasKey("Sound"));
        Assert.Equal(0f, _rig.Decibels("Sound"));
    }

    [Fact]
    public void Master_mutes_and_unmutes_everything()
    {
        var manager = _rig.AddAudioManager();

        manager.OffMasterGame();
        Assert.Equal(-80f, _rig.Decibels("Master"));
        manager.OnMasterGame();
        Assert.Equal(0f, _rig.Decibels("Master"));
    }

    [Fact]
    public void Sounds_played_in_one_frame_all_sound_together_on_the_sound_group()
    {
        var manager = _rig.AddAudioManager();
        var meow = AudioRig.Clip("meow", 0.5f);

        // No frame runs between the calls, so a later sound must not cut off an earlier one, even
        // when the clip is the same.
        manager.SoundPlay(meow);
        manager.SoundPlay(meow);
        manager.SoundClickButton();
        _rig.Host.Step();

        var audible = _rig.Host.Audio.audible.ToArray();
        Assert.Equal(["meow", "meow", "click"], audible.Select(v => v.clip.name));
        Assert.All(audible, v => Assert.Equal("Sound", v.group!.name));
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        var first = _rig.AddAudioManager();
        var second = _rig.AddAudioManager();
        // The duplicate is expected to be gone after one frame, with the first manager still the
        // instance.
        _rig.Host.Step();

        Assert.Same(first, AudioManager.Instance);
        Assert.True(second.IsDestroyed);
    }
}
