using System.Collections;

namespace Rubble.Engine.Scheduling;

/// <summary>The handle of a running routine; yield it from another routine to wait for it to end.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal enum WaitKind
    {
        None,
        Frame,
        GameTime,
        RealTime,
        Fixed,
        EndOfFrame,
        Condition,
    }

    internal readonly MonoBehaviour Owner;
    internal readonly Stack<IEnumerator> Stack = new();
    internal WaitKind Wait;
    internal double Until;
    internal object? Awaited;
    internal int QueuedFrame;

    internal Coroutine(MonoBehaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsFinished { get; internal set; }
}
