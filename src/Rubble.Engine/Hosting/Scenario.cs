namespace Rubble.Engine.Hosting;

/// <summary>
/// A test written as named steps over a headless host; a failing step throws with its name and the
/// last lines of the log, so the failure reads as the route it broke.
/// </summary>
public sealed class Scenario(HeadlessHost host)
{
    private int _index;

    public HeadlessHost Host { get; } = host;

    /// <summary>Runs an action as a named step.</summary>
    public Scenario Do(string step, Action action)
    {
        _index++;
        try
        {
            action();
        }
        catch (Exception e) when (e is not ScenarioFailedException)
        {
            throw Fail(step, e.Message, e);
        }
        return this;
    }

    /// <summary>Steps the host until the condition holds, failing the named step after <paramref name="maxSeconds"/>.</summary>
    public Scenario Until(string step, Func<bool> condition, float maxSeconds = 10f)
    {
        _index++;
        if (!Host.RunUntil(condition, maxSeconds))
            throw Fail(step, $"not reached within {maxSeconds} s", null);
        return this;
    }

    public Scenario Wait(string step, float seconds) => Do(step, () => Host.RunSeconds(seconds));

    public Scenario Check(string step, Func<bool> condition, string? why = null) =>
        Do(step, () =>
        {
            if (!condition())
                throw new ScenarioFailedException(Describe(step, why ?? "condition is false"));
        });

    private ScenarioFailedException Fail(string step, string why, Exception? inner) => new(Describe(step, why), inner);

    private string Describe(string step, string why)
    {
        var tail = Host.LogLines.TakeLast(8).Select(static l => "  " + l);
        return $"Step {_index} \"{step}\" failed: {why}\nLast log lines:\n{string.Join('\n', tail)}";
    }
}
