using Rubble.Engine;
using Rubble.Game.Ads;

namespace Rubble.Content.Ads;

/// <summary>The long-lived ads object of the first scene: the facade and its two ad units.</summary>
public static class AdsObject
{
    public static AdsManager Create()
    {
        var go = new GameObject("AdsManager");
        var manager = go.AddComponent<AdsManager>();
        go.AddComponent<InterstitialAdNetwork>();
        go.AddComponent<RewardedAdNetwork>();
        return manager;
    }
}
