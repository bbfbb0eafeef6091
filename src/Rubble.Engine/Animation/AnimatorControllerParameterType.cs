namespace Rubble.Engine.Animation;

/// <summary>The kinds of animator parameter; a trigger is a bool that a transition using it clears.</summary>
public enum AnimatorControllerParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}
