namespace Rubble.Content.Audio;

/// <summary>
/// The game's three loops: a calm menu theme and two livelier level themes. Each is four bars that
/// repeat seamlessly; pitches are MIDI numbers (60 is middle C).
/// </summary>
public static class MusicThemes
{
    /// <summary>Every loop's length in beats, and the tempi of the two level loops, known before they are rendered.</summary>
    internal const double Beats = 16;
    internal const double DriveTempo = 124;
    internal const double GrooveTempo = 108;

    private static readonly int[] CMaj7 = [60, 64, 67, 71];
    private static readonly int[] AMin7 = [57, 60, 64, 67];
    private static readonly int[] FMaj7 = [53, 57, 60, 64];
    private static readonly int[] GSus = [55, 60, 62, 67];
    private static readonly int[] AMin = [57, 60, 64];
    private static readonly int[] FMaj = [53, 57, 60];
    private static readonly int[] CMaj = [55, 60, 64];
    private static readonly int[] GMaj = [55, 59, 62];
    private static readonly int[] DMin7 = [62, 65, 69, 72];
    private static readonly int[] G7 = [59, 62, 65, 67];
    private static readonly int[] EMin7 = [64, 67, 71, 74];
    private static readonly int[] CMaj9 = [60, 64, 67, 74];

    /// <summary>92 BPM in C: pad chords, a plucked arpeggio, a soft bass and a few bell notes.</summary>
    public static float[] MainMenu()
    {
        var loop = new LoopBuilder();
        int[][] chords = [CMaj7, AMin7, FMaj7, GSus];
        int[] roots = [36, 33, 29, 31];
        for (var bar = 0; bar < 4; bar++)
        {
            var at = bar * 4.0;
            loop.Chord(Voice.Pad, at, 4, chords[bar], 0.8f)
                .Arpeggio(Voice.Pluck, at, 4, 0.5, chords[bar], [0, 1, 2, 3, 4, 3, 2, 1], 0.7f)
                .Add(Voice.Bass, at, 1.8, roots[bar], 0.7f)
                .Add(Voice.Bass, at + 2, 1.8, roots[bar] + 7, 0.55f);
        }
        loop.Melody(Voice.Bell, 0, [(76, 1.5), (79, 0.5), (76, 2), (0, 4), (72, 1.5), (74, 0.5), (76, 1), (74, 1), (0, 4)], 0.8f);
        return LoopRenderer.Render(loop.Notes, 92, Beats, seed: 1);
    }

    /// <summary>124 BPM in A minor: a driving beat, an eighth-note bass and a bright lead.</summary>
    public static float[] LevelDrive()
    {
        var loop = new LoopBuilder();
        int[][] chords = [AMin, FMaj, CMaj, GMaj];
        int[] roots = [45, 41, 48, 43];
        for (var bar = 0; bar < 4; bar++)
        {
            var at = bar * 4.0;
            loop.Drums(Voice.Kick, at, 0.5, "x.x..xx.")
                .Drums(Voice.Snare, at, 0.5, "..x...x.")
                .Drums(Voice.Hat, at, 0.25, "x.o.x.o.x.o.xoo.")
                .Arpeggio(Voice.Bass, at, 4, 0.5, [roots[bar] - 12, roots[bar]], [0, 0, 1, 0, 0, 1, 0, 1], 0.75f);
            for (var beat = 0.5; beat < 4; beat += 1.0)
                loop.Chord(Voice.Pluck, at + beat, 0.4, chords[bar], 0.45f);
        }
        loop.Melody(Voice.Lead, 0,
        [
            (69, 0.5), (72, 0.5), (76, 1), (74, 0.5), (72, 0.5), (71, 1),
            (69, 0.5), (72, 0.5), (77, 1), (76, 0.5), (74, 0.5), (72, 1),
            (72, 0.5), (76, 0.5), (79, 1), (77, 0.5), (76, 0.5), (74, 1),
            (71, 0.5), (74, 0.5), (79, 1.5), (0, 0.5), (74, 0.5), (71, 0.5),
        ], 0.75f);
        return LoopRenderer.Render(loop.Notes, DriveTempo, Beats, seed: 2);
    }

    /// <summary>108 BPM in D dorian: a syncopated bass, warm chords and a playful bell line.</summary>
    public static float[] LevelGroove()
    {
        var loop = new LoopBuilder();
        int[][] chords = [DMin7, G7, EMin7, CMaj9];
        int[] roots = [38, 43, 40, 36];
        for (var bar = 0; bar < 4; bar++)
        {
            var at = bar * 4.0;
            var root = roots[bar];
            loop.Drums(Voice.Kick, at, 0.25, "x.....x...x.....")
                .Drums(Voice.Snare, at, 0.25, "....x.......x..o")
                .Drums(Voice.Hat, at, 0.25, "x.x.x.xox.x.x.xo")
                .Melody(Voice.Bass, at, [(root, 0.75), (root, 0.25), (0, 0.5), (root + 12, 0.5), (root + 7, 0.75), (root + 10, 0.25), (root + 12, 0.5), (root + 7, 0.5)], 0.8f)
                .Chord(Voice.Pad, at, 4, chords[bar], 0.6f)
                .Chord(Voice.Pluck, at + 1.5, 0.3, chords[bar], 0.4f)
                .Chord(Voice.Pluck, at + 3.5, 0.3, chords[bar], 0.35f);
        }
        loop.Melody(Voice.Bell, 0,
        [
            (74, 0.5), (77, 0.5), (81, 1), (0, 1), (79, 0.5), (77, 0.5),
            (74, 1), (71, 0.5), (74, 0.5), (79, 2),
            (76, 0.5), (79, 0.5), (83, 1), (0, 1), (81, 0.5), (79, 0.5),
            (76, 1), (72, 0.5), (76, 0.5), (79, 1), (0, 1),
        ], 0.85f);
        return LoopRenderer.Render(loop.Notes, GrooveTempo, Beats, seed: 3);
    }
}
