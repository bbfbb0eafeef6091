/*
 * Checks sources, mixer and listener together through a recording device that lists the voices
 * played and their gain, pitch and state. The host steps 0.01 s a frame, so 100 steps are one
 * second of audio. A started sound reaches the device at once, while later changes to volume,
 * pitch or pause are carried over to the voice when the host steps.
 */
using Rubble.Engine.Audio;

namespace Rubble.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly AudioFixture _f = new();

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip()
    {
        var meow = AudioFixture.Clip("meow", 0.1f);
        _f.Source.clip = AudioFixture.Clip("music", 1f);
        _f.Source.Play();
        _f.Source.PlayOneShot(meow);
        _f.Source.PlayOneShot(meow, 0.5f);
        _f.Host.Step();
        Assert.Equal(["music", "meow", "meow"], _f.Device.audible.Select(v => v.clip.name));
        Assert.Equal([1f, 1f, 0.5f], _f.Device.audible.Select(v => v.gain));

        // After 0.15 s both shots of 0.1 s have run out, and the main clip of 1 s goes on.
        _f.Host.RunSeconds(0.15f);
        Assert.Equal(["music"], _f.Device.audible.Select(v => v.clip.name));
        Assert.True(_f.Source.isPlaying);
    }

    [Fact]
    public void Effective_gain_multiplies_source_shot_groups_and_listener()
    {
        _f.Source.volume = 0.5f;
        _f.Mixer.SetFloat("Sound", -20f);
        AudioListener.volume = 0.8f;
        _f.Source.PlayOneShot(AudioFixture.Clip("click", 1f), 0.5f);
        var voice = Assert.Single(_f.Device.played);
        // The factors are source volume, shot volume, -20 dB as 0.1 and listener volume, 0.02 in
        // total. The master stays at 0 dB and adds no factor.
        Assert.Equal(0.5f * 0.5f * 0.1f * 0.8f, voice.gain, 5);
        Assert.Equal("Sound", voice.group?.name);
    }

    [Fact]
    public void Mixer_changes_reach_a_sounding_voice_in_the_same_frame()
    {
        _f.Source.clip = AudioFixture.Clip("music", 10f);
        _f.Source.loop = true;
        _f.Source.Play();
        var voice = Assert.Single(_f.Device.played);
        _f.Host.Step();

        // -6.0206 dB is a gain of one half.
        _f.Mixer.SetFloat("Sound", -6.0206f);
        _f.Host.Step();
        Assert.Equal(0.5f, voice.gain, 4);

        _f.Mixer.SetFloat("Master", -80f);
        _f.Source.pitch = 1.5f;
        _f.Host.Step();
        Assert.Equal(0f, voice.gain);
        Assert.Equal(1.5f, voice.pitch);
        // Silence doesn't end a voice: at zero gain it keeps running, so it can be heard again
        // when the mixer is turned up.
        Assert.False(voice.stopped);
    }

    /// <summary>
    /// A clip of 0.5 s takes 50 frames at pitch 1, 25 at pitch 2 and 100 at pitch 0.5. Each case
    /// checks the last frame still playing and the one after it.
    /// </summary>
    [Theory]
    [InlineData(1f, 49, 50)]
    [InlineData(2f, 24, 25)]
    [InlineData(0.5f, 99, 100)]
    public void A_clip_stops_playing_when_it_runs_out_at_its_pitch(float pitch, int stillPlaying, int ended)
    {
        _f.Source.clip = AudioFixture.Clip("bang", 0.5f);
        _f.Source.pitch = pitch;
        _f.Source.Play();
        _f.Host.Step(stillPlaying);
        Assert.True(_f.Source.isPlaying);
        _f.Host.Step(ended - stillPlaying);
        Assert.False(_f.Source.isPlaying);
        Assert.True(_f.Device.played[0].stopped);
    }

    [Fact]
    public void A_looping_clip_wraps_and_keeps_playing()
    {
        _f.Source.clip = AudioFixture.Clip("loop", 0.3f);
        _f.Source.loop = true;
        _f.Source.Play();
        // 0.4 s into a loop of 0.3 s leaves the position at 0.1 s, and the wrap must not start a
        // second voice.
        _f.Host.Step(40);
        Assert.True(_f.Source.isPlaying);
        Assert.Equal(0.1f, _f.Source.time, 3);
        Assert.Single(_f.Device.played);
    }

    [Fact]
    public void Audio_runs_in_real_time_when_the_game_is_paused_by_time_scale()
    {
        Time.timeScale = 0f;
        _f.Source.clip = AudioFixture.Clip("music", 0.2f);
        _f.Source.Play();
        // 25 steps are 0.25 s of real time, enough to finish the clip of 0.2 s although game time
        // stands still.
        _f.Host.Step(25);
        Assert.False(_f.Source.isPlaying);
    }

    [Fact]
    public void Listener_pause_holds_sources_except_those_that_ignore_it()
    {
        var menu = new GameObject("menu").AddComponent<AudioSource>();
        menu.ignoreListenerPause = true;
        menu.clip = AudioFixture.Clip("menu", 5f);
        menu.Play();
        _f.Source.clip = AudioFixture.Clip("game", 5f);
        _f.Source.Play();
        _f.Host.Step(50);

        AudioListener.pause = true;
        // During one second of listener pause the source stays at 0.5 s while the menu source
        // moves on to 1.5 s. After the pause the held source continues from its place.
        _f.Host.Step(100);
        Assert.Equal(0.5f, _f.Source.time, 3);
        Assert.Equal(1.5f, menu.time, 3);
        Assert.Equal(["menu"], _f.Device.audible.Select(v => v.clip.name));

        AudioListener.pause = false;
        _f.Host.Step(10);
        Assert.Equal(0.6f, _f.Source.time, 3);
        Assert.Equal(2, _f.Device.audible.Count());
    }

    [Fact]
    public void A_paused_source_keeps_its_place_and_is_not_playing()
    {
        _f.Source.clip = AudioFixture.Clip("music", 1f);
        _f.Source.Play();
        _f.Host.Step(30);
        _f.Source.Pause();
        Assert.False(_f.Source.isPlaying);
        Assert.True(_f.Device.played[0].paused);
        // Two seconds pass, longer than the clip, so a source that kept counting would have run
        // out.
        _f.Host.Step(200);
        Assert.Equal(0.3f, _f.Source.time, 3);
        _f.Source.UnPause();
        // 69 steps from 0.3 s reach 0.99 s, just short of the end; two more pass it.
        _f.Host.Step(69);
        Assert.True(_f.Source.isPlaying);
        _f.Host.Step(2);
        Assert.False(_f.Source.isPlaying);
    }

    [Fact]
    public void Disabling_stops_everything_and_enabling_plays_on_awake_again()
    {
        _f.Source.clip = AudioFixture.Clip("hum", 5f);
        // The clip was assigned after the source had already woken, so switching the object off
        // and on is what starts it without a call to Play.
        _f.Source.gameObject.SetActive(false);
        _f.Source.gameObject.SetActive(true);
        Assert.True(_f.Source.isPlaying);
        _f.Source.PlayOneShot(AudioFixture.Clip("click", 5f));
        _f.Source.gameObject.SetActive(false);
        Assert.Empty(_f.Device.audible);
        Assert.False(_f.Source.isPlaying);
        // Play on a disabled source starts nothing and logs a message instead.
        _f.Source.Play();
        Assert.Empty(_f.Device.audible);
        Assert.True(_f.Host.Logged("disabled audio source"));
    }
}
