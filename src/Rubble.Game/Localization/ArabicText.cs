using System.Text;

namespace Rubble.Game.Localization;

/// <summary>
/// Turns Arabic written in reading order into the form the game stores. The renderer draws every string
/// left to right, glyph by glyph, and the text-choice rule shows an Arabic string with its units reversed;
/// so the stored form carries the joined letters (presentation forms and lam-alef ligatures) and is the
/// reversal of the line as it should appear. Runs of digits and Latin letters keep their own order on
/// screen, and brackets between Arabic words face the right way.
/// </summary>
public static class ArabicText
{
    public static string ForStorage(string readingOrder)
    {
        ArgumentNullException.ThrowIfNull(readingOrder);
        var lines = readingOrder.Split('\n');
        for (var i = 0; i < lines.Length; i++)
            lines[i] = Visual(Shape(lines[i]));
        return TextChoice.Reverse(string.Join('\n', lines));
    }

    /// <summary>Replaces the letters by the forms that join them to their neighbours, in reading order.</summary>
    public static string Shape(string text)
    {
        var output = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var joining = ArabicLetters.Of(c);
            if (joining is ArabicLetters.Joining.None or ArabicLetters.Joining.Transparent)
            {
                output.Append(c);
                continue;
            }
            var joinsBefore = ArabicLetters.Of(Neighbour(text, i, -1)) == ArabicLetters.Joining.Dual;
            var next = Neighbour(text, i, +1);
            if (c == ArabicLetters.Lam && i + 1 < text.Length && ArabicLetters.LamAlef(text[i + 1]) is var ligature and not '\0')
            {
                output.Append((char)(ligature + (joinsBefore ? 1 : 0)));
                i++;
                continue;
            }
            var joinsAfter = joining == ArabicLetters.Joining.Dual && ArabicLetters.Of(next) is ArabicLetters.Joining.Right or ArabicLetters.Joining.Dual;
            output.Append(ArabicLetters.Form(c, joinsBefore, joinsAfter));
        }
        return output.ToString();
    }

    /// <summary>
    /// The left-to-right order of one line. A line with Arabic in it reads right to left: its characters
    /// go in reverse (a letter with its marks counting as one), except runs of digits and Latin (with the spaces and signs inside them, as in "12:30"),
    /// which keep their order. A line without Arabic stays as it is.
    /// </summary>
    public static string Visual(string line)
    {
        if (!line.Any(ArabicLetters.IsRightToLeft))
            return line;
        var ltr = LeftToRightMarks(line);
        var output = new StringBuilder(line.Length);
        for (var end = line.Length - 1; end >= 0;)
        {
            if (!ltr[end])
            {
                // A letter keeps its marks after it, so each is drawn over its own letter.
                var letter = end;
                while (letter > 0 && ArabicLetters.Of(line[letter]) == ArabicLetters.Joining.Transparent)
                    letter--;
                output.Append(Mirrored(line[letter]));
                output.Append(line, letter + 1, end - letter);
                end = letter - 1;
                continue;
            }
            var start = end;
            while (start > 0 && ltr[start - 1])
                start--;
            output.Append(line, start, end - start + 1);
            end = start - 1;
        }
        return output.ToString();
    }

    private static bool[] LeftToRightMarks(string line)
    {
        var strong = new bool[line.Length];
        for (var i = 0; i < line.Length; i++)
            strong[i] = IsLeftToRight(line[i]);
        var marks = (bool[])strong.Clone();
        for (var i = 0; i < line.Length; i++)
        {
            if (strong[i] || ArabicLetters.IsRightToLeft(line[i]))
                continue;
            // A neutral (space, colon, dot) belongs to a left-to-right run only when one encloses it.
            var before = i - 1;
            while (before >= 0 && !strong[before] && !ArabicLetters.IsRightToLeft(line[before]))
                before--;
            var after = i + 1;
            while (after < line.Length && !strong[after] && !ArabicLetters.IsRightToLeft(line[after]))
                after++;
            marks[i] = before >= 0 && after < line.Length && strong[before] && strong[after];
        }
        return marks;
    }

    private static bool IsLeftToRight(char c) =>
        char.IsDigit(c) || (char.IsLetter(c) && !ArabicLetters.IsRightToLeft(c));

    private static char Neighbour(string text, int index, int step)
    {
        for (var i = index + step; i >= 0 && i < text.Length; i += step)
            if (ArabicLetters.Of(text[i]) != ArabicLetters.Joining.Transparent)
                return text[i];
        return '\0';
    }

    private static char Mirrored(char c) => c switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '«' => '»',
        '»' => '«',
        _ => c,
    };
}
