using Rubble.Engine.Audio;

namespace Rubble.Content.Sounds;

/// <summary>The sound effects of shooting, impacts and the character, made once per run.</summary>
public static class GameSounds
{
    private static readonly Dictionary<string, AudioClip> Made = new();

    static GameSounds() => StaticState.Register(Made.Clear);

    /// <summary>A launcher's thump with a short rush of air.</summary>
    public static AudioClip Shot => Get("Shot", () => new EffectSynth(0.35, 11).Tone(1.0, 180, 70, 14).Noise(0.7, 18, 2500).Build("Shot"));

    /// <summary>Stone on stone: a dull knock.</summary>
    public static AudioClip ImpactStone => Get("ImpactStone", () => new EffectSynth(0.4, 21).Noise(1.0, 16, 900).Tone(0.6, 140, 90, 20).Build("ImpactStone"));

    /// <summary>Heavy iron: a deep knock with a ringing overtone.</summary>
    public static AudioClip ImpactIron => Get("ImpactIron", () => new EffectSynth(0.8, 22).Tone(0.9, 95, 60, 9).Tone(0.35, 610, 590, 7).Tone(0.2, 1330, 1310, 9).Noise(0.6, 22, 700).Build("ImpactIron"));

    /// <summary>A blast: a rumbling low boom under a crackle.</summary>
    public static AudioClip Explosion => Get("Explosion", () => new EffectSynth(1.4, 23).Noise(1.0, 3.2, 320).Tone(0.9, 90, 35, 4).Noise(0.35, 9, 4000, 0.02).Build("Explosion"));

    /// <summary>A small fast ball: a sharp snap.</summary>
    public static AudioClip ImpactSmall => Get("ImpactSmall", () => new EffectSynth(0.25, 24).Noise(1.0, 30, 3200).Tone(0.4, 420, 260, 30).Build("ImpactSmall"));

    public static AudioClip Step => Get("Step", () => new EffectSynth(0.15, 31).Noise(1.0, 40, 700).Build("Step", 0.5f));

    public static AudioClip Jump => Get("Jump", () => new EffectSynth(0.25, 32).Noise(0.6, 20, 1200).Tone(0.5, 220, 330, 14).Build("Jump", 0.5f));

    public static AudioClip Land => Get("Land", () => new EffectSynth(0.25, 33).Noise(1.0, 22, 500).Tone(0.5, 90, 60, 20).Build("Land", 0.6f));

    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        if (!Made.TryGetValue(name, out var clip))
            Made[name] = clip = make();
        return clip;
    }
}
