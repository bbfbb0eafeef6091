/*
 * Checks how decibel values set on a mixer become linear group gains. Each group has a parameter
 * of its own name, and a Master group sits above them without being asked for; a group's gain is
 * its own times the master's.
 */
using Rubble.Engine.Audio;

namespace Rubble.Engine.Tests.Audio;

public class MixerTests
{
    /// <summary>
    /// Gain is 10 to the power of decibels / 20, so -20 gives 0.1. Just above the floor -79.9 still
    /// gives a small gain, while -80 and below give exact silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-79.9f, 1.0116e-4f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void Decibels_map_to_gain_with_silence_at_minus_80(float decibels, float gain)
    {
        var mixer = AudioMixer.CreateWithGroups("m", "Sound");
        Assert.True(mixer.SetFloat("Sound", decibels));
        Assert.Equal(gain, mixer.FindMatchingGroups("Sound")[0].gain, 5);
        Assert.True(mixer.GetFloat("Sound", out var stored));
        // The stored value is clamped as well, so even negative infinity reads back as -80.
        Assert.Equal(Math.Max(decibels, -80f), stored, 3);
    }

    [Fact]
    public void A_group_is_scaled_by_the_master_above_it()
    {
        var mixer = AudioMixer.CreateWithGroups("m", "Music", "Sound");
        mixer.SetFloat("Music", -20f);
        mixer.SetFloat("Master", -6.0206f);
        var music = mixer.FindMatchingGroups("Music")[0];
        Assert.Equal("Master/Music", music.path);
        // 0.1 for the group times 0.5 for the master.
        Assert.Equal(0.05f, music.gain, 5);
        mixer.SetFloat("Master", -80f);
        Assert.Equal(0f, mixer.FindMatchingGroups("Sound")[0].gain);
    }

    [Fact]
    public void Unknown_or_non_number_parameters_are_refused_and_logged()
    {
        var host = new Hosting.HeadlessHost();
        var mixer = AudioMixer.CreateWithGroups("m", "Sound");
        Assert.False(mixer.SetFloat("Voice", -3f));
        Assert.False(mixer.GetFloat("Voice", out _));
        // NaN is refused and the earlier value, 0 dB, stays in place.
        Assert.False(mixer.SetFloat("Sound", float.NaN));
        Assert.True(mixer.GetFloat("Sound", out var stored));
        Assert.Equal(0f, stored);
        Assert.True(host.Logged("'Voice'"));
    }
}
