namespace Rubble.Content.Audio;

/// <summary>
/// The synthesis of each voice: a few oscillators under simple envelopes, chosen to sit together
/// softly (rounded waveforms, no hard edges, short attacks without clicks).
/// </summary>
internal static class Instruments
{
    private const double Tau = Math.PI * 2.0;

    /// <summary>How long past its written length a voice keeps sounding, in seconds.</summary>
    public static double Release(Voice voice) => voice switch
    {
        Voice.Pluck => 0.7,
        Voice.Pad => 0.8,
        Voice.Bell => 1.6,
        Voice.Lead => 0.12,
        Voice.Bass => 0.08,
        Voice.Kick => 0.35,
        Voice.Snare => 0.25,
        _ => 0.08,
    };

    /// <summary>The sample of <paramref name="note"/> at <paramref name="t"/> seconds after it starts.</summary>
    public static double Sample(in Note note, double t, double length, double noise)
    {
        var f = note.Frequency;
        return note.Voice switch
        {
            Voice.Pluck => Pluck(f, t),
            Voice.Pad => Pad(f, t, length),
            Voice.Bass => Bass(f, t, length),
            Voice.Lead => Lead(f, t, length),
            Voice.Bell => Bell(f, t),
            Voice.Kick => Kick(t),
            Voice.Snare => Snare(t, noise),
            Voice.Hat => Hat(t, noise),
            _ => 0.0,
        };
    }

    private static double Pluck(double f, double t)
    {
        var env = Attack(t, 0.004) * Math.Exp(-t * 5.5);
        var tone = Math.Sin(Tau * f * t) + 0.45 * Math.Exp(-t * 9) * Math.Sin(Tau * 2 * f * t) + 0.2 * Math.Exp(-t * 14) * Math.Sin(Tau * 3 * f * t);
        return 0.5 * env * tone;
    }

    private static double Pad(double f, double t, double length)
    {
        var env = Attack(t, 0.35) * Sustain(t, length, 0.8);
        var tone = Math.Sin(Tau * f * t) + Math.Sin(Tau * f * 1.003 * t + 1.1) + 0.35 * Math.Sin(Tau * 2 * f * 0.998 * t) + 0.15 * Math.Sin(Tau * 3 * f * t);
        return 0.16 * env * tone;
    }

    private static double Bass(double f, double t, double length)
    {
        var env = Attack(t, 0.006) * Sustain(t, length, 0.08) * (0.7 + 0.3 * Math.Exp(-t * 6));
        var phase = Tau * f * t;
        return 0.55 * env * (Math.Sin(phase) + 0.3 * Math.Sin(2 * phase) + 0.1 * Math.Sin(3 * phase));
    }

    private static double Lead(double f, double t, double length)
    {
        var vibrato = 1.0 + 0.004 * Math.Sin(Tau * 5.5 * t) * Math.Min(1.0, t * 3);
        var phase = Tau * f * vibrato * t;
        var env = Attack(t, 0.02) * Sustain(t, length, 0.12) * (0.8 + 0.2 * Math.Exp(-t * 4));
        // A band-limited square: odd harmonics falling off quickly for a soft, woody tone.
        var tone = Math.Sin(phase) + Math.Sin(3 * phase) / 5 + Math.Sin(5 * phase) / 12 + Math.Sin(7 * phase) / 28;
        return 0.3 * env * tone;
    }

    private static double Bell(double f, double t)
    {
        var env = Attack(t, 0.003) * Math.Exp(-t * 2.6);
        return 0.22 * env * (Math.Sin(Tau * f * t) + 0.5 * Math.Exp(-t * 3) * Math.Sin(Tau * f * 2.76 * t) + 0.25 * Math.Exp(-t * 6) * Math.Sin(Tau * f * 5.4 * t));
    }

    private static double Kick(double t)
    {
        if (t > 0.35)
            return 0.0;
        // Pitch falls from 110 Hz to 45 Hz; the phase is the integral of that sweep.
        var phase = Tau * (45 * t + 65 / 30.0 * (1 - Math.Exp(-30 * t)));
        return 0.9 * Attack(t, 0.002) * Math.Exp(-t * 9) * Math.Sin(phase);
    }

    private static double Snare(double t, double noise)
    {
        if (t > 0.25)
            return 0.0;
        return Attack(t, 0.002) * (0.32 * Math.Exp(-t * 22) * noise + 0.25 * Math.Exp(-t * 30) * Math.Sin(Tau * 185 * t));
    }

    private static double Hat(double t, double noise)
    {
        if (t > 0.08)
            return 0.0;
        return 0.12 * Attack(t, 0.001) * Math.Exp(-t * 60) * noise;
    }

    private static double Attack(double t, double time) => t >= time ? 1.0 : t / time;

    private static double Sustain(double t, double length, double release) =>
        t <= length ? 1.0 : Math.Max(0.0, 1.0 - (t - length) / release);
}
