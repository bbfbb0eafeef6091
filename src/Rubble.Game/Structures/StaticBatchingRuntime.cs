/*
 * Gathers this object's hierarchy once on Awake and combines its static members with this object
 * as root.
 */
using Rubble.Engine.Rendering;

namespace Rubble.Game.Structures;

/// <summary>Merges the static objects below it for drawing once they exist.</summary>
public sealed class StaticBatchingRuntime : MonoBehaviour
{
    protected override void Awake()
    {
        var transforms = GetComponentsInChildren<Transform>();
        Log.Info("Number of default transforms: " + transforms.Length);
        // Filters on the flag as it stands now: a FractureOnCollision part sets isStatic in its
        // own Awake.
        var statics = transforms.Select(static t => t.gameObject).Where(static go => go.isStatic).ToArray();
        Log.Info("Number of static objects: " + statics.Length);
        StaticBatchingUtility.Combine(statics, gameObject);
    }
}
