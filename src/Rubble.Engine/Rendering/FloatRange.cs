namespace Rubble.Engine.Rendering;

/// <summary>A value picked uniformly between two ends each time it is used; a plain float means a constant.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(System.Random rng) => min == max ? min : min + (max - min) * rng.NextSingle();
}
