namespace Rubble.Engine.Objects;

/// <summary>
/// The reset registry: every static instance, notification and flag registers how to clear itself,
/// usually from its class's static constructor, and a fresh world runs them all.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = new();
    private static readonly Lock Gate = new();

    public static void Register(Action reset)
    {
        lock (Gate)
            Resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] resets;
        lock (Gate)
            resets = Resets.ToArray();
        foreach (var reset in resets)
            reset();
    }
}
