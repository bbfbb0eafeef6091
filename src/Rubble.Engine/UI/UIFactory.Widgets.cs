/*
 * Builds composite widgets out of plain elements. The interactive ones are assembled parts first:
 * the pieces are created under a root and sized, then the widget component is added to that root
 * and handed the pieces it drives. Stretch and Place overwrite anchors, pivot, size and position,
 * so any change to sizeDelta or an offset has to follow them. Rounded leaves its image sliced, and
 * builders that need another drawing mode switch the type afterwards. CreateScrollView takes its
 * bar from CreateScrollbar and positions it itself.
 */
using System.Numerics;

namespace Rubble.Engine.UI;

public static partial class UIFactory
{
    /// <summary>A horizontal slider: a dark track, an amber fill and a round handle.</summary>
    public static Slider CreateSlider(string name, Transform parent, float min = 0f, float max = 1f)
    {
        var root = CreateElement(name, parent);
        root.sizeDelta = new Vector2(480f, 48f);
        var track = Rounded("Background", root, UITheme.Surface, UITheme.SmallSprite);
        track.rectTransform.Stretch();
        // On a stretched element sizeDelta is added to the parent's size, so the track is 48 - 28
        // = 20 units high and centred in the root.
        track.rectTransform.sizeDelta = new Vector2(0f, -28f);
        var fillArea = CreateElement("Fill Area", root).Stretch();
        // The fill area is 480 - 24 = 456 units wide, 12 in from each end. The handle area below
        // uses the same width, so fill and handle are measured over one span.
        fillArea.sizeDelta = new Vector2(-24f, -28f);
        var fill = Rounded("Fill", fillArea, UITheme.Accent, UITheme.SmallSprite);
        var handleArea = CreateElement("Handle Slide Area", root).Stretch();
        handleArea.sizeDelta = new Vector2(-24f, 0f);
        var handle = Rounded("Handle", handleArea, UITheme.TextPrimary, UITheme.CircleSprite);
        handle.type = ImageType.Simple;
        handle.rectTransform.sizeDelta = new Vector2(44f, 0f);
        var slider = root.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        // With no extra size, the fill covers exactly what its anchors span.
        slider.fillRect.sizeDelta = Vector2.Zero;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        slider.colors = UITheme.ButtonColors;
        slider.minValue = min;
        slider.maxValue = max;
        // The range is in place before the value, and the slider starts at its low end without
        // notifying anyone.
        slider.SetValueWithoutNotify(min);
        return slider;
    }

