/*
 * Keeps the animator's parameters as floats tagged with their declared type, and answers
 * transition conditions from them. The setters go through Write, which checks name and type, while
 * the getters and Holds go through Read. Both reach the table through Values, which fills it from
 * the controller's defaults on first use. ConsumeTriggers resets the triggers of a transition that
 * is being taken.
 */
namespace Rubble.Engine.Animation;

public sealed partial class Animator
{
    [NonSerialized] private Dictionary<string, (AnimatorControllerParameterType Type, float Value)>? _values;
    [NonSerialized] private HashSet<string>? _warned;

    public void SetTrigger(string parameter) => Write(parameter, AnimatorControllerParameterType.Trigger, 1f);

    public void ResetTrigger(string parameter) => Write(parameter, AnimatorControllerParameterType.Trigger, 0f);

    public void SetBool(string parameter, bool value) => Write(parameter, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    public void SetInteger(string parameter, int value) => Write(parameter, AnimatorControllerParameterType.Int, value);

    public void SetFloat(string parameter, float value) => Write(parameter, AnimatorControllerParameterType.Float, value);

    /// <summary>For a bool, or a trigger that is set and not yet used.</summary>
    public bool GetBool(string parameter) => Read(parameter) != 0f;

    /// <summary>
    /// The cast drops the fraction: a float parameter at 2.7 reads as 2.
    /// </summary>
    public int GetInteger(string parameter) => (int)Read(parameter);

    public float GetFloat(string parameter) => Read(parameter);

    private Dictionary<string, (AnimatorControllerParameterType Type, float Value)> Values
    {
        get
        {
            if (_values is not null)
                return _values;
            _values = new Dictionary<string, (AnimatorControllerParameterType, float)>(StringComparer.Ordinal);
            // Without a controller the table is empty, so any name is unknown; of two parameters
            // with the same name, the later default wins.
            foreach (var p in _controller?.parameters ?? [])
                _values[p.name] = (p.type, p.type switch
                {
                    AnimatorControllerParameterType.Float => p.defaultFloat,
                    AnimatorControllerParameterType.Int => p.defaultInt,
                    _ => p.defaultBool ? 1f : 0f,
                });
            return _values;
        }
    }

    private void Write(string parameter, AnimatorControllerParameterType type, float value)
    {
        if (!Values.TryGetValue(parameter, out var slot))
        {
            WarnOnce($"Animator '{name}': no parameter '{parameter}'.");
            return;
        }
        // Bool and trigger slots accept each other's setters, but an int slot refuses SetFloat and
        // a float slot refuses SetInteger. The slot keeps its declared type, so SetTrigger on a
        // bool stays set until another write clears it.
        var compatible = slot.Type == type || (slot.Type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger
            && type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger);
        if (!compatible)
        {
            WarnOnce($"Animator '{name}': parameter '{parameter}' is a {slot.Type}, not a {type}.");
            return;
        }
        _values![parameter] = (slot.Type, value);
    }

    private float Read(string parameter)
    {
        if (Values.TryGetValue(parameter, out var slot))
            return slot.Value;
        WarnOnce($"Animator '{name}': no parameter '{parameter}'.");
        return 0f;
    }

    private bool Holds(AnimatorCondition c)
    {
        // An unknown parameter reads as 0, so IfNot holds for it, and so does Less with a
        // threshold of 0.5.
        var v = Read(c.parameter);
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            _ => v != c.threshold,
        };
    }

    private void ConsumeTriggers(AnimatorStateTransition t)
    {
        // Bools keep their value; a trigger is cleared whatever mode its condition has.
        foreach (var c in t.conditions)
            if (Values.TryGetValue(c.parameter, out var slot) && slot.Type == AnimatorControllerParameterType.Trigger)
                _values![c.parameter] = (slot.Type, 0f);
    }
}
