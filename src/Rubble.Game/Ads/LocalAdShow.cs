namespace Rubble.Game.Ads;

/// <summary>One showing advertisement, handed to the presenter; closing it ends the show.</summary>
public sealed class LocalAdShow
{
    private readonly LocalAdUnit _unit;

    internal LocalAdShow(LocalAdUnit unit) => _unit = unit;

    public string AdUnitId => _unit.AdUnitId;

    public bool IsRewarded => _unit.IsRewarded;

    /// <summary>True until <see cref="Close"/>.</summary>
    public bool IsOpen => _unit.IsShowing;

    /// <summary>The player closed it; <paramref name="watchedToEnd"/> when after the countdown.</summary>
    public void Close(bool watchedToEnd) => _unit.Close(watchedToEnd);
}
