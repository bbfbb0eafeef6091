/*
 * Builds the dropdown's open list from scratch on each Show and destroys it on Hide. Show puts two
 * objects under the outermost canvas: a clear blocker that catches clicks outside, and above it
 * the list with one button per option. Clicking an item runs Choose, which closes the list and
 * sets the value; clicking the blocker only closes. The fields _list and _blocker hold the open
 * pair and are both null after Hide.
 */
using System.Numerics;

namespace Rubble.Engine.UI;

public sealed partial class Dropdown
{
    /// <summary>The open list's canvas order: above every canvas the game makes.</summary>
    public const int ListSortingOrder = 30000;

    [NonSerialized]
    private GameObject? _list;

    [NonSerialized]
    private GameObject? _blocker;

    /// <summary>
    /// The list can be destroyed without Hide, so a reference that is still set does not prove that
    /// it is open.
    /// </summary>
    public bool IsExpanded => _list is { IsDestroyed: false };

    /// <summary>Opens the list below the dropdown (above it when the screen has no room below).</summary>
    public void Show()
    {
        if (IsExpanded || !isActiveAndEnabled || options.Count == 0)
            return;
        var canvas = GetComponentInParent<Canvas>()?.rootCanvas;
        if (canvas is null)
            return;
        var root = canvas.rectTransform;
        _blocker = CreateBlocker(root);

        var rowHeight = UITheme.RowHeight;
        var rows = Math.Min(options.Count, Math.Max(1, visibleItems));
        var height = rows * rowHeight + UITheme.Gap;
        var own = rectTransform.screenRect;
        var scale = canvas.scaleFactor;
        // The rectangle is in screen pixels with y growing upwards, the height in reference units.
        // A height of 248 at scale 2 needs 496 pixels, so a dropdown whose lower edge is at 400
        // opens upwards.
        var below = own.yMin - height * scale >= 0f;
        var listRoot = UIFactory.CreateElement("Dropdown List", root);
        var corner = root.ScreenToLocal(below ? new Vector2(own.xMin, own.yMin - 6f * scale) : new Vector2(own.xMin, own.yMax + 6f * scale));
        listRoot.Place(new Vector2(0.5f), new Vector2(own.width / scale, height));
        // The pivot is the list's corner next to the dropdown, top left when below and bottom left
        // when above, so the list grows away from it.
        listRoot.pivot = below ? new Vector2(0f, 1f) : Vector2.Zero;
        listRoot.anchoredPosition = corner;
        var sort = listRoot.gameObject.AddComponent<Canvas>();
        sort.overrideSorting = true;
        sort.sortingOrder = ListSortingOrder;
        _list = listRoot.gameObject;

        var panel = UIFactory.CreatePanel("Background", listRoot);
        panel.color = UITheme.Panel.WithAlpha(1f);
        panel.rectTransform.Stretch();
        var scroll = UIFactory.CreateScrollView("Scroll View", panel.transform);
        scroll.GetComponent<Image>()!.color = Color.clear;
        scroll.GetComponent<RectTransform>()!.Stretch(UITheme.Gap * 0.5f);
        scroll.verticalScrollbar!.gameObject.SetActive(options.Count > rows);
        if (options.Count <= rows)
            scroll.viewport!.offsetMax = Vector2.Zero;
        var content = scroll.content!;
        content.sizeDelta = new Vector2(0f, options.Count * rowHeight);
        for (var i = 0; i < options.Count; i++)
            CreateItem(content, i, rowHeight);
        // Opens with the chosen row near the middle, without scrolling past either end. With 20
        // options and 6 rows, value 10 puts row 7 at the top, and value 19 gives 16, clamped to
        // 14.
        var first = Math.Clamp(_value - rows / 2, 0, Math.Max(0, options.Count - rows));
        content.anchoredPosition = new Vector2(0f, first * rowHeight);
    }

    /// <summary>Closes the list if it is open.</summary>
    public void Hide()
    {
        if (_list is { IsDestroyed: false })
            Destroy(_list);
        if (_blocker is { IsDestroyed: false })
            Destroy(_blocker);
        _list = _blocker = null;
    }

    /// <summary>A clear full-screen layer under the list that closes it on a click outside.</summary>
    private GameObject CreateBlocker(RectTransform root)
    {
        var image = UIFactory.CreateImage("Blocker", root, Color.clear);
        image.rectTransform.Stretch();
        var sort = image.gameObject.AddComponent<Canvas>();
        sort.overrideSorting = true;
        // One below the list, so that items get their clicks before the blocker does.
        sort.sortingOrder = ListSortingOrder - 1;
        var button = image.gameObject.AddComponent<Button>();
        button.onClick.AddListener(Hide);
        return image.gameObject;
    }

    private void CreateItem(RectTransform content, int index, float rowHeight)
    {
        var item = UIFactory.Rounded("Item " + index, content, index == _value ? UITheme.Surface : Color.clear, UITheme.SmallSprite);
        var rt = item.rectTransform;
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 1f);
        rt.sizeDelta = new Vector2(0f, rowHeight);
        // Rows hang from the top edge of the content: with rows 40 high, index 2 sits at -80.
        rt.anchoredPosition = new Vector2(0f, -index * rowHeight);
        var button = item.gameObject.AddComponent<Button>();
        button.targetGraphic = item;
        button.colors = new ColorBlock(Color.white, Color.white, new Color(0.85f, 0.85f, 0.85f), Color.white);
        // The index is this call's own parameter, so each button keeps its own number.
        button.onClick.AddListener(() => Choose(index));
        var label = UIFactory.CreateText("Item Label", item.transform, options[index].text, UITheme.BodySize);
        label.rectTransform.Stretch();
        label.rectTransform.offsetMin = new Vector2(20f, 0f);
        label.color = index == _value ? UITheme.Accent : UITheme.TextPrimary;
        var hover = item.gameObject.AddComponent<HoverHighlight>();
        hover.graphic = item;
        hover.hoverColor = UITheme.SurfaceHover;
    }

    private void Choose(int index)
    {
        // Closing comes first, so onValueChanged listeners find the list shut. Picking the current
        // option closes it without a notification.
        Hide();
        value = index;
    }
}
