namespace Rubble.Content.Audio;

/// <summary>
/// Renders a loop of notes to mono PCM. Notes that ring past the end wrap round to the start, so the
/// clip repeats without a seam; the mix is softly limited and normalised.
/// </summary>
public static class LoopRenderer
{
    public const int SampleRate = 22050;

    private const int Shares = 4;

    public static float[] Render(IReadOnlyList<Note> notes, double beatsPerMinute, double beats, int seed, float peak = 0.8f)
    {
        var secondsPerBeat = 60.0 / beatsPerMinute;
        var total = Frames(beatsPerMinute, beats);
        // The notes render side by side, a share on each of a few cores (a loop took 0.3-0.5 s on one, and the
        // first menu waits for its music). Each note has its own noise, seeded in turn, and the shares add up
        // in order, so a loop comes out the same on every machine.
        var noise = new System.Random(seed);
        var seeds = notes.Select(_ => noise.Next()).ToArray();
        var shares = new double[Shares][];
        Parallel.For(0, Shares, share =>
        {
            var mix = shares[share] = new double[total];
            for (var k = share; k < notes.Count; k += Shares)
                AddNote(mix, notes[k], secondsPerBeat, new System.Random(seeds[k]));
        });
        for (var share = 1; share < Shares; share++)
            for (var i = 0; i < total; i++)
                shares[0][i] += shares[share][i];
        return Master(shares[0], peak);
    }

    /// <summary>How many samples a loop of <paramref name="beats"/> beats lasts, known before it is rendered.</summary>
    public static int Frames(double beatsPerMinute, double beats) => (int)Math.Round(beats * 60.0 / beatsPerMinute * SampleRate);

    private static void AddNote(double[] mix, in Note note, double secondsPerBeat, System.Random noise)
    {
        var length = note.Length * secondsPerBeat;
        var start = (int)Math.Round(note.Beat * secondsPerBeat * SampleRate);
        var count = (int)((length + Instruments.Release(note.Voice)) * SampleRate);
        // High-passed noise for the percussion: the difference of two white samples.
        var last = 0.0;
        for (var i = 0; i < count; i++)
        {
            var white = noise.NextDouble() * 2 - 1;
            var value = Instruments.Sample(note, (double)i / SampleRate, length, white - last) * note.Velocity;
            last = white;
            mix[(start + i) % mix.Length] += value;
        }
    }

    private static float[] Master(double[] mix, float peak)
    {
        var result = new float[mix.Length];
        var loudest = 1e-9;
        for (var i = 0; i < mix.Length; i++)
            loudest = Math.Max(loudest, Math.Abs(Math.Tanh(mix[i])));
        var gain = peak / loudest;
        for (var i = 0; i < mix.Length; i++)
            result[i] = (float)(Math.Tanh(mix[i]) * gain);
        return result;
    }
}
