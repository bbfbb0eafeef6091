namespace Rubble.Engine.Raylib.Text;

/// <summary>
/// Splits a line into runs the glyph table can draw as they are and runs that need shaping
/// (Devanagari: vowel signs reorder and consonants join, which a glyph-by-glyph renderer breaks).
/// A space between two shaped characters stays inside the shaped run.
/// </summary>
internal static class TextRuns
{
    public static bool NeedsShaping(int codepoint) => codepoint is >= 0x0900 and <= 0x097F or >= 0xA8E0 and <= 0xA8FF or >= 0x1CD0 and <= 0x1CFF;

    private static bool Joiner(char c) => c is '\u200C' or '\u200D';

    /// <summary>The runs of text[start..start+length), in order; a struct enumerator, since labels are split every frame.</summary>
    public static Enumerator Of(string text, int start, int length) => new(text, start, start + length);

    private static bool Classify(string text, int i, int end, bool inShaped)
    {
        var c = text[i];
        if (NeedsShaping(c) || Joiner(c))
            return true;
        if (c != ' ' || !inShaped)
            return false;
        var next = i + 1;
        while (next < end && text[next] == ' ')
            next++;
        return next < end && NeedsShaping(text[next]);
    }

    public struct Enumerator(string text, int start, int end)
    {
        private int _runStart = start;
        private int _i = start;
        private bool _runShaped;

        public TextRun Current { get; private set; }

        public readonly Enumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_i < end)
            {
                var at = _i;
                var wasShaped = _runShaped;
                _runShaped = Classify(text, at, end, wasShaped && at > _runStart);
                _i += char.IsHighSurrogate(text[at]) && at + 1 < end ? 2 : 1;
                if (at > _runStart && _runShaped != wasShaped)
                {
                    Current = new TextRun(_runStart, at - _runStart, wasShaped);
                    _runStart = at;
                    return true;
                }
            }
            if (end <= _runStart)
                return false;
            Current = new TextRun(_runStart, end - _runStart, _runShaped);
            _runStart = end;
            return true;
        }
    }
}
