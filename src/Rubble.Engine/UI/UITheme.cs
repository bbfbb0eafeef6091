using Rubble.Engine.Rendering;

namespace Rubble.Engine.UI;

/// <summary>
/// The game's one look: palette, corner radii, spacing and font sizes, and the procedural sprites
/// built from them. Every panel, button, list and pop-up the factory makes takes its values from here.
/// </summary>
public static class UITheme
{
    private static Sprite? _panel;
    private static Sprite? _button;
    private static Sprite? _small;
    private static Sprite? _circle;
    private static Sprite? _check;
    private static Sprite? _arrow;
    private static Sprite? _cross;
    private static Sprite? _star;

    static UITheme() => StaticState.Register(static () => _panel = _button = _small = _circle = _check = _arrow = _cross = _star = null);

    // Palette: deep slate panels, warm amber accents, off-white text.
    public static readonly Color Backdrop = Color.FromHex("#0B0F16B8");
    public static readonly Color Panel = Color.FromHex("#1B2432F2");
    public static readonly Color PanelEdge = Color.FromHex("#2F3B4F");
    public static readonly Color Surface = Color.FromHex("#273246");
    public static readonly Color SurfaceHover = Color.FromHex("#34425B");
    public static readonly Color Accent = Color.FromHex("#F4A83A");
    public static readonly Color AccentDark = Color.FromHex("#C97F16");
    public static readonly Color TextPrimary = Color.FromHex("#F5F1E8");
    public static readonly Color TextMuted = Color.FromHex("#A7B3C4");
    public static readonly Color TextOnAccent = Color.FromHex("#21170A");
    public static readonly Color Positive = Color.FromHex("#63C77D");
    public static readonly Color Negative = Color.FromHex("#E2585B");

    // Corner radii in texture pixels (sliced sprites keep them at any size).
    public const int PanelRadius = 28;
    public const int ButtonRadius = 18;
    public const int SmallRadius = 10;

    // Spacing in reference units (1920×1080).
    public const float Padding = 32f;
    public const float Gap = 16f;
    public const float ButtonHeight = 88f;
    public const float RowHeight = 64f;

    // Font sizes in reference units.
    public const int TitleSize = 60;
    public const int HeadingSize = 44;
    public const int BodySize = 34;
    public const int SmallSize = 26;

    /// <summary>Tints for buttons: a touch brighter on hover, darker when pressed, faded when disabled.</summary>
    public static ColorBlock ButtonColors => new(Color.white, new Color(1.12f, 1.12f, 1.12f), new Color(0.8f, 0.8f, 0.8f), new Color(0.6f, 0.6f, 0.6f, 0.55f));

    public static Sprite PanelSprite => _panel ??= ProceduralSprites.RoundedRect(PanelRadius, "Panel");
    public static Sprite ButtonSprite => _button ??= ProceduralSprites.RoundedRect(ButtonRadius, "Button");
    public static Sprite SmallSprite => _small ??= ProceduralSprites.RoundedRect(SmallRadius, "Small");
    public static Sprite CircleSprite => _circle ??= ProceduralSprites.Circle();
    public static Sprite CheckSprite => _check ??= ProceduralSprites.Check();
    public static Sprite ArrowSprite => _arrow ??= ProceduralSprites.ArrowDown();
    public static Sprite CrossSprite => _cross ??= ProceduralSprites.Cross();
    public static Sprite StarSprite => _star ??= ProceduralSprites.Star();
}
