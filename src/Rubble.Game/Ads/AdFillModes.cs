namespace Rubble.Game.Ads;

/// <summary>The names of the local network's modes as the command line writes them.</summary>
public static class AdFillModes
{
    private static readonly Dictionary<string, AdFillMode> ByName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["fill"] = AdFillMode.Fill,
        ["no-fill"] = AdFillMode.NoFill,
        ["fail-to-show"] = AdFillMode.FailToShow,
        ["never-reward"] = AdFillMode.NeverReward,
        ["slow-load"] = AdFillMode.SlowLoad,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static bool TryParse(string? name, out AdFillMode mode) => ByName.TryGetValue(name ?? "", out mode);
}
