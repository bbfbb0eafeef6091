using Rubble.Engine.Audio;

namespace Rubble.Content.Balls;

/// <summary>What makes one ball feel like itself; every tuning value of a ball lives in one of these.</summary>
public sealed record BallKind(
    string Id,
    float Radius,
    float Mass,
    float Speed,
    float ReloadTime,
    float ImpactRadius,
    float BlastRadius,
    Color Color,
    Color Dust,
    Func<AudioClip> ImpactSound,
    int Cost);
