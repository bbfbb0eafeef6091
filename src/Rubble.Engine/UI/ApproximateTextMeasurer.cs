namespace Rubble.Engine.UI;

/// <summary>
/// Metrics without fonts, for headless runs: half an em per letter, a full em for CJK ideographs and
/// kana, a third of an em for a space. Deterministic, so layout tests do not depend on installed fonts.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float Measure(string text, int start, int length, float fontSize)
    {
        ArgumentNullException.ThrowIfNull(text);
        var em = 0f;
        for (var i = start; i < start + length; i++)
            em += Advance(text[i]);
        return em * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    private static float Advance(char c) => c == ' ' ? 0.33f : TextLayout.IsCjk(c) ? 1f : 0.5f;
}
