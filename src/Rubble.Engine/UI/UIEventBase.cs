namespace Rubble.Engine.UI;

/// <summary>
/// The listener list behind the widgets' notifications. Listeners run in the order they were added,
/// over the list as it stood when the notification began; one that throws is logged and the rest still run.
/// </summary>
public abstract class UIEventBase<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners = new();

    public void AddListener(TListener listener) => _listeners.Add(listener);

    public void RemoveListener(TListener listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public int listenerCount => _listeners.Count;

    /// <summary>Calls every listener through <paramref name="call"/> with <paramref name="argument"/>.</summary>
    protected void Raise<TArgument>(TArgument argument, Action<TListener, TArgument> call)
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                call(listener, argument);
            }
            catch (Exception e)
            {
                Log.Exception(e, null);
            }
        }
    }
}
