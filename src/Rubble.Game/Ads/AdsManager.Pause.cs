using Rubble.Engine.Audio;

namespace Rubble.Game.Ads;

public partial class AdsManager
{
    // What was in force when the current advertisement took the player away; null when none did.
    private static float? _scaleBeforeAd;
    private static bool _audioPausedBeforeAd;

    /// <summary>
    /// Holds the game while an advertisement has the player: time scale 0 and audio paused. The end puts
    /// back the scale and audio state found by the first hold of that advertisement, so a pause menu or an
    /// inventory open underneath stays paused. An end without a hold changes nothing.
    /// </summary>
    public static void PauseGameAd(bool pause)
    {
        if (pause)
        {
            if (_scaleBeforeAd is null)
            {
                _scaleBeforeAd = Time.timeScale;
                _audioPausedBeforeAd = AudioListener.pause;
            }
            AudioListener.pause = true;
            Time.timeScale = 0f;
            return;
        }
        if (_scaleBeforeAd is not { } scale)
            return;
        AudioListener.pause = _audioPausedBeforeAd;
        Time.timeScale = scale;
        ResetPause();
    }

    private static void ResetPause()
    {
        _scaleBeforeAd = null;
        _audioPausedBeforeAd = false;
    }
}
