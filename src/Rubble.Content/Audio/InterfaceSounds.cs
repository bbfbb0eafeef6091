namespace Rubble.Content.Audio;

/// <summary>The short interface sounds: a crisp click and a soft hover tick.</summary>
public static class InterfaceSounds
{
    public static float[] Click() => Blip(1320, 0.07, 45, 0.5, 0.08);

    public static float[] Hover() => Blip(990, 0.04, 70, 0.22, 0.0);

    // A decaying sine with its octave, optionally with a tiny noise transient on top for the click.
    private static float[] Blip(double frequency, double seconds, double decay, double volume, double transient)
    {
        var count = (int)(seconds * LoopRenderer.SampleRate);
        var samples = new float[count];
        var noise = new System.Random(7);
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / LoopRenderer.SampleRate;
            var attack = Math.Min(1.0, t / 0.0015);
            var tone = Math.Sin(2 * Math.PI * frequency * t) + 0.3 * Math.Sin(4 * Math.PI * frequency * t);
            var click = transient * Math.Exp(-t * 400) * (noise.NextDouble() * 2 - 1);
            samples[i] = (float)(volume * attack * Math.Exp(-t * decay) * tone + click);
        }
        return samples;
    }
}
