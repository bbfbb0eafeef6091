namespace Rubble.Game.Ads;

/// <summary>Delivers the local network's delayed notifications on the main thread, in real time, so a
/// paused game still hears that its advertisement loaded.</summary>
public sealed class LocalAdClock : MonoBehaviour
{
    private readonly List<(float Due, Action Action)> _pending = [];

    /// <summary>Runs <paramref name="action"/> from the clock's frame step once <paramref name="seconds"/> of
    /// real time have passed, never inside the caller; <paramref name="clock"/> is made when none is alive.</summary>
    internal static void After(ref LocalAdClock? clock, float seconds, Action action)
    {
        if (!clock.Alive())
        {
            var go = new GameObject("Local ad clock");
            Object.DontDestroyOnLoad(go);
            clock = go.AddComponent<LocalAdClock>();
        }
        clock!._pending.Add((Time.realtimeSinceStartup + seconds, action));
    }

    protected override void Update()
    {
        if (_pending.Count == 0)
            return;
        var now = Time.realtimeSinceStartup;
        // An action may schedule another; that one waits for a later frame.
        var due = _pending.Where(p => p.Due <= now).ToList();
        _pending.RemoveAll(p => p.Due <= now);
        foreach (var (_, action) in due)
            action();
    }
}
