using Rubble.Engine.Physics;

namespace Rubble.Game.Shooting;

/// <summary>
/// Puts a scene cannon in the player's hands: it fires only while the player stands in this trigger
/// volume beside it, so nothing scores on the level's structures without the player.
/// </summary>
public class CannonOperator : MonoBehaviour
{
    public CannonLogic? cannon;

    private int _inside;

    protected override void Awake()
    {
        if (cannon is not null)
            cannon.enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || cannon is null)
            return;
        _inside++;
        cannon.enabled = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player") || cannon is null)
            return;
        _inside = Math.Max(0, _inside - 1);
        cannon.enabled = _inside > 0;
    }
}
