namespace Rubble.Engine.UI;

/// <summary>A notification that interface widgets raise, such as a click.</summary>
public class UIEvent : UIEventBase<Action>
{
    public void Invoke() => Raise(0, static (listener, _) => listener());
}
