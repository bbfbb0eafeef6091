using Rubble.Engine.Audio;

namespace Rubble.Content.Sounds;

/// <summary>
/// The sounds of breaking and of rewards, made once per run: a block breaking by what it is made of,
/// a lit fuse, a purchase and the result screen's fanfare. Other screens may play these by name.
/// </summary>
public static class FeedbackSounds
{
    private static readonly Dictionary<string, AudioClip> Made = new();

    static FeedbackSounds() => StaticState.Register(Made.Clear);

    /// <summary>Stone, brick and the like cracking apart: a gritty crunch over a low knock.</summary>
    public static AudioClip BreakStone => Get("BreakStone", () => new EffectSynth(0.45, 51).Noise(1.0, 11, 1400).Noise(0.5, 30, 5000, 0.01).Tone(0.35, 160, 80, 18).Build("BreakStone", 0.7f));

    /// <summary>Planks and crates splintering: a hollow knock and a dry crackle.</summary>
    public static AudioClip BreakWood => Get("BreakWood", () => new EffectSynth(0.4, 52).Tone(0.7, 260, 170, 16).Noise(0.8, 20, 2600).Noise(0.4, 40, 6000, 0.03).Build("BreakWood", 0.7f));

    /// <summary>Glass and ice shattering: bright tinkles over a hiss.</summary>
    public static AudioClip BreakGlass => Get("BreakGlass", () => new EffectSynth(0.7, 53).Noise(0.6, 9, 8000).Tone(0.35, 3100, 3000, 9).Tone(0.3, 4200, 4150, 11, 0.04).Tone(0.25, 2600, 2550, 10, 0.09).Tone(0.2, 5200, 5150, 12, 0.14).Build("BreakGlass", 0.6f));

    /// <summary>Metal and gold giving way: a clang with a ringing tail.</summary>
    public static AudioClip BreakMetal => Get("BreakMetal", () => new EffectSynth(0.9, 54).Tone(0.8, 520, 500, 6).Tone(0.45, 1380, 1360, 5).Tone(0.3, 2250, 2230, 7).Noise(0.5, 25, 3000).Build("BreakMetal", 0.6f));

    /// <summary>A burning fuse: a fizzing hiss that crackles.</summary>
    public static AudioClip Fuse => Get("Fuse", () => new EffectSynth(1.2, 55).Noise(0.8, 0.6, 7000).Noise(0.4, 1.5, 2000, 0.2).Noise(0.4, 1.5, 2000, 0.6).Build("Fuse", 0.5f));

    /// <summary>A purchase: a coin's ring and a rising two-note chime.</summary>
    public static AudioClip Purchase => Get("Purchase", () => new EffectSynth(0.6, 56).Tone(0.6, 1568, 1568, 9).Tone(0.5, 2093, 2093, 8, 0.09).Noise(0.2, 40, 6000).Build("Purchase", 0.7f));

    /// <summary>The result screen: a short rising fanfare.</summary>
    public static AudioClip Result => Get("Result", () => new EffectSynth(1.3, 57).Tone(0.6, 523, 523, 4).Tone(0.6, 659, 659, 4, 0.15).Tone(0.6, 784, 784, 4, 0.3).Tone(0.7, 1047, 1047, 2.5, 0.45).Build("Result", 0.7f));

    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        if (!Made.TryGetValue(name, out var clip))
            Made[name] = clip = make();
        return clip;
    }
}
