/*
 * Decides how a routine waits after a yield. Queue turns the yielded value into a wait kind and
 * puts the routine in the frame, fixed-step or end-of-frame list; waits on time and on conditions
 * share the frame list, told apart by Wait. ConditionMet later answers whether an awaited object
 * is done.
 */
using System.Collections;

namespace Rubble.Engine.Scheduling;

internal sealed partial class RoutineScheduler
{
    /// <summary>Puts the routine in the list its yielded value asks for; false when it should go on at once.</summary>
    private bool Queue(Coroutine c, object? yielded)
    {
        c.QueuedFrame = Time.frameCount;
        c.Awaited = null;
        switch (yielded)
        {
            case null:
                c.Wait = Coroutine.WaitKind.Frame;
                _frame.Add(c);
                return true;
            case WaitForSeconds w:
                c.Wait = Coroutine.WaitKind.GameTime;
                // Until is a moment on the clock that Wait names: yielding 0.5 seconds at game
                // time 12.0 gives 12.5. The realtime case below uses the other clock, so the two
                // can't be compared.
                c.Until = Time.timeAsDouble + w.seconds;
                _frame.Add(c);
                return true;
            case WaitForSecondsRealtime w:
                c.Wait = Coroutine.WaitKind.RealTime;
                c.Until = Time.realtimeAsDouble + w.waitTime;
                _frame.Add(c);
                return true;
            case WaitForFixedUpdate:
                c.Wait = Coroutine.WaitKind.Fixed;
                _fixed.Add(c);
                return true;
            case WaitForEndOfFrame:
                c.Wait = Coroutine.WaitKind.EndOfFrame;
                _endOfFrame.Add(c);
                return true;
            case WaitUntil or WaitWhile or CustomYieldInstruction:
                return QueueCondition(c, yielded);
            case Coroutine other:
                // A routine that has already finished gives false without being queued, so the
                // waiting one loses no frame; a finished load below does the same.
                return !other.IsFinished && QueueCondition(c, other);
            case AsyncOperation op:
                return !op.isDone && QueueCondition(c, op);
            case IEnumerator nested:
                // The nested routine goes on top of the stack and starts at once, in no list yet;
                // its own first yield decides the wait.
                c.Stack.Push(nested);
                return false;
            default:
                // A value of any other type waits one frame, just like null.
                c.Wait = Coroutine.WaitKind.Frame;
                _frame.Add(c);
                return true;
        }
    }

    // The yielded object itself is kept and asked each frame, so a conditional wait allocates nothing.
    private bool QueueCondition(Coroutine c, object awaited)
    {
        c.Wait = Coroutine.WaitKind.Condition;
        c.Awaited = awaited;
        _frame.Add(c);
        return true;
    }

    /// <summary>
    /// Evaluated afresh on each call, and the predicates are script code, so they may throw here.
    /// </summary>
    private static bool ConditionMet(object? awaited) => awaited switch
    {
        WaitUntil w => w.predicate(),
        WaitWhile w => !w.predicate(),
        CustomYieldInstruction custom => !custom.keepWaiting,
        Coroutine other => other.IsFinished,
        AsyncOperation op => op.isDone,
        _ => true,
    };
}
