namespace Rubble.Engine.UI;

/// <summary>
/// Something an interface element draws: a picture or a text. Graphics are drawn in hierarchy order
/// (later siblings on top) and caught by the pointer ray when <see cref="raycastTarget"/> is set.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;

    /// <summary>Whether the pointer ray stops at this graphic.</summary>
    public bool raycastTarget = true;

    /// <summary>The tint a widget applies for its state (hover, pressed, disabled); multiplies <see cref="color"/>.</summary>
    internal Color stateTint = Color.white;

    public RectTransform rectTransform => transform as RectTransform ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The colour to draw with, before the canvas groups' alpha.</summary>
    public Color drawColor => color * stateTint;

    protected override void Awake()
    {
        if (transform is not RectTransform)
            gameObject.AddComponent<RectTransform>();
    }

    protected internal override void OnCloned(Component original) => stateTint = Color.white;

    /// <summary>Sets the state tint at once (the widgets' colour transitions use it).</summary>
    public void CrossFadeColor(Color target) => stateTint = target;
}
