using Rubble.Engine.Audio;

namespace Rubble.Content.Sounds;

/// <summary>
/// Builds short sound effects from noise and decaying tones, at a fixed seed so every run sounds the
/// same. Each layer is added into one buffer, then the mix is normalised to a peak.
/// </summary>
internal sealed class EffectSynth(double seconds, int seed)
{
    public const int SampleRate = 22050;
    private const double Tau = Math.PI * 2.0;

    private readonly double[] _mix = new double[(int)(seconds * SampleRate)];
    private readonly System.Random _noise = new(seed);

    /// <summary>Low-passed noise under an exponential decay; a low cutoff thuds, a high one hisses.</summary>
    public EffectSynth Noise(double gain, double decay, double cutoffHz, double delay = 0.0)
    {
        var alpha = 1.0 - Math.Exp(-Tau * cutoffHz / SampleRate);
        var state = 0.0;
        for (var i = Start(delay); i < _mix.Length; i++)
        {
            var t = (double)i / SampleRate - delay;
            state += alpha * (_noise.NextDouble() * 2.0 - 1.0 - state);
            _mix[i] += gain * Attack(t) * Math.Exp(-t * decay) * state;
        }
        return this;
    }

    /// <summary>A sine whose pitch glides from <paramref name="fromHz"/> to <paramref name="toHz"/>, decaying.</summary>
    public EffectSynth Tone(double gain, double fromHz, double toHz, double decay, double delay = 0.0)
    {
        var phase = 0.0;
        for (var i = Start(delay); i < _mix.Length; i++)
        {
            var t = (double)i / SampleRate - delay;
            var glide = Math.Exp(-t * 12.0);
            phase += Tau * (toHz + (fromHz - toHz) * glide) / SampleRate;
            _mix[i] += gain * Attack(t) * Math.Exp(-t * decay) * Math.Sin(phase);
        }
        return this;
    }

    public AudioClip Build(string name, float peak = 0.9f)
    {
        var loudest = 1e-9;
        foreach (var s in _mix)
            loudest = Math.Max(loudest, Math.Abs(s));
        var data = new float[_mix.Length];
        var fadeOut = Math.Min(_mix.Length, SampleRate / 100);
        for (var i = 0; i < data.Length; i++)
        {
            var tail = Math.Min(1.0, (double)(data.Length - 1 - i) / fadeOut);
            data[i] = (float)(_mix[i] / loudest * peak * tail);
        }
        var clip = AudioClip.Create(name, data.Length, 1, SampleRate);
        clip.SetData(data, 0);
        return clip;
    }

    private static int Start(double delay) => (int)(delay * SampleRate);

    // A 2 ms ramp keeps onsets from clicking.
    private static double Attack(double t) => Math.Min(1.0, t / 0.002);
}
