/*
 * Lays out the inventory screen and returns its live pieces in Parts, without giving them any
 * behaviour of their own. Build works out the grid and panel widths from the number of hotbar
 * columns, places title, hint, grid and message, and then calls Buttons for the row along the
 * bottom. SandboxScene passes the cells, scrollbar and drag layer on to InventoryLogic and adds
 * the click listeners. The grid is still empty when Build returns.
 */
using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Sandbox;

namespace Rubble.Content.Sandbox;

/// <summary>
/// The panel Tab opens: every block of the catalogue in a scrolling grid of nine a row, and the sandbox's
/// buttons (play, save, load, clear, share and paste a code, main menu) with a line for what they report.
/// </summary>
internal static class InventoryPanel
{
    /// <summary>
    /// Canvas order ranks three layers: this panel at 30, the hotbar at 35 (SandboxHud.HotbarOrder)
    /// and the dragged block at 40. Keep them in that order, or an open panel covers the hotbar a
    /// block is to be dropped on.
    /// </summary>
    public const int Order = 30;
    private const float GridGap = 22f;

    /// <summary>
    /// Panel is the full-screen root that holds the backdrop too, so switching it off hides the
    /// whole screen. DragLayer belongs to another canvas and is not switched with it.
    /// </summary>
    public sealed record Parts(GameObject Panel, RectTransform Cells, Scrollbar Scrollbar, RectTransform DragLayer, Text Message, ButtonRow Buttons);

    public sealed record ButtonRow(Button Play, Button Save, Button Load, Button Clear, Button Share, Button Paste, Button Menu, Button Close);

    public static Parts Build()
    {
        var canvas = UIFactory.CreateCanvas("Inventory", Order);
        var root = UIFactory.CreateElement("Inventory panel", canvas.transform).Stretch();
        var backdrop = UIFactory.CreateImage("Backdrop", root, UITheme.Backdrop);
        backdrop.rectTransform.Stretch();

        var panel = UIFactory.CreatePanel("Panel", root);
        var columns = InventoryLogic.HotbarSize;
        // With nine columns this is 9 × 128 for the cells, 8 × 22 for the gaps and 2 × 12 for the
        // padding: 1352. The 12 has to match the grid's padding below.
        var gridWidth = columns * InventoryTemplates.CellSize + (columns - 1) * GridGap + 2 * 12f;
        var panelWidth = gridWidth + 36f + 2 * UITheme.Padding;
        panel.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(panelWidth, 760f), new Vector2(0f, -40f));

        var title = UIFactory.CreateText("Title", panel.transform, "", UITheme.HeadingSize, TextAnchor.MiddleLeft);
        SandboxTexts.InventoryTitle.Bind(title);
        title.color = UITheme.Accent;
        title.rectTransform.Place(new Vector2(0f, 1f), new Vector2(600f, 70f), new Vector2(UITheme.Padding, -20f));
        var hint = UIFactory.CreateText("Hint", panel.transform, "", UITheme.SmallSize, TextAnchor.MiddleRight);
        SandboxTexts.InventoryHint.Bind(hint);
        hint.color = UITheme.TextMuted;
        hint.rectTransform.Place(new Vector2(1f, 1f), new Vector2(900f, 70f), new Vector2(-UITheme.Padding, -20f));

        var scroll = UIFactory.CreateScrollView("Blocks", panel.transform);
        ((RectTransform)scroll.transform).Place(new Vector2(0.5f, 1f), new Vector2(gridWidth + 36f, 3 * InventoryLogic.RowHeight + 16f), new Vector2(0f, -100f));
        var grid = scroll.content!.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(InventoryTemplates.CellSize);
        // Cell height plus vertical gap comes to one RowHeight, the same step that makes the
        // scroll view three rows tall. A RowHeight under CellSize would make the gap negative and
        // the rows overlap.
        grid.spacing = new Vector2(GridGap, InventoryLogic.RowHeight - InventoryTemplates.CellSize);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.padding = new RectOffset(12f, 12f, 12f, 12f);

        var message = UIFactory.CreateText("Message", panel.transform, "", UITheme.SmallSize, TextAnchor.MiddleCenter);
        message.color = UITheme.TextPrimary;
        message.horizontalOverflow = HorizontalWrapMode.Wrap;
        message.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(panelWidth - 2 * UITheme.Padding, 96f), new Vector2(0f, 128f));

        var buttons = Buttons(panel.transform, panelWidth - 2 * UITheme.Padding);
        var drag = UIFactory.CreateCanvas("Dragged block", 40);
        var dragLayer = UIFactory.CreateElement("Layer", drag.transform).Stretch();
        return new Parts(root.gameObject, scroll.content, scroll.verticalScrollbar!, dragLayer, message, buttons);
    }

    private static ButtonRow Buttons(Transform panel, float width)
    {
        var row = UIFactory.CreateElement("Buttons", panel).Place(new Vector2(0.5f, 0f), new Vector2(width, 84f), new Vector2(0f, UITheme.Padding));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 12f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // Eight buttons share what seven gaps leave: a width of 1388 gives (1388 - 84) / 8 = 163
        // each. Adding a button means changing both the 7 and the 8, or the row outgrows its
        // width.
        var size = new Vector2((width - 7 * 12f) / 8f, 84f);
        Button Make(string name, Localized text, bool accent = false)
        {
            var button = UIFactory.CreateButton(name, row, "");
            button.rectTransform.sizeDelta = size;
            var label = button.GetComponentInChildren<Text>()!;
            label.fontSize = UITheme.SmallSize;
            text.Bind(label);
            // An accent button keeps the colours the factory gave it; the others are toned down,
            // so Play stands out.
            if (!accent && button.targetGraphic is Image image)
            {
                image.color = UITheme.Surface;
                label.color = UITheme.TextPrimary;
            }
            return button;
        }
        return new ButtonRow(
            Make("Play", SandboxTexts.Play, accent: true),
            Make("Save", SandboxTexts.Save),
            Make("Load", SandboxTexts.Load),
            Make("Clear", SandboxTexts.Clear),
            Make("Share", SandboxTexts.ShareCode),
            Make("Paste", SandboxTexts.PasteCode),
            Make("Menu", SandboxTexts.MainMenu),
            Make("Close", CommonTexts.Close));
    }
}
