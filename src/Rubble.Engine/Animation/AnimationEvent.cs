namespace Rubble.Engine.Animation;

/// <summary>
/// A call by method name at a time of a clip, made on the components of the animator's object. The
/// method may take nothing, or one string, float or int (given the matching parameter), or the event itself.
/// </summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public string stringParameter = "";
    public float floatParameter;
    public int intParameter;

    public AnimationEvent()
    {
    }

    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }
}
