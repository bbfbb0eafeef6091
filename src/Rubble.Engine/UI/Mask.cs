namespace Rubble.Engine.UI;

/// <summary>
/// Clips the children to this element's rectangle, for drawing and for the pointer ray alike.
/// The element's own graphic is drawn only when <see cref="showMaskGraphic"/> is set.
/// </summary>
public sealed class Mask : Behaviour
{
    public bool showMaskGraphic = true;

    public RectTransform rectTransform => (RectTransform)transform;
}
