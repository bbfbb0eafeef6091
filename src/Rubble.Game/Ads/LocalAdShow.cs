namespace Rubble.Game.Ads;

/// <summary>One showing advertisement, handed to the presenter; closing it ends the show, once.</summary>
public sealed class LocalAdShow
{
    private Action<bool>? _onClose;

    public LocalAdShow(string adUnitId, bool rewarded, Action<bool> onClose)
    {
        AdUnitId = adUnitId;
        IsRewarded = rewarded;
        _onClose = onClose;
    }

    public string AdUnitId { get; }

    public bool IsRewarded { get; }

    /// <summary>True until <see cref="Close"/>.</summary>
    public bool IsOpen => _onClose is not null;

    /// <summary>The player closed it; <paramref name="watchedToEnd"/> when after the countdown.</summary>
    public void Close(bool watchedToEnd)
    {
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke(watchedToEnd);
    }
}
