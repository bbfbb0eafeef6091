using Rubble.Engine.Hosting;
using Rubble.Game.Ads;

namespace Rubble.Content.Ads;

/// <summary>The desktop's advertising: the local network and the local stand-in of the engine's ad
/// service, both on the advertisement panel, in the mode the program was started with.</summary>
public static class LocalAds
{
    public static void Install(LaunchOptions options)
    {
        var mode = Mode(options);
        var presenter = new LocalAdPresenter();
        AdNetwork.Current = new LocalAdNetwork(mode, presenter);
        AdService.Current = new LocalAdService(mode, presenter);
    }

    public static AdFillMode Mode(LaunchOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var mode = AdFillMode.Fill;
        if (options.NoAds)
            mode = AdFillMode.NoFill;
        else if (options.AdsMode is { } name && !AdFillModes.TryParse(name, out mode))
            Log.Warning("Unknown advertisement mode " + name + ": advertisements fill");
        if (mode != AdFillMode.Fill)
            Log.Info("Advertisements: " + mode);
        return mode;
    }
}
