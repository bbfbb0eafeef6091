namespace Rubble.Game.Core;

/// <summary>
/// The rule of the managers that live for the whole run: the first one stays across scene changes, and
/// a copy brought by a later scene removes its own object.
/// </summary>
public static class LongLived
{
    /// <summary>True when <paramref name="newcomer"/> becomes the instance (it then survives scene loads);
    /// false when <paramref name="current"/> is alive, in which case the newcomer's object is destroyed.</summary>
    public static bool Claim(MonoBehaviour newcomer, MonoBehaviour? current)
    {
        if (current.Alive() && current != newcomer)
        {
            Object.Destroy(newcomer.gameObject);
            return false;
        }
        Object.DontDestroyOnLoad(newcomer.gameObject);
        return true;
    }
}
