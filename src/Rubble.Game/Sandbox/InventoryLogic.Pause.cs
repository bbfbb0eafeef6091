using Rubble.Game.Ads;

namespace Rubble.Game.Sandbox;

// The pause the open inventory holds, and the full-screen advertisement it may bring.
public partial class InventoryLogic
{
    /// <summary>Game seconds of play before the first advertisement.</summary>
    public const float FirstAdDelay = 120f;

    private float _nextTimeShowAd;
    private bool _autoCloseInventoryAfterAd = true;
    private bool _adShowing;
    private float _scaleBeforeOpen = 1f;

    /// <summary>Earliest game time for the next advertisement.</summary>
    public float NextTimeShowAd => _nextTimeShowAd;

    // Closing puts back the scale that was in force when the inventory opened, so a pause opened
    // around it (or slow motion) survives.
    private void SetTimeScale(bool open, bool wasOpen)
    {
        if (open && !wasOpen)
        {
            _scaleBeforeOpen = Time.timeScale;
            Time.timeScale = 0f;
        }
        else if (!open && wasOpen)
            Time.timeScale = _scaleBeforeOpen;
    }

    private void TryShowAd()
    {
        // An advertisement already up opens the inventory itself; asking again then would never end.
        if (_adShowing || Time.time <= _nextTimeShowAd)
            return;
        if (AdsManager.Instance.Alive())
            AdsManager.Instance.ShowFullScreenAd();
        _autoCloseInventoryAfterAd = false;
    }

    protected override void OnEnable()
    {
        AdsManager.FullScreenAdStartEvent += AdPause;
        AdsManager.FullScreenAdCloseEvent += AdUnPause;
    }

    protected override void OnDisable()
    {
        AdsManager.FullScreenAdStartEvent -= AdPause;
        AdsManager.FullScreenAdCloseEvent -= AdUnPause;
    }

    /// <summary>A full-screen advertisement starts: the inventory opens and pauses the game behind it.</summary>
    public void AdPause()
    {
        _adShowing = true;
        OpenCloseInventory(true);
    }

    /// <summary>The advertisement ended: the next one waits 120 to 180 s of play.</summary>
    public void AdUnPause()
    {
        _adShowing = false;
        _nextTimeShowAd = Time.time + Random.Range(120f, 180f);
        if (_autoCloseInventoryAfterAd)
            OpenCloseInventory(false);
    }
}
