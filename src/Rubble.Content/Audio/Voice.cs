namespace Rubble.Content.Audio;

/// <summary>The instruments of the game's music, each drawing one note into a buffer.</summary>
public enum Voice
{
    Pluck,
    Pad,
    Bass,
    Lead,
    Bell,
    Kick,
    Snare,
    Hat,
}
