/*
 * Renders the music loops and interface sounds to sample arrays and measures them: length, range,
 * loudness, the jump at the loop point and the strength of a single pitch. It also compares two
 * rendered level themes with the clips registered under their names.
 */
using Rubble.Content.Audio;

namespace Rubble.Game.Tests.Content;

public class ContentAudioTests
{
    /// <summary>
    /// Holds the render functions rather than their samples, so a loop is rendered inside the test
    /// that checks it.
    /// </summary>
    public static TheoryData<string, Func<float[]>> Loops => new()
    {
        { "menu", MusicThemes.MainMenu },
        { "drive", MusicThemes.LevelDrive },
        { "groove", MusicThemes.LevelGroove },
        { "workshop", PlaceThemes.Workshop },
        { "frost", PlaceThemes.Frost },
        { "ember", PlaceThemes.Ember },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void Each_loop_lasts_a_few_seconds_stays_in_range_and_repeats_without_a_seam(string name, Func<float[]> render)
    {
        var samples = render();

        var seconds = samples.Length / (float)LoopRenderer.SampleRate;
        Assert.InRange(seconds, 6f, 12f);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        var rms = MathF.Sqrt(samples.Average(s => s * s));
        Assert.True(rms > 0.1f, name + " is too quiet");
        // The mean change between neighbouring samples sets the scale for the seam: at 0.01, the
        // jump from the last sample to the first must stay below 0.1.
        var typicalStep = samples.Zip(samples.Skip(1)).Average(p => MathF.Abs(p.Second - p.First));
        Assert.True(MathF.Abs(samples[0] - samples[^1]) < 10 * typicalStep, name + " clicks where it loops");
    }

    [Fact]
    public void The_menu_theme_moves_through_its_chords()
    {
        var samples = MusicThemes.MainMenu();
        // The loop is taken as four bars of equal length.
        var bar = samples.Length / 4;

        // Bar one is C major 7 (no A), bar two A minor 7: the A below middle C must appear.
        var a3InFirst = Energy(samples.AsSpan(0, bar), 220.0);
        var a3InSecond = Energy(samples.AsSpan(bar, bar), 220.0);
        Assert.True(a3InSecond > 4 * a3InFirst);
    }

    [Fact]
    public void The_level_loops_the_menu_holds_have_the_length_their_rendering_comes_out_at()
    {
        GameAudio.Register();
        foreach (var (name, render) in new (string, Func<float[]>)[] { (GameAudio.DriveTheme, MusicThemes.LevelDrive), (GameAudio.GrooveTheme, MusicThemes.LevelGroove) })
        {
            var clip = GameAudio.Clip(name);
            var samples = render();
            Assert.Equal(samples.Length, clip.samples);
            var read = new float[clip.samples];
            Assert.True(clip.GetData(read, 0));
            // The comparison is exact, so rendering a theme twice has to give identical samples.
            Assert.Equal(samples, read);
        }
    }

    [Fact]
    public void Interface_sounds_are_short_and_audible()
    {
        foreach (var sound in new[] { InterfaceSounds.Click(), InterfaceSounds.Hover() })
        {
            Assert.InRange(sound.Length / (float)LoopRenderer.SampleRate, 0.02f, 0.2f);
            Assert.True(sound.Max(MathF.Abs) > 0.1f);
        }
    }

    // The power at one frequency (a Goertzel filter), per sample.
    private static double Energy(ReadOnlySpan<float> samples, double frequency)
    {
        // Depends only on the ratio of frequency to sample rate; at a quarter of the rate it is 0.
        var coefficient = 2 * Math.Cos(2 * Math.PI * frequency / LoopRenderer.SampleRate);
        double s1 = 0, s2 = 0;
        foreach (var x in samples)
        {
            // Each step needs just the two previous states, so the samples are read once and no
            // buffer is kept.
            var s0 = x + coefficient * s1 - s2;
            s2 = s1;
            s1 = s0;
        }
        // The two final states give the squared magnitude. An empty span would divide zero by zero
        // and return NaN.
        return (s1 * s1 + s2 * s2 - coefficient * s1 * s2) / samples.Length;
    }
}
