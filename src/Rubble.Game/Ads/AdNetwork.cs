namespace Rubble.Game.Ads;

/// <summary>
/// The advertising network of this run. The desktop game installs the local network with its panel;
/// a fresh world starts with an instant one that fills every request and is watched to the end at once.
/// </summary>
public static class AdNetwork
{
    static AdNetwork() => StaticState.Register(static () => Current = LocalAdNetwork.Instant());

    public static IAdNetwork Current { get; set; } = LocalAdNetwork.Instant();
}
