using Rubble.Engine.Physics;

namespace Rubble.Game.Player;

/// <summary>
/// Lets the character ride a platform: inside the platform's trigger volume the character becomes its
/// child and moves with it. Leaving lets go only if this platform still holds it, so stepping from one
/// platform onto another never drops the character from the new one.
/// </summary>
public class PlatformConnectPlayer : MonoBehaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
            return;
        other.transform.SetParent(transform, true);
        Log.Info($"Riding {Platform}");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player") || other.transform.parent != transform)
            return;
        other.transform.SetParent(null, true);
        Log.Info($"Off {Platform}");
    }

    private string Platform => transform.parent?.name ?? name;
}
