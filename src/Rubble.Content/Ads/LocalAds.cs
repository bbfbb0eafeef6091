using Rubble.Engine;
using Rubble.Engine.Hosting;
using Rubble.Game.Ads;

namespace Rubble.Content.Ads;

/// <summary>The desktop's advertising: the local network with its panel, in the mode the program was started with.</summary>
public static class LocalAds
{
    public static LocalAdNetwork Network(LaunchOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var mode = AdFillMode.Fill;
        if (options.NoAds)
            mode = AdFillMode.NoFill;
        else if (options.AdsMode is { } name && !AdFillModes.TryParse(name, out mode))
            Log.Warning("Unknown advertisement mode " + name + ": advertisements fill");
        if (mode != AdFillMode.Fill)
            Log.Info("Advertisements: " + mode);
        return new LocalAdNetwork(mode, new LocalAdPresenter());
    }
}
