using Rubble.Engine.Rendering;

namespace Rubble.Engine.UI;

/// <summary>
/// A picture: a sprite (or a plain colour when there is none) tinted by <see cref="Graphic.color"/>,
/// drawn simple, sliced or filled.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type;
    public FillMethod fillMethod;

    /// <summary>For horizontal fills 0 grows from the left and 1 from the right; for vertical ones 0 from the bottom and 1 from the top.</summary>
    public int fillOrigin;

    public bool fillClockwise = true;

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple images).</summary>
    public bool preserveAspect;

    /// <summary>For sliced images: the factor the sprite's borders are drawn at.</summary>
    public float pixelsPerUnitMultiplier = 1f;

    private float _fillAmount = 1f;

    /// <summary>The shown part of a filled image, 0..1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }
}
