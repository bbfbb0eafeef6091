using System.Collections;
using System.Globalization;

namespace Rubble.Game.Match;

/// <summary>
/// A score label that counts up to its target instead of jumping: at most 60 steps of 0.02 s, and a
/// rise of fewer than 60 points one point per step over 1.2 s. The result menu counts the same way.
/// </summary>
public static class ScoreCountUp
{
    private const float StepWait = 0.02f;
    private const float Steps = 60f;

    /// <summary>The routine; <paramref name="realTime"/> keeps it running while the game is paused.</summary>
    public static IEnumerator Run(Func<string> read, Action<string> show, Func<int> target, bool realTime)
    {
        double shown = Parse(read());
        var score = target();
        var wait = StepWait;
        var step = 1.0;
        var d = (float)(score - shown);
        if (d == 0f)
        {
            show(Format(score));
            yield break;
        }
        if (d > Steps)
            step = d / Steps;
        else
            wait = Steps / d * StepWait;

        while (true)
        {
            score = target();
            if (shown >= score)
            {
                show(Format(score));
                yield break;
            }
            yield return realTime ? new WaitForSecondsRealtime(wait) : new WaitForSeconds(wait);
            score = target();
            shown = Math.Ceiling(shown + Math.Min(step, score - shown));
            show(Format((int)shown));
        }
    }

    /// <summary>The label's number; text that holds none counts as 0.</summary>
    public static int Parse(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
