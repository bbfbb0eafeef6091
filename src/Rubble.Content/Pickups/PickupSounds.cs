using Rubble.Content.Sounds;
using Rubble.Engine.Audio;

namespace Rubble.Content.Pickups;

/// <summary>The sounds of cats, cages, chests and characters, made once per run.</summary>
internal static class PickupSounds
{
    private static readonly Dictionary<string, AudioClip> Made = new();

    static PickupSounds() => StaticState.Register(Made.Clear);

    /// <summary>Three meows: a rising then falling whine, each pitched differently.</summary>
    public static AudioClip[] Meows =>
    [
        Get("Meow 0", () => new EffectSynth(0.55, 41).Tone(0.8, 520, 760, 5).Tone(0.3, 1040, 1500, 7).Noise(0.08, 8, 3000).Build("Meow 0")),
        Get("Meow 1", () => new EffectSynth(0.45, 42).Tone(0.8, 680, 900, 6).Tone(0.3, 1360, 1800, 8).Noise(0.08, 8, 3000).Build("Meow 1")),
        Get("Meow 2", () => new EffectSynth(0.7, 43).Tone(0.8, 430, 610, 4).Tone(0.25, 860, 1220, 6).Noise(0.08, 7, 2600).Build("Meow 2")),
    ];

    /// <summary>A cage swinging open: a creak and a metal clank.</summary>
    public static AudioClip CageOpen => Get("Cage Open", () => new EffectSynth(0.6, 44).Tone(0.5, 300, 180, 6).Tone(0.5, 900, 880, 12, 0.25).Noise(0.4, 20, 1800, 0.25).Build("Cage Open", 0.7f));

    /// <summary>A lid thrown back over a sparkle of coins.</summary>
    public static AudioClip ChestOpen => Get("Chest Open", () => new EffectSynth(0.9, 45).Noise(0.6, 18, 700).Tone(0.4, 1320, 1320, 6, 0.15).Tone(0.35, 1760, 1760, 6, 0.25).Tone(0.3, 2090, 2090, 6, 0.35).Build("Chest Open", 0.8f));

    /// <summary>A character's greeting: a short murmur of two syllables.</summary>
    public static AudioClip Voice => Get("Voice", () => new EffectSynth(0.5, 46).Tone(0.7, 210, 260, 8).Tone(0.6, 260, 190, 8, 0.2).Noise(0.1, 12, 1200).Build("Voice", 0.6f));

    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        if (!Made.TryGetValue(name, out var clip))
            Made[name] = clip = make();
        return clip;
    }
}
