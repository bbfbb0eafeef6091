using Rubble.Engine.Hosting;
using Rubble.Game.Ads;

namespace Rubble.Content.Ads;

/// <summary>The long-lived ads object of the first scene: the facade and its two ad units. The first one
/// of the run also sets up the local network; later visits bring a copy that removes itself.</summary>
public static class AdsObject
{
    public static AdsManager Create()
    {
        if (!AdsManager.Instance.Alive())
            LocalAds.Install(LaunchOptions.Current);
        var go = new GameObject("AdsManager");
        var manager = go.AddComponent<AdsManager>();
        go.AddComponent<InterstitialAdNetwork>();
        go.AddComponent<RewardedAdNetwork>();
        return manager;
    }
}
