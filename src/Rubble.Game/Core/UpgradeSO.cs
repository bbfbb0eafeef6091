using Rubble.Engine.Rendering;

namespace Rubble.Game.Core;

/// <summary>One level of an upgrade chain; <see cref="valueUpgrade"/> is the multiplier or chance it grants.</summary>
public class UpgradeSO : ScriptableObject
{
    public string objectID = "";

    /// <summary>-1 cannot be bought.</summary>
    public int costToOpen;

    public float valueUpgrade;
    public string dataUpgrade = "";
    public bool hideBeforeOpen;
    public Sprite? sprite;
    public UpgradeSO? nextUpgradeLevel;
}
