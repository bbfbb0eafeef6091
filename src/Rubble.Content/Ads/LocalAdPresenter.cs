using Rubble.Game.Ads;

namespace Rubble.Content.Ads;

/// <summary>Shows each advertisement of the local network on its own <see cref="LocalAdPanel"/>.</summary>
public sealed class LocalAdPresenter : IAdPresenter
{
    public void Present(LocalAdShow show) => LocalAdPanelLook.Build(show.IsRewarded).Begin(show);
}
