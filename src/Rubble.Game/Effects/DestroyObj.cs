namespace Rubble.Game.Effects;

/// <summary>Destroys the configured object when a button or an animation event calls <see cref="Destroy()"/>.</summary>
public class DestroyObj : MonoBehaviour
{
    public GameObject? destroyObj;

    public void Destroy() => Destroy(destroyObj);
}
