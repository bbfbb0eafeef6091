namespace Rubble.Game.Ads;

/// <summary>
/// The advertising network of the desktop game: no advertisement is fetched from anywhere. A load
/// takes a moment of real time and fills (or not, as <see cref="Mode"/> says); a show is put in front
/// of the player by <see cref="Presenter"/>, which reports how it was closed.
/// </summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>The real time a load takes.</summary>
    public const float LoadSeconds = 0.5f;

    /// <summary>The real time a load takes in <see cref="AdFillMode.SlowLoad"/>.</summary>
    public const float SlowLoadSeconds = 6f;

    private readonly List<LocalAdUnit> _created = [];
    private LocalAdClock? _clock;

    public LocalAdNetwork(AdFillMode mode, IAdPresenter presenter, float loadSeconds = LoadSeconds)
    {
        Mode = mode;
        Presenter = presenter;
        LoadDelay = loadSeconds;
    }

    /// <summary>A network that loads within a frame and whose advertisements are watched to the end at once.</summary>
    public static LocalAdNetwork Instant(AdFillMode mode = AdFillMode.Fill) => new(mode, new InstantAdPresenter(), 0f);

    public AdFillMode Mode { get; set; }

    public IAdPresenter Presenter { get; set; }

    /// <summary>The real time a load takes outside <see cref="AdFillMode.SlowLoad"/>.</summary>
    public float LoadDelay { get; set; }

    /// <summary>The age-restricted-user flag as last set, or null if never set.</summary>
    public bool? AgeRestrictedUser { get; private set; }

    /// <summary>Every advertisement object made so far, oldest first.</summary>
    public IReadOnlyList<LocalAdUnit> Created => _created;

    public void SetAgeRestrictedUser(bool ageRestricted) => AgeRestrictedUser = ageRestricted;

    public IAdUnit CreateInterstitial(string adUnitId) => Create(adUnitId, false);

    public IAdUnit CreateRewarded(string adUnitId) => Create(adUnitId, true);

    private LocalAdUnit Create(string adUnitId, bool rewarded)
    {
        var unit = new LocalAdUnit(this, adUnitId, rewarded);
        _created.Add(unit);
        return unit;
    }

    /// <summary>Runs <paramref name="action"/> on the main thread once the load time has passed in real time.</summary>
    internal void AfterLoadTime(Action action) =>
        LocalAdClock.After(ref _clock, Mode == AdFillMode.SlowLoad ? SlowLoadSeconds : LoadDelay, action);
}
