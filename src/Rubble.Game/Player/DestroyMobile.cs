namespace Rubble.Game.Player;

/// <summary>Marks an object that exists under the desktop scheme only.</summary>
public class DestroyMobile : MonoBehaviour
{
    protected override void Awake()
    {
        if (ControlScheme.IsTouch)
            Destroy(gameObject);
    }
}
