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

    /// <summary>Calls <paramref name="visit"/> with (start, length, shaped) for each run of text[start..start+length).</summary>
    public static void Split(string text, int start, int length, Action<int, int, bool> visit)
    {
        var end = start + length;
        var runStart = start;
        var runShaped = false;
        var i = start;
        while (i < end)
        {
            var shaped = Classify(text, i, end, runShaped && i > runStart);
            if (i > runStart && shaped != runShaped)
            {
                visit(runStart, i - runStart, runShaped);
                runStart = i;
            }
            runShaped = shaped;
            i += char.IsHighSurrogate(text[i]) && i + 1 < end ? 2 : 1;
        }
        if (end > runStart)
            visit(runStart, end - runStart, runShaped);
    }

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
}
