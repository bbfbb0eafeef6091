namespace Rubble.Game.Player;

/// <summary>Marks an object that exists under the touch scheme only.</summary>
public class DestroyPC : MonoBehaviour
{
    protected override void Awake()
    {
        if (!ControlScheme.IsTouch)
            Destroy(gameObject);
    }
}
