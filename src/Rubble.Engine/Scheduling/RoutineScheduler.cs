/*
 * Runs a routine on the spot until it yields something to wait for, then parks it in a list until
 * that phase comes round. Start and the Resume methods both go through Advance, which steps the
 * enumerator on top of the coroutine's stack and hands what it yields to Queue. The host calls one
 * Resume method per phase, and each empties its own list, running or re-queuing what was in it.
 * Stopping only marks a coroutine as finished; its list entry is dropped on the next pass.
 */
using System.Collections;

namespace Rubble.Engine.Scheduling;

/// <summary>
/// Runs routines: each resumes in the phase its last yield asks for. A routine never resumes in the
/// frame phase that queued it, so <c>yield return null</c> always waits for the next frame.
/// </summary>
internal sealed partial class RoutineScheduler
{
    private List<Coroutine> _frame = new();
    private List<Coroutine> _fixed = new();
    private List<Coroutine> _endOfFrame = new();
    /// <summary>
    /// Empty between passes. The three lists share it, so one Resume pass must end before another
    /// begins.
    /// </summary>
    private List<Coroutine> _spare = new();

    public Coroutine Start(MonoBehaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Log.Warning($"Coroutine couldn't be started because the game object '{owner.name}' is inactive!");
            // Set directly because Finish would lower a count that has not been raised for this
            // coroutine.
            c.IsFinished = true;
            return c;
        }
        // Raised before Advance, since a routine that ends without waiting reaches Finish, which
        // lowers it, inside that call.
        owner._routineCount++;
        Advance(c);
        return c;
    }

    public void Stop(Coroutine c) => Finish(c);

    public void StopAll(MonoBehaviour owner)
    {
        if (owner._routineCount == 0)
            return;
        StopIn(_frame, owner);
        StopIn(_fixed, owner);
        StopIn(_endOfFrame, owner);
    }

    private void StopIn(List<Coroutine> list, MonoBehaviour owner)
    {
        foreach (var c in list)
            if (c.Owner == owner)
                Finish(c);
    }

    private static void Finish(Coroutine c)
    {
        // Keeps the owner's count right when a coroutine is stopped twice or has already ended.
        if (c.IsFinished)
            return;
        c.IsFinished = true;
        c.Owner._routineCount--;
        c.Stack.Clear();
    }

    /// <summary>Resumes routines waiting for a frame, game or real time, or a condition.</summary>
    public void ResumeFrame() => Resume(ref _frame, static c => c.Wait switch
    {
        Coroutine.WaitKind.Frame => true,
        Coroutine.WaitKind.GameTime => Time.timeAsDouble + Time.Epsilon >= c.Until,
        Coroutine.WaitKind.RealTime => Time.realtimeAsDouble + Time.Epsilon >= c.Until,
        Coroutine.WaitKind.Condition => ConditionMet(c.Awaited),
        _ => true,
    }, sameFrameAllowed: false);

    public void ResumeFixed() => Resume(ref _fixed, static _ => true, sameFrameAllowed: true);

    public void ResumeEndOfFrame() => Resume(ref _endOfFrame, static _ => true, sameFrameAllowed: true);

    private void Resume(ref List<Coroutine> list, Func<Coroutine, bool> ready, bool sameFrameAllowed)
    {
        if (list.Count == 0)
            return;
        // Swapping first means a routine that queues itself again while running lands in the new
        // list, not in the one being enumerated.
        var current = list;
        list = _spare;
        _spare = current;
        var frame = Time.frameCount;
        foreach (var c in current)
        {
            if (c.IsFinished)
                continue;
            bool go;
            if (!sameFrameAllowed && c.QueuedFrame == frame)
                go = false;
            else
            {
                // A condition that throws ends its own routine only; the rest of the list still
                // gets its turn.
                try
                {
                    go = ready(c);
                }
                catch (Exception e)
                {
                    Log.Exception(e, c.Owner);
                    Finish(c);
                    continue;
                }
            }
            if (go)
                Advance(c);
            else
                list.Add(c);
        }
        current.Clear();
    }

    private void Advance(Coroutine c)
    {
        while (!c.IsFinished)
        {
            var top = c.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, c.Owner);
                Finish(c);
                return;
            }
            // The routine may have stopped itself inside MoveNext. Finish has then emptied the
            // stack, and Pop would throw.
            if (c.IsFinished)
                return;
            if (!moved)
            {
                c.Stack.Pop();
                if (c.Stack.Count == 0)
                {
                    Finish(c);
                    return;
                }
                // The enumerator below carries on at once, without waiting a frame for the nested
                // one that ended.
                continue;
            }
            if (Queue(c, top.Current))
                return;
        }
    }
}
