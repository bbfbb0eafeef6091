namespace Rubble.Engine.Animation;

/// <summary>How a condition tests its parameter: If/IfNot for bools and triggers, the rest against a threshold.</summary>
public enum AnimatorConditionMode
{
    If,
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}
