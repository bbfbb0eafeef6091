namespace Rubble.Game.Tests.Shooting;

/// <summary>Counts the bursts that balls leave behind.</summary>
public sealed class BurstMarker : MonoBehaviour
{
    public static int Made;

    static BurstMarker() => StaticState.Register(static () => Made = 0);

    protected override void Awake() => Made++;
}
