using Rubble.Engine.UI;
using Rubble.Game.Menu;

namespace Rubble.Game.Menu;

/// <summary>
/// The display rows of the settings: each shows the choice in force whenever the panel opens (F11
/// may have changed full screen meanwhile) and applies a change at once.
/// </summary>
public sealed class DisplayControls : MonoBehaviour
{
    public Toggle? fullScreen;
    public Dropdown? windowSize;
    public Dropdown? renderScale;
    public Toggle? vSync;
    public Dropdown? frameCap;

    protected override void Awake()
    {
        fullScreen?.onValueChanged.AddListener(DisplaySettings.SetFullScreen);
        windowSize?.onValueChanged.AddListener(DisplaySettings.SetWindowSize);
        renderScale?.onValueChanged.AddListener(DisplaySettings.SetRenderScale);
        vSync?.onValueChanged.AddListener(DisplaySettings.SetVSync);
        frameCap?.onValueChanged.AddListener(DisplaySettings.SetFrameCap);
    }

    protected override void OnEnable()
    {
        fullScreen?.SetIsOnWithoutNotify(DisplaySettings.FullScreen);
        windowSize?.SetValueWithoutNotify(DisplaySettings.WindowSizeIndex());
        renderScale?.SetValueWithoutNotify(Math.Max(0, IndexOf(DisplaySettings.RenderScales, DisplaySettings.RenderScale)));
        vSync?.SetIsOnWithoutNotify(DisplaySettings.VSync);
        frameCap?.SetValueWithoutNotify(Math.Max(0, IndexOf(DisplaySettings.FrameCaps, DisplaySettings.FrameCap)));
    }

    private static int IndexOf<T>(IReadOnlyList<T> list, T value)
    {
        for (var i = 0; i < list.Count; i++)
            if (EqualityComparer<T>.Default.Equals(list[i], value))
                return i;
        return -1;
    }
}
