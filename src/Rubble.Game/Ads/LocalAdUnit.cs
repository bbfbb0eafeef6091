namespace Rubble.Game.Ads;

/// <summary>
/// An advertisement object of the local network. As an integration it also tells the ads facade when a
/// show starts and when a full-screen one closes. Destroying one that is showing leaves it up until the
/// player closes it; its dismissal and the return to the game are still delivered.
/// </summary>
public sealed class LocalAdUnit : IAdUnit
{
    private readonly LocalAdNetwork _network;
    private State _state;
    private int _loadToken;

    internal LocalAdUnit(LocalAdNetwork network, string adUnitId, bool rewarded)
    {
        _network = network;
        AdUnitId = adUnitId;
        IsRewarded = rewarded;
    }

    private enum State { Idle, Loading, Loaded, Showing, Done }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? ReturnedToApplication;
    public event Action? LeftApplication;
    // Nothing in the local advertisement leads anywhere, so it is never clicked through.
    public event Action? Clicked { add { } remove { } }
    public event Action? Shown;
    public event Action? Dismissed;
    public event Action<string>? Impression;
    public event Action<string>? FailedToShow;
    public event Action<double, string>? Rewarded;

    public string AdUnitId { get; }

    public bool IsRewarded { get; }

    public bool IsDestroyed { get; private set; }

    public bool IsShowing => _state == State.Showing;

    public void LoadAd(AdRequest request)
    {
        if (IsDestroyed)
            return;
        _state = State.Loading;
        var token = ++_loadToken;
        _network.AfterLoadTime(() => FinishLoad(token));
    }

    public bool IsLoaded() => !IsDestroyed && _state == State.Loaded;

    public void Show()
    {
        if (!IsLoaded())
        {
            FailedToShow?.Invoke("The advertisement is not loaded");
            return;
        }
        if (_network.Mode == AdFillMode.FailToShow)
        {
            _state = State.Done;
            FailedToShow?.Invoke("The advertisement could not be shown");
            return;
        }
        _state = State.Showing;
        AdsManager.AdShowBegan();
        // The facade's start comes first: a pause opened by it is then the state the return restores.
        if (IsRewarded)
            AdsManager.RewardAdStart();
        else
            AdsManager.FullScreenAdStart();
        LeftApplication?.Invoke();
        Shown?.Invoke();
        Impression?.Invoke("{\"network\":\"local\",\"adUnit\":\"" + AdUnitId + "\"}");
        _network.Presenter.Present(new LocalAdShow(AdUnitId, IsRewarded, Close));
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (!IsShowing)
            Release();
    }

    private void Close(bool watchedToEnd)
    {
        if (!IsShowing)
            return;
        _state = State.Done;
        AdsManager.AdShowEnded();
        if (IsRewarded && watchedToEnd && _network.Mode != AdFillMode.NeverReward)
            Rewarded?.Invoke(1d, "reward");
        Dismissed?.Invoke();
        ReturnedToApplication?.Invoke();
        if (!IsRewarded)
            AdsManager.FullScreenAdClose();
        if (IsDestroyed)
            Release();
    }

    private void FinishLoad(int token)
    {
        if (IsDestroyed || token != _loadToken || _state != State.Loading)
            return;
        if (_network.Mode == AdFillMode.NoFill)
        {
            _state = State.Idle;
            FailedToLoad?.Invoke("No fill");
            return;
        }
        _state = State.Loaded;
        Loaded?.Invoke();
    }

    private void Release()
    {
        Loaded = null;
        FailedToLoad = null;
        ReturnedToApplication = null;
        LeftApplication = null;
        Shown = null;
        Dismissed = null;
        Impression = null;
        FailedToShow = null;
        Rewarded = null;
    }
}
