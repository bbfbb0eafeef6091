/*
 * Fixed tuning values for four balls, which BallTemplates turns into objects; each sound is a
 * lambda, so its clip is fetched when a burst is built, not when this class initialises.
 */
using Rubble.Content.Sounds;

namespace Rubble.Content.Balls;

/// <summary>The balls the player can pick: four ways of knocking a structure down.</summary>
public static class BallKinds
{
    public static readonly BallKind Stone = new("Ball_Stone", 0.22f, 4f, 45f, 0.8f, 1.3f, 0f,
        new Color(0.55f, 0.53f, 0.5f), new Color(0.7f, 0.66f, 0.6f), () => GameSounds.ImpactStone, 0);

    public static readonly BallKind Iron = new("Ball_Iron", 0.34f, 12f, 32f, 1.5f, 2f, 0f,
        new Color(0.22f, 0.23f, 0.26f), new Color(0.45f, 0.45f, 0.48f), () => GameSounds.ImpactIron, 800);

    /// <summary>
    /// The one blast radius above 0, which makes BallTemplates.Burst build fire instead of dust,
    /// with particle speeds up to 5 * 1.8 = 9.
    /// </summary>
    public static readonly BallKind Bomb = new("Ball_Bomb", 0.26f, 6f, 36f, 2f, 2.6f, 5f,
        new Color(0.12f, 0.12f, 0.14f), new Color(1f, 0.55f, 0.15f), () => GameSounds.Explosion, 2500);

    public static readonly BallKind Swift = new("Ball_Swift", 0.13f, 1.5f, 75f, 0.35f, 0.9f, 0f,
        new Color(0.95f, 0.8f, 0.2f), new Color(1f, 0.95f, 0.6f), () => GameSounds.ImpactSmall, 1500);

    /// <summary>
    /// Stays below the four fields: static initialisers run in textual order, so higher up it would
    /// collect nulls.
    /// </summary>
    public static IReadOnlyList<BallKind> All { get; } = [Stone, Iron, Bomb, Swift];
}
