namespace Rubble.Engine.Animation;

/// <summary>
/// The state an animator is in. <see cref="normalizedTime"/> counts clip lengths since the state
/// began: its whole part is the loops done, and it keeps growing past 1 on a clip that holds its end.
/// </summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, float speed, bool loop)
{
    public bool IsName(string stateName) => name == stateName;
}
