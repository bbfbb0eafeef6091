namespace Rubble.Engine.UI;

/// <summary>
/// A text label. It wraps or overflows its rectangle, truncates lines below it, and with
/// <see cref="resizeTextForBestFit"/> shrinks its size (between the min and max sizes) until it fits.
/// Fonts come from the backend: one glyph table covering every script the game's texts use.
/// </summary>
public sealed class Text : Graphic
{
    private static ITextMeasurer _measurer = new ApproximateTextMeasurer();

    static Text() => StaticState.Register(static () => _measurer = new ApproximateTextMeasurer());

    private string _text = "";
    private TextLayout? _layout;
    private (string Text, float Width, float Height, int Key) _layoutFor;

    public int fontSize = 32;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;
    public float lineSpacing = 1f;

    /// <summary>The metrics every label lays out with; the window backend installs its fonts' metrics.</summary>
    public static ITextMeasurer measurer
    {
        get => _measurer;
        set => _measurer = value ?? new ApproximateTextMeasurer();
    }

    public string text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            GlyphSet.Add(_text);
        }
    }

    /// <summary>The lines as drawn now: recomputed when the string, the size or the rectangle changes.</summary>
    public TextLayout layout
    {
        get
        {
            var r = rectTransform.rect;
            var key = HashCode.Combine(fontSize, horizontalOverflow, resizeTextForBestFit, resizeTextMinSize, resizeTextMaxSize, lineSpacing, _measurer);
            if (_layout is not null && ReferenceEquals(_layoutFor.Text, _text) && _layoutFor.Width == r.width && _layoutFor.Height == r.height && _layoutFor.Key == key)
                return _layout;
            var wrap = horizontalOverflow == HorizontalWrapMode.Wrap;
            _layout = resizeTextForBestFit
                ? TextLayout.BestFit(_text, resizeTextMinSize, resizeTextMaxSize, r.width, r.height, wrap, lineSpacing, _measurer)
                : TextLayout.Build(_text, fontSize, wrap ? r.width : 0f, lineSpacing, _measurer);
            _layoutFor = (_text, r.width, r.height, key);
            return _layout;
        }
    }

    /// <summary>The width the string takes on one line at <see cref="fontSize"/>.</summary>
    public float preferredWidth => TextLayout.Build(_text, fontSize, 0f, lineSpacing, _measurer).width;

    /// <summary>The height the string takes wrapped to the current width.</summary>
    public float preferredHeight => TextLayout.Build(_text, fontSize, horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform.rect.width : 0f, lineSpacing, _measurer).height;

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _layout = null;
    }
}
