using Rubble.Engine.Hosting;
using Rubble.Game.Ads;

namespace Rubble.Game.Tests.Ads;

/// <summary>
/// A headless host at 100 frames a second with the ads object (facade and both ad units) on the local
/// network in a chosen mode. Shows stay open until the test closes them through <see cref="Close"/>,
/// unless <see cref="Presenter"/> is told to close them at once.
/// </summary>
internal sealed class AdsRig : IDisposable
{
    public AdsRig(AdFillMode mode = AdFillMode.Fill, float loadSeconds = LocalAdNetwork.LoadSeconds)
    {
        Network = new LocalAdNetwork(mode, Presenter, loadSeconds);
        AdNetwork.Current = Network;
        var go = new GameObject("Ads");
        Manager = go.AddComponent<AdsManager>();
        Interstitial = go.AddComponent<InterstitialAdNetwork>();
        Rewarded = go.AddComponent<RewardedAdNetwork>();
        AdsManager.FullScreenAdStartEvent += () => FullScreenStarts++;
        AdsManager.FullScreenAdCloseEvent += () => FullScreenCloses++;
        AdsManager.RewardAdStartEvent += () => RewardStarts++;
        AdsManager.RewardAdCloseEvent += Rewards.Add;
    }

    public HeadlessHost Host { get; } = new(0.01f);
    public InstantAdPresenter Presenter { get; } = new() { Hold = true };
    public LocalAdNetwork Network { get; }
    public AdsManager Manager { get; }
    public InterstitialAdNetwork Interstitial { get; }
    public RewardedAdNetwork Rewarded { get; }
    public int FullScreenStarts { get; private set; }
    public int FullScreenCloses { get; private set; }
    public int RewardStarts { get; private set; }
    public List<string> Rewards { get; } = [];

    /// <summary>The advertisement on screen, if any.</summary>
    public LocalAdShow? Showing => Presenter.Last is { IsOpen: true } show ? show : null;

    public void Dispose() => Host.Dispose();

    /// <summary>Steps until an advertisement is on screen; false after <paramref name="seconds"/>.</summary>
    public bool RunUntilShowing(float seconds = 2f) => Host.RunUntil(() => Showing is not null, seconds);

    public void Close(bool watchedToEnd)
    {
        Assert.NotNull(Showing);
        Showing!.Close(watchedToEnd);
    }
}
