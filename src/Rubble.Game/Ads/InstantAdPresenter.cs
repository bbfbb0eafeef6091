namespace Rubble.Game.Ads;

/// <summary>Closes every advertisement the moment it shows, watched to the end unless told otherwise.</summary>
public sealed class InstantAdPresenter : IAdPresenter
{
    public bool WatchToEnd { get; set; } = true;

    /// <summary>Leaves shows open for the caller to close, as a player who has not decided yet.</summary>
    public bool Hold { get; set; }

    public LocalAdShow? Last { get; private set; }

    public void Present(LocalAdShow show)
    {
        Last = show;
        if (!Hold)
            show.Close(WatchToEnd);
    }
}
