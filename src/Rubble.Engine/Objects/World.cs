using System.Runtime.CompilerServices;
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Objects;

/// <summary>
/// Everything a running game holds: scenes and their objects, the lifecycle and its per-frame lists,
/// routines, delayed calls, pending destruction and the engine systems. <see cref="Reset"/> replaces it
/// with a fresh one and runs every registered static reset, so tests never see another test's leftovers.
/// </summary>
public sealed class World
{
    private static World? _current;

    /// <summary>The running world; one is made on first use.</summary>
    public static World Current => _current ??= new World();

    internal SceneRegistry Scenes { get; }
    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; } = new();
    internal InvokeScheduler Invokes { get; } = new();
    public FrameLoop Loop { get; }

    private readonly List<EngineSystem> _systems = new();
    private EngineSystem[][]? _schedule;
    private readonly List<(Type Type, EngineSystem? System)> _found = new();
    private List<Object> _destroyQueue = new();
    private List<Object> _destroyDrain = new();
    private readonly List<(Object Target, double Due)> _timedDestroys = new();

    private World()
    {
        Scenes = new SceneRegistry();
        Lifecycle = new Lifecycle();
        Loop = new FrameLoop(this);
    }

    /// <summary>Throws away every object, system and static of the game and starts an empty world.</summary>
    public static World Reset()
    {
        var old = _current;
        if (old is not null)
            foreach (var system in old._systems.ToArray())
                system.Shutdown();
        _current = null;
        Time.ResetState();
        StaticState.ResetAll();
        return Current;
    }

    /// <summary>The engine systems (physics, animation, interface, backend) in the order they were added.</summary>
    public IReadOnlyList<EngineSystem> Systems => _systems;

    public void AddSystem(EngineSystem system)
    {
        foreach (var phase in FrameOrder.Unscheduled(system))
            Log.Error($"{system.GetType().Name} works in {phase}, which the frame order does not give the {system.Role} role: it will not be called there");
        _systems.Add(system);
        _schedule = null;
        _found.Clear();
    }

    public void RemoveSystem(EngineSystem system)
    {
        _systems.Remove(system);
        _schedule = null;
        _found.Clear();
    }

    /// <summary>
    /// Each phase's systems (indexed by <see cref="FramePhase"/>) as they stood at the start of the frame;
    /// adding one mid-frame doesn't disturb the loop.
    /// </summary>
    internal EngineSystem[][] Schedule => _schedule ??= FrameOrder.Arrange(_systems);

    // Inlined, so a caller naming the type passes it as a constant instead of looking it up at run time.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? GetSystem<T>() where T : EngineSystem => Unsafe.As<T?>(Find(typeof(T)));

    /// <summary>The system of the type, created and added on first request.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T GetOrAddSystem<T>() where T : EngineSystem, new()
    {
        var existing = Find(typeof(T));
        if (existing is not null)
            return Unsafe.As<T>(existing);
        var system = new T();
        AddSystem(system);
        return system;
    }

    // Every block that wakes asks for the render registry and the physics: the answers are kept by type
    // (compared by reference, not tested against every system) until the list changes.
    private EngineSystem? Find(Type type)
    {
        foreach (var (known, system) in _found)
            if (ReferenceEquals(known, type))
                return system;
        EngineSystem? found = null;
        foreach (var s in _systems)
        {
            if (type.IsInstanceOfType(s))
            {
                found = s;
                break;
            }
        }
        _found.Add((type, found));
        return found;
    }

    internal void QueueDestroy(Object obj)
    {
        if (obj._destroyQueued)
            return;
        obj._destroyQueued = true;
        _destroyQueue.Add(obj);
    }

    internal void ScheduleDestroy(Object obj, float delay) => _timedDestroys.Add((obj, Time.timeAsDouble + delay));

    internal void RunTimedDestroys()
    {
        if (_timedDestroys.Count == 0)
            return;
        var now = Time.timeAsDouble + Time.Epsilon;
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            if (_timedDestroys[i].Due > now)
                continue;
            var target = _timedDestroys[i].Target;
            _timedDestroys.RemoveAt(i);
            if (!target.IsDestroyed)
                QueueDestroy(target);
        }
    }

    /// <summary>Destroys everything queued this frame, including what their OnDestroy queues in turn.</summary>
    internal void ProcessDestroyQueue()
    {
        for (var round = 0; round < 64 && _destroyQueue.Count > 0; round++)
        {
            (_destroyQueue, _destroyDrain) = (_destroyDrain, _destroyQueue);
            Lifecycle.BeginBatch();
            try
            {
                foreach (var obj in _destroyDrain)
                    DestroyNow(obj);
            }
            finally
            {
                Lifecycle.EndBatch();
            }
            _destroyDrain.Clear();
        }
    }

    internal void DestroyNow(Object obj)
    {
        switch (obj)
        {
            case GameObject go:
                Lifecycle.DestroyGameObject(go);
                break;
            case Transform t:
                Log.Error($"Can't destroy Transform component of '{t.name}'. Destroy the game object instead.");
                t._destroyQueued = false;
                break;
            case Component c:
                Lifecycle.DestroyComponent(c);
                break;
            default:
                obj.IsDestroyed = true;
                break;
        }
    }
}
