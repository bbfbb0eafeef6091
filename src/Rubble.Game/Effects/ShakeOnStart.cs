namespace Rubble.Game.Effects;

/// <summary>Put on an explosion's template: each copy shakes the camera once, by its <see cref="power"/>, when it appears.</summary>
public sealed class ShakeOnStart : MonoBehaviour
{
    public float power = 1f;

    protected override void Start() => CameraShake.Kick(transform.position, power);
}
