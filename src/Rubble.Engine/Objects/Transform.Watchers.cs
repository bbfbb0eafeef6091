/*
 * Keeps the watchers that MarkDirty tells of each move, in an array made on the first Watch and
 * matched by reference.
 */
namespace Rubble.Engine.Objects;

public partial class Transform
{
    /// <summary>Tells <paramref name="watcher"/> of every move from now on; watching twice is watching once.</summary>
    internal void Watch(ITransformWatcher watcher)
    {
        _watchers ??= new ITransformWatcher?[2];
        var free = -1;
        for (var i = 0; i < _watchers.Length; i++)
        {
            if (ReferenceEquals(_watchers[i], watcher))
                return;
            // The scan goes on past a gap, since the same watcher may sit further along.
            if (free < 0 && _watchers[i] is null)
                free = i;
        }
        if (free < 0)
        {
            // A full array of 2 grows to 4 and the newcomer takes index 2.
            free = _watchers.Length;
            Array.Resize(ref _watchers, free * 2);
        }
        _watchers[free] = watcher;
    }

    internal void Unwatch(ITransformWatcher watcher)
    {
        if (_watchers is null)
            return;
        for (var i = 0; i < _watchers.Length; i++)
            if (ReferenceEquals(_watchers[i], watcher))
                _watchers[i] = null;
    }
}
