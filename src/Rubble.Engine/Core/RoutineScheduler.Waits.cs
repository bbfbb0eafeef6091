/*
 * Turns each yielded value into a wait by setting the routine's kind and filing it in one of three
 * lists. Frame, timed and condition waits share _frame and are told apart by Wait, while
 * fixed-update and end-of-frame waits have their own lists.
 */
using System.Collections;

namespace Rubble.Engine;

internal sealed partial class RoutineScheduler
{
    /// <summary>Puts the routine in the list its yielded value asks for; false when it should go on at once.</summary>
    private bool Queue(Coroutine c, object? yielded)
    {
        c.QueuedFrame = Time.frameCount;
        // Drops the predicate left from an earlier condition wait.
        c.Ready = null;
        switch (yielded)
        {
            case null:
                c.Wait = Coroutine.WaitKind.Frame;
                _frame.Add(c);
                return true;
            case WaitForSeconds w:
                c.Wait = Coroutine.WaitKind.GameTime;
                // Stored as an absolute time: 2.5 seconds yielded at 10.0 gives 12.5.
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
            case WaitUntil w:
                return QueueCondition(c, w.predicate);
            case WaitWhile w:
                return QueueCondition(c, () => !w.predicate());
            case Coroutine other:
                // An already finished routine costs no wait; nothing is queued.
                return !other.IsFinished && QueueCondition(c, () => other.IsFinished);
            case AsyncOperation op:
                return !op.isDone && QueueCondition(c, () => op.isDone);
            case CustomYieldInstruction custom:
                return QueueCondition(c, () => !custom.keepWaiting);
            case IEnumerator nested:
                // The nested enumerator goes on top of the stack, with the outer one kept beneath
                // it.
                c.Stack.Push(nested);
                return false;
            // Any other value, such as a yielded 0, waits like null.
            default:
                c.Wait = Coroutine.WaitKind.Frame;
                _frame.Add(c);
                return true;
        }
    }

    private bool QueueCondition(Coroutine c, Func<bool> ready)
    {
        // The predicate isn't tested here, so a condition that already holds is still queued.
        c.Wait = Coroutine.WaitKind.Condition;
        c.Ready = ready;
        _frame.Add(c);
        return true;
    }
}
