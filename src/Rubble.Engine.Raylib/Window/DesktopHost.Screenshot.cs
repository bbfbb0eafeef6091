using Rubble.Engine.UI;

namespace Rubble.Engine.Raylib.Window;

public sealed partial class DesktopHost
{
    // A scene whose interface never answers the pointer ends the run here, without a picture, rather than running on unseen.
    private const int InteractiveFrameLimit = 600;

    /// <summary>
    /// Asks for the picture of <c>--screenshot</c>: after <c>--frames</c> frames, or of the first frame whose
    /// interface was drawn and answered the pointer. True when the run ends with this frame.
    /// </summary>
    private bool LaunchScreenshot()
    {
        if (_options.ScreenshotPath is not { } path)
            return false;
        if (!_options.ScreenshotWhenInteractive)
        {
            if (_frames + 1 != Math.Max(1, _options.Frames))
                return false;
            _presenter!.RequestScreenshot(path);
            return true;
        }
        if (_frames == 0)
            _presenter!.RequestScreenshot(path, static () => World.Current.GetSystem<UISystem>()?.InteractiveFrame == Time.frameCount);
        return _frames + 1 == InteractiveFrameLimit;
    }
}
