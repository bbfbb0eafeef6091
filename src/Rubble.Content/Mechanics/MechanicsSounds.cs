using Rubble.Content.Sounds;
using Rubble.Engine.Audio;

namespace Rubble.Content.Mechanics;

/// <summary>The sounds of slow motion, lava, the ball rain and the card table, made once per run.</summary>
internal static class MechanicsSounds
{
    private static readonly Dictionary<string, AudioClip> Made = new();

    static MechanicsSounds() => StaticState.Register(Made.Clear);

    /// <summary>A long falling sweep as time slows.</summary>
    public static AudioClip SlowingTime => Get("SlowingTime", () => new EffectSynth(0.7, 41).Tone(0.8, 520, 140, 3).Noise(0.25, 4, 600).Build("SlowingTime", 0.6f));

    /// <summary>The same sweep rising as time returns.</summary>
    public static AudioClip UnSlowingTime => Get("UnSlowingTime", () => new EffectSynth(0.6, 42).Tone(0.8, 160, 560, 4).Noise(0.2, 5, 900).Build("UnSlowingTime", 0.6f));

    /// <summary>Splashes into lava: a thick gulp and a hiss, two takes.</summary>
    public static AudioClip[] LavaSplashes =>
    [
        Get("LavaSplash1", () => new EffectSynth(0.6, 43).Noise(1.0, 7, 450).Tone(0.5, 110, 60, 10).Noise(0.3, 5, 3800, 0.05).Build("LavaSplash1", 0.7f)),
        Get("LavaSplash2", () => new EffectSynth(0.7, 44).Noise(1.0, 6, 380).Tone(0.45, 90, 50, 8).Noise(0.35, 4, 4200, 0.08).Build("LavaSplash2", 0.7f)),
    ];

    /// <summary>Cards riffled together: a quick run of papery ticks.</summary>
    public static AudioClip CardShuffle => Get("CardShuffle", () =>
    {
        var synth = new EffectSynth(0.45, 45);
        for (var i = 0; i < 9; i++)
            synth.Noise(0.5, 70, 5200, i * 0.035);
        return synth.Build("CardShuffle", 0.6f);
    });

    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        if (!Made.TryGetValue(name, out var clip))
            Made[name] = clip = make();
        return clip;
    }
}
