namespace Rubble.Content.Audio;

/// <summary>
/// The loops of particular places: an unhurried one for the sandbox, where a player builds, and two
/// for levels whose world asks for its own mood (snow, and the hot places). Four bars each, seamless.
/// </summary>
public static class PlaceThemes
{
    private static readonly int[] FMaj7 = [53, 57, 60, 64];
    private static readonly int[] DMin7 = [57, 60, 62, 65];
    private static readonly int[] BbMaj7 = [58, 62, 65, 69];
    private static readonly int[] CSus = [55, 60, 62, 67];
    private static readonly int[] EMin9 = [55, 59, 62, 66];
    private static readonly int[] CMaj7 = [55, 59, 60, 64];
    private static readonly int[] GMaj = [55, 59, 62, 67];
    private static readonly int[] DMaj = [54, 57, 62, 66];
    private static readonly int[] DLow = [50, 54, 57];
    private static readonly int[] EbMaj = [51, 55, 58];
    private static readonly int[] CMin = [48, 51, 55];

    /// <summary>100 BPM in F: a marimba-like arpeggio over a walking bass, a light shaker and a few bell notes.</summary>
    public static float[] Workshop()
    {
        var loop = new LoopBuilder();
        int[][] chords = [FMaj7, DMin7, BbMaj7, CSus];
        int[] roots = [41, 38, 46, 36];
        for (var bar = 0; bar < 4; bar++)
        {
            var at = bar * 4.0;
            var root = roots[bar];
            loop.Drums(Voice.Kick, at, 0.5, "x...x...", 0.6f)
                .Drums(Voice.Hat, at, 0.25, "o.x.o.x.o.x.o.xo", 0.8f)
                .Arpeggio(Voice.Pluck, at, 4, 0.5, chords[bar], [0, 2, 1, 3, 2, 4, 3, 1], 0.65f)
                .Melody(Voice.Bass, at, [(root, 1), (root + 7, 1), (root + 12, 1), (root + 7, 1)], 0.6f)
                .Chord(Voice.Pad, at, 4, chords[bar], 0.35f);
        }
        loop.Melody(Voice.Bell, 0, [(72, 1), (69, 1), (72, 2), (0, 4), (74, 1), (72, 1), (67, 2), (0, 4)], 0.7f);
        return LoopRenderer.Render(loop.Notes, 100, 16, seed: 4);
    }

    /// <summary>88 BPM in E minor: glassy bell arpeggios over pads, a slow pulse and soft hats, for snowfields.</summary>
    public static float[] Frost()
    {
        var loop = new LoopBuilder();
        int[][] chords = [EMin9, CMaj7, GMaj, DMaj];
        int[] roots = [40, 36, 43, 38];
        for (var bar = 0; bar < 4; bar++)
        {
            var at = bar * 4.0;
            loop.Drums(Voice.Kick, at, 0.25, "x.........x.....", 0.8f)
                .Drums(Voice.Snare, at, 0.25, "....o.......x...", 0.7f)
                .Drums(Voice.Hat, at, 0.25, "x.xox.x.x.xox.xo", 0.7f)
                .Arpeggio(Voice.Bell, at, 4, 0.25, chords[bar], [4, 2, 5, 3, 6, 4, 7, 5, 4, 2, 5, 3, 6, 4, 5, 3], 0.45f)
                .Add(Voice.Bass, at, 2.5, roots[bar], 0.75f)
                .Add(Voice.Bass, at + 3, 0.9, roots[bar] + 7, 0.55f)
                .Chord(Voice.Pad, at, 4, chords[bar], 0.7f);
        }
        loop.Melody(Voice.Lead, 0,
        [
            (71, 1.5), (74, 0.5), (76, 2), (72, 1), (71, 1), (67, 2),
            (74, 1.5), (71, 0.5), (67, 2), (69, 1), (66, 1), (62, 2),
        ], 0.55f);
        return LoopRenderer.Render(loop.Notes, 88, 16, seed: 5);
    }

    /// <summary>116 BPM in D Phrygian with a major third: a pounding low beat, a pulsing bass and a snaking lead, for deserts and lava fields.</summary>
    public static float[] Ember()
    {
        var loop = new LoopBuilder();
        int[][] chords = [DLow, EbMaj, CMin, EbMaj];
        int[] roots = [38, 39, 36, 39];
        for (var bar = 0; bar < 4; bar++)
        {
            var at = bar * 4.0;
            loop.Drums(Voice.Kick, at, 0.25, "x..x..x.x..x..x.")
                .Drums(Voice.Snare, at, 0.25, "....x.......x.oo")
                .Drums(Voice.Hat, at, 0.25, "xoxoxoxoxoxoxoxo", 0.8f)
                .Arpeggio(Voice.Bass, at, 4, 0.5, [roots[bar], roots[bar] + 12], [0, 0, 1, 0, 0, 1, 0, 0], 0.8f)
                .Chord(Voice.Pluck, at + 1, 0.5, chords[bar], 0.4f)
                .Chord(Voice.Pluck, at + 2.5, 0.5, chords[bar], 0.4f);
        }
        loop.Melody(Voice.Lead, 0,
        [
            (62, 0.5), (63, 0.5), (66, 1), (67, 0.5), (66, 0.5), (63, 1),
            (63, 0.5), (67, 0.5), (70, 1), (69, 0.5), (67, 0.5), (63, 1),
            (60, 0.5), (63, 0.5), (67, 1), (72, 0.5), (70, 0.5), (67, 1),
            (66, 0.5), (67, 0.5), (69, 1.5), (0, 0.5), (67, 0.5), (63, 0.5),
        ], 0.7f);
        return LoopRenderer.Render(loop.Notes, 116, 16, seed: 6);
    }
}
