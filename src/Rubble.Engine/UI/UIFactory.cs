using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>
/// Builds themed interface elements in code: what content and the widgets themselves (the dropdown's
/// list) use, so everything shares <see cref="UITheme"/>.
/// </summary>
public static partial class UIFactory
{
    /// <summary>A screen canvas.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>The scene's event system; a scene needs one for its interface to take the pointer.</summary>
    public static EventSystem CreateEventSystem() => new GameObject("EventSystem").AddComponent<EventSystem>();

    /// <summary>A bare element under <paramref name="parent"/>.</summary>
    public static RectTransform CreateElement(string name, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var go = parent.gameObject.IsTemplate ? GameObject.CreateTemplate(name) : new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>Stretches an element over its parent, inset by <paramref name="inset"/> on every side.</summary>
    public static RectTransform Stretch(this RectTransform rt, float inset = 0f)
    {
        ArgumentNullException.ThrowIfNull(rt);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f);
        rt.sizeDelta = new Vector2(-2f * inset);
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>Places an element by one anchor point (0..1 of the parent), its pivot there, at a size and offset.</summary>
    public static RectTransform Place(this RectTransform rt, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        ArgumentNullException.ThrowIfNull(rt);
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = offset;
        return rt;
    }

    /// <summary>A rounded panel in the theme's panel colour.</summary>
    public static Image CreatePanel(string name, Transform parent) => Rounded(name, parent, UITheme.Panel, UITheme.PanelSprite);

    public static Image CreateImage(string name, Transform parent, Color color)
    {
        var image = CreateElement(name, parent).gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Text CreateText(string name, Transform parent, string content, int size = UITheme.BodySize, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var text = CreateElement(name, parent).gameObject.AddComponent<Text>();
        text.text = content;
        text.fontSize = size;
        text.alignment = alignment;
        text.color = UITheme.TextPrimary;
        text.raycastTarget = false;
        return text;
    }

    /// <summary>An amber rounded button with a centred label.</summary>
    public static Button CreateButton(string name, Transform parent, string label)
    {
        var image = Rounded(name, parent, UITheme.Accent, UITheme.ButtonSprite);
        image.rectTransform.sizeDelta = new Vector2(360f, UITheme.ButtonHeight);
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.colors = UITheme.ButtonColors;
        var text = CreateText("Text", image.transform, label, UITheme.BodySize, TextAnchor.MiddleCenter);
        text.color = UITheme.TextOnAccent;
        text.rectTransform.Stretch(8f);
        return button;
    }
}
