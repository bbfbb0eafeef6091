using Rubble.Engine.Physics;

namespace Rubble.Game.Pickups;

/// <summary>A scene event: the first time the player walks into this trigger volume, <see cref="Entered"/> runs.</summary>
public class PlayerTrigger : MonoBehaviour
{
    private bool _fired;

    public event Action? Entered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_fired || !other.CompareTag("Player"))
            return;
        _fired = true;
        Entered?.Invoke();
    }
}
