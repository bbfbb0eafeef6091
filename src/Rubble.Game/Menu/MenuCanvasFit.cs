using Rubble.Engine.Rendering;
using Rubble.Engine.UI;

namespace Rubble.Game.Menu;

/// <summary>
/// Scales the menu by whichever side of the window is short of the 16:9 layout, so the side column and
/// the list panel never overlap on a narrow window and never run off a wide one.
/// </summary>
public class MenuCanvasFit : MonoBehaviour
{
    protected override void Update()
    {
        if (GetComponent<Canvas>() is not { } canvas)
            return;
        var narrow = Screen.width * canvas.referenceResolution.Y < Screen.height * canvas.referenceResolution.X;
        canvas.matchWidthOrHeight = narrow ? 0f : 1f;
    }
}
