using Rubble.Game.Ads;
using Rubble.Game.Player;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Match;

public partial class EndGameMenu
{
    private const float AdRespawnInterval = 180f;

    // What the pause found when it opened, put back when it closes.
    private float _scaleBeforePause = 1f;
    private bool _pointerWasFree;

    /// <summary>
    /// Whether a panel opened over the pause menu (the settings) holds the keys now; that panel closes
    /// itself on Escape, so the pause stays open underneath.
    /// </summary>
    public Func<bool>? panelOverPauseOpen;

    /// <summary>Toggles the pause menu; also the continue button. Ignored once the result screen is up or while a scene changes.</summary>
    public void Pause()
    {
        if (!_first || SceneTransition.SceneIsSwitching)
            return;
        if (_pause)
        {
            ClosePause();
            return;
        }
        OpenPause(adText: false);
        SetButtons(false, false, again: true, resume: true, mainMenu: true, settings: true);
    }

    /// <summary>Opens the panel as the advertisement pause; the player leaves it with the continue button.</summary>
    public void AdPause()
    {
        if (!_first || SceneTransition.SceneIsSwitching)
            return;
        if (!_pause)
            OpenPause(adText: true);
        else
            ShowPanel(adText: true);
        SetButtons(false, false, false, resume: true, mainMenu: false, settings: false);
    }

    /// <summary>May show a full-screen advertisement, at most once every 180 seconds of game time.</summary>
    public void AdRespawn()
    {
        if (!adAfterRespawn || Time.time < _timeNextCanAd)
            return;
        if (AdsManager.Instance is { } ads)
        {
            if (!ads.CanADGame)
                return;
            ads.ShowFullScreenAd();
        }
        else
        {
            Log.Error("Ads Manager is Null!");
        }
        _timeNextCanAd = Time.time + AdRespawnInterval;
    }

    private void PauseKey()
    {
        if (panelOverPauseOpen?.Invoke() == true || AdsManager.IsAdShowing)
            return;
        Pause();
    }

    // Losing the window pauses the level; coming back leaves the pause menu open for the player to close.
    internal void FocusChanged(bool focused)
    {
        if (!focused && !_pause && _first)
            Pause();
    }

    private void OpenPause(bool adText)
    {
        _pause = true;
        _scaleBeforePause = Time.timeScale;
        Time.timeScale = 0f;
        FreePointer();
        ShowPanel(adText);
    }

    private void ClosePause()
    {
        _pause = false;
        Time.timeScale = _scaleBeforePause;
        objMenu?.SetActive(false);
        SetMainUI(true);
        CamMain.CursorActive(_pointerWasFree);
    }

    private void FreePointer()
    {
        _pointerWasFree = Cursor.lockState == CursorLockMode.None;
        CamMain.CursorActive(true);
    }
}
