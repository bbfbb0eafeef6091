namespace Rubble.Game.Ads;

public partial class AdsManager
{
    private static int _adsOnScreen;
    private static int _lastEndFrame = -1;

    /// <summary>
    /// True while an advertisement covers the game, as its integration reports, and through the frame it
    /// closed in: keys belong to the advertisement then, so a pause, an inventory or a menu doesn't act
    /// on the key that closed it.
    /// </summary>
    public static bool IsAdShowing => _adsOnScreen > 0 || _lastEndFrame == Time.frameCount;

    internal static void AdShowBegan() => _adsOnScreen++;

    internal static void AdShowEnded()
    {
        _adsOnScreen = Math.Max(0, _adsOnScreen - 1);
        _lastEndFrame = Time.frameCount;
    }

    private static void ResetShowing()
    {
        _adsOnScreen = 0;
        _lastEndFrame = -1;
    }
}
