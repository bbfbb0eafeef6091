namespace Rubble.Game.Core;

/// <summary>
/// A first-in first-out pool of reusable objects. The owner's callbacks decide what creating, handing
/// out and taking back mean; the pool only keeps the queue of idle objects and the list of those out.
/// </summary>
public class PoolBase<T>
{
    private readonly Queue<T> _pool;
    private readonly List<T> _active;
    private readonly Func<T>? _preloadFunc;
    private readonly Action<T>? _getAction;
    private readonly Action<T>? _returnAction;

    public PoolBase(Func<T>? preloadFunc, Action<T>? getAction, Action<T>? returnAction, int preloadCount)
    {
        _pool = new Queue<T>();
        _active = new List<T>();
        _preloadFunc = preloadFunc;
        _getAction = getAction;
        _returnAction = returnAction;
        if (preloadFunc is null)
        {
            Log.Info("Preload Function is Null");
            return;
        }
        for (var i = 0; i < preloadCount; i++)
            Return(preloadFunc());
    }

    /// <summary>The longest-idle object, or a new one when none waits; the pool has no upper bound.</summary>
    public T Get()
    {
        var item = _pool.Count > 0
            ? _pool.Dequeue()
            : (_preloadFunc ?? throw new InvalidOperationException("The pool is empty and has no preload function.")).Invoke();
        _getAction?.Invoke(item);
        _active.Add(item);
        return item;
    }

    /// <summary>Takes an object back; an object returned twice is queued twice, as callers return each once.</summary>
    public void Return(T item)
    {
        _returnAction?.Invoke(item);
        _pool.Enqueue(item);
        _active.Remove(item);
    }

    /// <summary>Returns every handed-out object, oldest first.</summary>
    public void ReturnAll()
    {
        foreach (var item in _active.ToArray())
            Return(item);
    }

    /// <summary>A copy of the idle objects in the order <see cref="Get"/> would hand them out.</summary>
    public List<T> GetPool() => new(_pool);
}
