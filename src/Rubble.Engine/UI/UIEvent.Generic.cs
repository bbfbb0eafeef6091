namespace Rubble.Engine.UI;

/// <summary>A widget notification carrying a value, such as a slider's new value.</summary>
public class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (listener, v) => listener(v));
}
