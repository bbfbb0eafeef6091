namespace Rubble.Content.Audio;

/// <summary>One note of a loop: when (in beats), how long (in beats), which pitch (MIDI number) and how loud.</summary>
public readonly record struct Note(Voice Voice, double Beat, double Length, int Pitch, float Velocity = 1f)
{
    public double Frequency => 440.0 * Math.Pow(2.0, (Pitch - 69) / 12.0);
}