    /// <summary>A check box with a label to its right.</summary>
    public static Toggle CreateToggle(string name, Transform parent, string label)
    {
        var root = CreateElement(name, parent);
        root.sizeDelta = new Vector2(420f, 56f);
        var box = Rounded("Background", root, UITheme.Surface, UITheme.SmallSprite);
        // Anchor and pivot are both the middle of the left edge, so the 52-unit box sits flush
        // left with 2 units free above and below in the 56-unit row.
        box.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(52f, 52f));
        var check = Rounded("Checkmark", box.transform, UITheme.Accent, UITheme.CheckSprite);
        check.type = ImageType.Simple;
        check.rectTransform.Stretch(4f);
        var text = CreateText("Label", root, label, UITheme.BodySize);
        text.rectTransform.Stretch();
        // The label starts after the 52-unit box plus a gap of 16.
        text.rectTransform.offsetMin = new Vector2(68f, 0f);
        var toggle = root.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        // Assigning the graphic does not refresh it. A new toggle is on, which matches a visible
        // check mark; callers wanting it off set isOn afterwards.
        toggle.graphic = check;
        toggle.colors = UITheme.ButtonColors;
        return toggle;
    }

    /// <summary>A masked scroll view with a vertical scroll bar; children go under its <see cref="ScrollRect.content"/>.</summary>
    public static ScrollRect CreateScrollView(string name, Transform parent)
    {
        var root = Rounded(name, parent, UITheme.Surface.WithAlpha(0.6f), UITheme.PanelSprite);
        var viewport = CreateImage("Viewport", root.transform, Color.white);
        viewport.rectTransform.Stretch();
        // Keeps a 36-unit strip on the right free for the scroll bar, which takes 28 units plus a
        // 6-unit margin.
        viewport.rectTransform.offsetMax = new Vector2(-36f, 0f);
        // The mask's own image is not drawn, so its white never shows, but it still clips the
        // content and catches the pointer.
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var content = CreateElement("Content", viewport.transform);
        // Anchors and pivot lie on the viewport's top edge, so the content follows the viewport's
        // width and a greater height extends it downwards. The 300 units are only a starting
        // height.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, 300f);
        content.anchoredPosition = Vector2.Zero;
        var scroll = root.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport.rectTransform;
        scroll.content = content;
        scroll.horizontal = false;
        // The bar is a child of the root, not of the viewport, so the mask does not clip it.
        scroll.verticalScrollbar = CreateScrollbar("Scrollbar Vertical", root.transform);
        var bar = scroll.verticalScrollbar.rectTransform;
        bar.anchorMin = new Vector2(1f, 0f);
        bar.anchorMax = Vector2.One;
        bar.pivot = new Vector2(1f, 0.5f);
        // The bar is anchored to the full right edge, so -16 leaves 8 units free at the top and at
        // the bottom.
        bar.sizeDelta = new Vector2(28f, -16f);
        bar.anchoredPosition = new Vector2(-6f, 0f);
        return scroll;
    }

    /// <summary>A vertical scroll bar: a slim track and a rounded handle.</summary>
    public static Scrollbar CreateScrollbar(string name, Transform parent)
    {
        // The track's own rectangle is left unplaced; the caller anchors it, as CreateScrollView
        // does.
        var track = Rounded(name, parent, UITheme.PanelEdge, UITheme.SmallSprite);
        var area = CreateElement("Sliding Area", track.transform).Stretch();
        var handle = Rounded("Handle", area, UITheme.TextMuted, UITheme.SmallSprite);
        handle.rectTransform.sizeDelta = Vector2.Zero;
        var bar = track.gameObject.AddComponent<Scrollbar>();
        bar.handleRect = handle.rectTransform;
        bar.targetGraphic = handle;
        bar.colors = UITheme.ButtonColors;
        bar.direction = SliderDirection.BottomToTop;
        // The handle starts at the full length of the track.
        bar.size = 1f;
        return bar;
    }

    /// <summary>A dropdown: caption on the left, chevron on the right, the list built when it opens.</summary>
    public static Dropdown CreateDropdown(string name, Transform parent, IEnumerable<string>? options = null)
    {
        var image = Rounded(name, parent, UITheme.Surface, UITheme.ButtonSprite);
        image.rectTransform.sizeDelta = new Vector2(480f, 80f);
        var caption = CreateText("Label", image.transform, "", UITheme.BodySize);
        caption.rectTransform.Stretch();
        caption.rectTransform.offsetMin = new Vector2(28f, 0f);
        // The arrow takes 44 units plus a 20-unit margin, so stopping the caption 72 from the
        // right leaves 8 between them.
        caption.rectTransform.offsetMax = new Vector2(-72f, 0f);
        var arrow = Rounded("Arrow", image.transform, UITheme.Accent, UITheme.ArrowSprite);
        arrow.type = ImageType.Simple;
        // CreateText already turns this off for the caption; with the arrow off too, the pointer
        // lands on the image that carries the dropdown.
        arrow.raycastTarget = false;
        arrow.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(44f, 44f), new Vector2(-20f, 0f));
        var dropdown = image.gameObject.AddComponent<Dropdown>();
        dropdown.targetGraphic = image;
        dropdown.colors = UITheme.ButtonColors;
        dropdown.captionText = caption;
        // Null leaves the dropdown without options. ToList passes a separate list, so the caller's
        // sequence is not shared.
        if (options is not null)
            dropdown.AddOptions(options.ToList());
        return dropdown;
    }

    /// <summary>An image that shows <paramref name="amount"/> of itself, stretched over its parent: progress bars, cooldowns.</summary>
    public static Image CreateFilled(string name, Transform parent, Color color, Rendering.Sprite sprite, FillMethod method, float amount)
    {
        var image = Rounded(name, parent, color, sprite);
        // Replaces the sliced type set by Rounded, so that the fill method and amount apply.
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillAmount = amount;
        image.rectTransform.Stretch();
        return image;
    }

    /// <summary>An image of a sliced theme sprite in <paramref name="color"/>.</summary>
    public static Image Rounded(string name, Transform parent, Color color, Rendering.Sprite sprite)
    {
        var image = CreateImage(name, parent, color);
        image.sprite = sprite;
        // Slicing suits the rounded rectangles; callers passing a circle, check or arrow set the
        // type to Simple afterwards.
        image.type = ImageType.Sliced;
        return image;
    }
}
