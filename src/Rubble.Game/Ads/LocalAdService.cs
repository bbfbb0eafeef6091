namespace Rubble.Game.Ads;

/// <summary>
/// The stand-in for the engine's ad service. Initialization and loads answer after the load time in
/// real time; a show goes to the presenter on the next frame and completes when the player closes it.
/// Placements whose name begins with "Rewarded" show as rewarded advertisements. The modes of the
/// local network apply: no fill fails loads, fail-to-show fails shows, never-reward ends every show
/// skipped, slow load takes seconds.
/// </summary>
public sealed class LocalAdService : IAdService
{
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private LocalAdClock? _clock;

    public LocalAdService(AdFillMode mode, IAdPresenter presenter, float loadSeconds = LocalAdNetwork.LoadSeconds)
    {
        Mode = mode;
        Presenter = presenter;
        LoadDelay = loadSeconds;
    }

    /// <summary>A service that answers within a frame and whose shows are watched to the end at once.</summary>
    public static LocalAdService Instant(AdFillMode mode = AdFillMode.Fill) => new(mode, new InstantAdPresenter(), 0f);

    public AdFillMode Mode { get; set; }

    public IAdPresenter Presenter { get; set; }

    public float LoadDelay { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The game identifier and test mode of the latest initialization.</summary>
    public (string GameId, bool TestMode)? Initialization { get; private set; }

    public bool IsLoaded(string placementId) => _loaded.Contains(placementId);

    public void Initialize(string gameId, bool testMode, IAdServiceInitializationListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Initialization = (gameId, testMode);
        Later(LoadTime, () =>
        {
            if (string.IsNullOrEmpty(gameId))
            {
                listener.OnInitializationFailed(AdServiceError.InvalidArgument, "No game identifier");
                return;
            }
            IsInitialized = true;
            listener.OnInitializationComplete();
        });
    }

    public void Load(string placementId, IAdServiceLoadListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Later(LoadTime, () =>
        {
            if (Mode == AdFillMode.NoFill)
            {
                listener.OnAdFailedToLoad(placementId, AdServiceError.NoFill, "No fill");
                return;
            }
            _loaded.Add(placementId);
            listener.OnAdLoaded(placementId);
        });
    }

    public void Show(string placementId, IAdServiceShowListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Later(0f, () =>
        {
            if (!_loaded.Remove(placementId))
            {
                listener.OnShowFailure(placementId, AdServiceError.NotReady, "The placement is not loaded");
                return;
            }
            if (Mode == AdFillMode.FailToShow)
            {
                listener.OnShowFailure(placementId, AdServiceError.ShowFailed, "The placement could not be shown");
                return;
            }
            AdsManager.AdShowBegan();
            listener.OnShowStart(placementId);
            var rewarded = placementId.StartsWith("Rewarded", StringComparison.Ordinal);
            Presenter.Present(new LocalAdShow(placementId, rewarded, watched =>
            {
                AdsManager.AdShowEnded();
                listener.OnShowComplete(placementId, watched && Mode != AdFillMode.NeverReward
                    ? AdServiceShowCompletionState.Completed
                    : AdServiceShowCompletionState.Skipped);
            }));
        });
    }

    private float LoadTime => Mode == AdFillMode.SlowLoad ? LocalAdNetwork.SlowLoadSeconds : LoadDelay;

    private void Later(float seconds, Action action) => LocalAdClock.After(ref _clock, seconds, action);
}
