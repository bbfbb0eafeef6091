namespace Rubble.Content.Audio;

/// <summary>Writes a loop bar by bar: chords, arpeggios, bass lines, melodies and drum patterns.</summary>
public sealed class LoopBuilder
{
    private readonly List<Note> _notes = new();

    public IReadOnlyList<Note> Notes => _notes;

    public LoopBuilder Add(Voice voice, double beat, double length, int pitch, float velocity = 1f)
    {
        _notes.Add(new Note(voice, beat, length, pitch, velocity));
        return this;
    }

    /// <summary>Holds every pitch of <paramref name="chord"/> together.</summary>
    public LoopBuilder Chord(Voice voice, double beat, double length, int[] chord, float velocity = 1f)
    {
        foreach (var pitch in chord)
            Add(voice, beat, length, pitch, velocity);
        return this;
    }

    /// <summary>Cycles through <paramref name="order"/> (indices into the chord, 12 added per wrap) in steps of <paramref name="step"/> beats.</summary>
    public LoopBuilder Arpeggio(Voice voice, double beat, double length, double step, int[] chord, int[] order, float velocity = 1f)
    {
        var i = 0;
        for (var b = 0.0; b < length - 1e-9; b += step, i++)
        {
            var index = order[i % order.Length];
            var pitch = chord[index % chord.Length] + 12 * (index / chord.Length);
            var accent = i % 4 == 0 ? 1f : 0.8f;
            Add(voice, beat + b, step * 0.9, pitch, velocity * accent);
        }
        return this;
    }

    /// <summary>A melody written as (pitch, beats) pairs; pitch 0 is a rest.</summary>
    public LoopBuilder Melody(Voice voice, double beat, (int Pitch, double Beats)[] phrase, float velocity = 1f)
    {
        foreach (var (pitch, beats) in phrase)
        {
            if (pitch > 0)
                Add(voice, beat, beats * 0.92, pitch, velocity);
            beat += beats;
        }
        return this;
    }

    /// <summary>A drum pattern over one bar: one character per step ('x' hit, 'o' soft hit, anything else rest).</summary>
    public LoopBuilder Drums(Voice voice, double beat, double step, string pattern, float velocity = 1f)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            var hit = pattern[i] switch
            {
                'x' => velocity,
                'o' => velocity * 0.55f,
                _ => 0f,
            };
            if (hit > 0f)
                Add(voice, beat + i * step, step, 0, hit);
        }
        return this;
    }
}
