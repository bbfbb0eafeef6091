namespace Rubble.Engine.UI;

/// <summary>
/// A label broken into lines for a rectangle: the font size actually used (smaller than asked for
/// when best fit shrinks it) and the lines that fit. Breaks fall at spaces, at explicit newlines, and
/// between any two CJK characters; a word wider than the rectangle breaks between letters.
/// </summary>
public sealed class TextLayout
{
    private TextLayout(float fontSize, float lineHeight, TextLine[] lines)
    {
        this.fontSize = fontSize;
        this.lineHeight = lineHeight;
        this.lines = lines;
        foreach (var line in lines)
            width = MathF.Max(width, line.width);
    }

    public float fontSize { get; }

    public float lineHeight { get; }

    public IReadOnlyList<TextLine> lines { get; }

    public float height => lines.Count * lineHeight;

    /// <summary>The widest line's width.</summary>
    public float width { get; }

    /// <summary>Lays out <paramref name="text"/> at one size; <paramref name="wrapWidth"/> ≤ 0 means no wrapping.</summary>
    public static TextLayout Build(string text, float fontSize, float wrapWidth, float lineSpacing, ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measurer);
        var lines = new List<TextLine>();
        var paragraphStart = 0;
        while (paragraphStart <= text.Length)
        {
            var end = text.IndexOf('\n', paragraphStart);
            if (end < 0)
                end = text.Length;
            BreakParagraph(text, paragraphStart, end, fontSize, wrapWidth, measurer, lines);
            paragraphStart = end + 1;
        }
        return new TextLayout(fontSize, measurer.LineHeight(fontSize) * lineSpacing, lines.ToArray());
    }

    /// <summary>The largest size from <paramref name="maxSize"/> down to <paramref name="minSize"/> whose lines fit the box.</summary>
    public static TextLayout BestFit(string text, int minSize, int maxSize, float width, float height, bool wrap, float lineSpacing, ITextMeasurer measurer)
    {
        var lo = Math.Max(1, minSize);
        var hi = Math.Max(lo, maxSize);
        var best = Build(text, lo, wrap ? width : 0f, lineSpacing, measurer);
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            var candidate = Build(text, mid, wrap ? width : 0f, lineSpacing, measurer);
            if (candidate.height <= height + 0.01f && candidate.width <= width + 0.01f)
            {
                best = candidate;
                lo = mid;
            }
            else
            {
                hi = mid - 1;
            }
        }
        return best;
    }

    private static void BreakParagraph(string text, int start, int end, float size, float wrapWidth, ITextMeasurer m, List<TextLine> lines)
    {
        var whole = m.Measure(text, start, end - start, size);
        if (wrapWidth <= 0f || whole <= wrapWidth)
        {
            lines.Add(new TextLine(start, end - start, whole));
            return;
        }
        var lineStart = start;
        while (lineStart < end)
        {
            var lastBreak = -1;
            var i = lineStart;
            while (i < end)
            {
                if (i > lineStart && IsBreak(text, i))
                {
                    if (m.Measure(text, lineStart, TrimEnd(text, lineStart, i) - lineStart, size) > wrapWidth)
                        break;
                    lastBreak = i;
                }
                i++;
            }
            int cut;
            if (i >= end && m.Measure(text, lineStart, end - lineStart, size) <= wrapWidth)
                cut = end;
            else if (lastBreak > lineStart)
                cut = lastBreak;
            else
                cut = FitByLetters(text, lineStart, end, size, wrapWidth, m);
            var visibleEnd = TrimEnd(text, lineStart, cut);
            lines.Add(new TextLine(lineStart, visibleEnd - lineStart, m.Measure(text, lineStart, visibleEnd - lineStart, size)));
            lineStart = cut;
            while (lineStart < end && text[lineStart] == ' ')
                lineStart++;
        }
    }

    /// <summary>A line may end before index <paramref name="i"/>: at a space, or beside a CJK character.</summary>
    private static bool IsBreak(string text, int i) => text[i] == ' ' || IsCjk(text[i]) || IsCjk(text[i - 1]);

    /// <summary>CJK ideographs, kana and full-width forms: a line may break beside any of them.</summary>
    internal static bool IsCjk(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFF60';

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ')
            end--;
        return end;
    }

    private static int FitByLetters(string text, int start, int end, float size, float wrapWidth, ITextMeasurer m)
    {
        var cut = start + 1;
        while (cut < end && m.Measure(text, start, cut + 1 - start, size) <= wrapWidth)
            cut++;
        if (cut < end && char.IsLowSurrogate(text[cut]))
            cut++;
        return cut;
    }
}
