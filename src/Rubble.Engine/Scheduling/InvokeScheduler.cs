/*
 * Add resolves a method name to a parameterless method and stores an entry with its due time; Run
 * then calls the entries that have come due. Cancelling only flags an entry, and Run sweeps
 * flagged ones out at its end. The owner's _invokeCount must equal its uncancelled entries, since
 * Cancel and IsInvoking trust a zero to skip the search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rubble.Engine.Scheduling;

/// <summary>Delayed calls by method name, in game time; they end with their component.</summary>
internal sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public required MonoBehaviour Owner;
        public required string Name;
        public required MethodInfo Method;
        public double Due;
        public float Repeat;
        public bool Cancelled;
    }

    /// <summary>
    /// Shared by all schedulers and keyed by the concrete type; a failed lookup is cached too, as
    /// null.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly List<Entry> _entries = new();

    public void Add(MonoBehaviour owner, string name, float delay, float repeat)
    {
        var method = Methods.GetOrAdd((owner.GetType(), name), static key => Find(key.Item1, key.Item2));
        if (method is null)
        {
            Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{name} couldn't be called.");
            return;
        }
        owner._invokeCount++;
        _entries.Add(new Entry { Owner = owner, Name = name, Method = method, Due = Time.timeAsDouble + Math.Max(0f, delay), Repeat = repeat });
    }

    private static MethodInfo? Find(Type type, string name)
    {
        // Climbs one class at a time because reflection on a derived type doesn't return private
        // methods of its base classes. The most derived match wins.
        for (var t = type; t is not null && t != typeof(MonoBehaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is not null)
                return m;
        }
        return null;
    }

    public void Cancel(MonoBehaviour owner, string? name)
    {
        if (owner._invokeCount == 0)
            return;
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && (name is null || e.Name == name))
                Drop(e);
    }

    public bool IsInvoking(MonoBehaviour owner, string? name)
    {
        if (owner._invokeCount == 0)
            return false;
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && (name is null || e.Name == name))
                return true;
        return false;
    }

    private static void Drop(Entry e)
    {
        e.Cancelled = true;
        e.Owner._invokeCount--;
    }

    public void Run()
    {
        if (_entries.Count == 0)
            return;
        var now = Time.timeAsDouble + Time.Epsilon;
        // Fixed before the loop, so a call added by an invoked method waits for a later Run even
        // if its delay is zero.
        var count = _entries.Count;
        for (var i = 0; i < count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled || e.Due > now)
                continue;
            if (e.Owner.IsDestroyed)
            {
                Drop(e);
                continue;
            }
            // Rescheduled or dropped before the call, so the method can cancel or re-add itself
            // and see the right state. Adding to Due rather than to now keeps the rhythm: due at
            // 1.0 with a repeat of 0.5, a Run at 2.2 calls once and leaves Due at 1.5, still
            // overdue for the next Run.
            if (e.Repeat > 0f)
                e.Due += e.Repeat;
            else
                Drop(e);
            try
            {
                e.Method.Invoke(e.Owner, null);
            }
            catch (TargetInvocationException ex)
            {
                Log.Exception(ex.InnerException ?? ex, e.Owner);
            }
        }
        // Entries leave the list only here, after the loop, so the indexes above stay valid while
        // invoked methods cancel calls.
        _entries.RemoveAll(static e => e.Cancelled);
    }
}
