namespace Rubble.Engine.Animation;

/// <summary>Which clock an animator follows: game time (stops at time scale 0) or real time.</summary>
public enum AnimatorUpdateMode
{
    Normal,
    UnscaledTime,
}
