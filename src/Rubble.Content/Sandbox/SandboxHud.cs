/*
 * Builds the sandbox overlay once and returns the pieces that other components write to or switch.
 * Build lays out the hotbar tray, the help lines and the hidden notice itself, and calls Counter
 * for the block numbers and TurnButtons for the touch controls. The touch buttons act directly on
 * the builder and the history passed in, while SandboxScene hands the texts to BlockCounter and
 * SandboxNotice and the hotbar cells to InventoryLogic. The hotbar cells are left empty here.
 */
using System.Globalization;
using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Player;
using Rubble.Game.Sandbox;

namespace Rubble.Content.Sandbox;

/// <summary>
/// The sandbox's overlay beside the crosshair: the hotbar at the bottom with its key numbers, the blocks
/// used beside it, the help lines, the notice of a refused block, and on the touch scheme the buttons that
/// turn the last block and undo and redo.
/// </summary>
internal static class SandboxHud
{
    public const float HotbarGap = 14f;

    /// <summary>The hotbar's canvas sits above the inventory panel, so blocks can be dropped on it while that is open.</summary>
    public const int HotbarOrder = 35;

    /// <summary>
    /// Counter is the small number of blocks left and Used the large "used / limit" line. Notice is
    /// the text inside the pill, not the pill itself.
    /// </summary>
    public sealed record Parts(RectTransform HotbarCells, Text Counter, Text Used, Text Notice, GameObject Help, GameObject TurnButtons);

    /// <summary>
    /// The builder and history must already exist, since the touch buttons bind to these very
    /// instances; their object may still be inactive.
    /// </summary>
    public static Parts Build(PlayerBuilderLogic builder, BuildHistory history)
    {
        var canvas = UIFactory.CreateCanvas("Sandbox HUD", HotbarOrder);
        // Nine cells and eight gaps give 9 × 128 + 8 × 14 = 1264. The tray adds 28 to this and to
        // the cell height, a margin of 14 on each side of the centred rows.
        var width = InventoryLogic.HotbarSize * InventoryTemplates.CellSize + (InventoryLogic.HotbarSize - 1) * HotbarGap;
        var tray = UIFactory.Rounded("Hotbar", canvas.transform, UITheme.Panel.WithAlpha(0.75f), UITheme.PanelSprite);
        tray.raycastTarget = false;
        tray.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(width + 28f, InventoryTemplates.CellSize + 28f), new Vector2(0f, 24f));
        var cells = Row("Cells", tray.transform, width);
        // A second row with the same size and grid as the cells, so number i falls on cell i.
        // Keeping it apart leaves the cells' parent free of children that are not cells.
        var numbers = Row("Numbers", tray.transform, width);
        for (var i = 0; i < InventoryLogic.HotbarSize; i++)
        {
            var number = UIFactory.CreateText("Key " + (i + 1), numbers, (i + 1).ToString(CultureInfo.InvariantCulture), UITheme.SmallSize, TextAnchor.UpperLeft);
            number.color = UITheme.TextPrimary.WithAlpha(0.8f);
        }

        var help = UIFactory.CreateText("Help", canvas.transform, "", 26, TextAnchor.MiddleCenter);
        SandboxTexts.BuildHelp.Bind(help);
        help.color = new Color(1f, 1f, 1f, 0.8f);
        help.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1800f, 50f), new Vector2(0f, InventoryTemplates.CellSize + 64f));
        // The second help line is a child of the first, so whatever hides or removes the help
        // object takes both lines with it.
        var comforts = UIFactory.CreateText("Keys", help.transform, "", 26, TextAnchor.MiddleCenter);
        SandboxTexts.ComfortHelp.Bind(comforts);
        comforts.color = help.color;
        comforts.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1800f, 44f), new Vector2(0f, 40f));
        help.gameObject.AddComponent<DestroyMobile>();

        var pill = UIFactory.Rounded("Notice", canvas.transform, UITheme.Panel.WithAlpha(0.85f), UITheme.ButtonSprite);
        pill.raycastTarget = false;
        pill.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(900f, 64f), new Vector2(0f, -96f));
        var notice = UIFactory.CreateText("Line", pill.transform, "", UITheme.BodySize - 4, TextAnchor.MiddleCenter);
        notice.color = new Color(1f, 0.62f, 0.55f);
        notice.rectTransform.Stretch(8f);
        // The pill starts hidden, and only its inner text is returned. Whoever shows a notice has
        // to activate the text's parent as well as set the text.
        pill.gameObject.SetActive(false);

        var (used, left) = Counter(canvas.transform);
        var turns = TurnButtons(canvas.transform, builder, history);
        // Counter, Used and Notice are all Text, so the compiler would not catch a swap: left goes
        // first, as Counter, and used second, the reverse of the order the tuple gives them.
        return new Parts(cells, left, used, notice, help.gameObject, turns);
    }

    /// <summary>
    /// Shared by the cells and the key numbers. Spacing and padding must stay common to both, or
    /// the numbers drift off their cells.
    /// </summary>
    private static RectTransform Row(string name, Transform parent, float width)
    {
        var row = UIFactory.CreateElement(name, parent).Place(new Vector2(0.5f), new Vector2(width, InventoryTemplates.CellSize));
        var grid = row.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(InventoryTemplates.CellSize);
        grid.spacing = new Vector2(HotbarGap, 0f);
        grid.constraint = GridConstraint.FixedRowCount;
        grid.constraintCount = 1;
        grid.padding = new RectOffset(8f, 0f, 6f, 0f);
        return row;
    }

    // "used / limit" large, and below it how many may still be placed (the counter's own label).
    private static (Text Used, Text Left) Counter(Transform canvas)
    {
        var box = UIFactory.CreatePanel("Blocks", canvas);
        box.raycastTarget = false;
        box.rectTransform.Place(new Vector2(1f, 0f), new Vector2(250f, InventoryTemplates.CellSize + 28f), new Vector2(-28f, 24f));
        var caption = UIFactory.CreateText("Caption", box.transform, "", UITheme.SmallSize, TextAnchor.MiddleCenter);
        SandboxTexts.BlocksUsed.Bind(caption);
        caption.color = UITheme.TextMuted;
        caption.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(240f, 40f), new Vector2(0f, -8f));
        var used = UIFactory.CreateText("Used", box.transform, "", 40, TextAnchor.MiddleCenter);
        used.color = UITheme.Accent;
        used.rectTransform.Place(new Vector2(0.5f), new Vector2(240f, 56f), new Vector2(0f, 2f));
        var leftCaption = UIFactory.CreateText("Left caption", box.transform, "", 22, TextAnchor.MiddleLeft);
        SandboxTexts.BlocksLeft.Bind(leftCaption);
        leftCaption.color = UITheme.TextMuted;
        leftCaption.rectTransform.Place(new Vector2(0f, 0f), new Vector2(160f, 36f), new Vector2(16f, 10f));
        var left = UIFactory.CreateText("Left", box.transform, "", 22, TextAnchor.MiddleRight);
        left.color = UITheme.TextPrimary;
        left.rectTransform.Place(new Vector2(1f, 0f), new Vector2(80f, 36f), new Vector2(-16f, 10f));
        return (used, left);
    }

    // The touch scheme has no keys: round buttons turn the block placed last, undo and redo.
    private static GameObject TurnButtons(Transform canvas, PlayerBuilderLogic builder, BuildHistory history)
    {
        var root = UIFactory.CreateElement("Turn buttons", canvas).Place(new Vector2(1f, 0.5f), new Vector2(160f, 680f), new Vector2(-60f, 0f));
        // Buttons 140 high at 250 and 90 leave a gap of 20, while 90 and -90 leave 40, so the two
        // turns and the undo and redo read as separate pairs. The outermost edge is at 250 + 70 =
        // 320, inside the root's half height of 340.
        TurnButton(root, "↻", new Vector2(0f, 250f), builder.HorizontalRotateLastBlock);
        TurnButton(root, "↕", new Vector2(0f, 90f), builder.VerticalRotateLastBlock);
        TurnButton(root, "↶", new Vector2(0f, -90f), () => history.Undo());
        TurnButton(root, "↷", new Vector2(0f, -250f), () => history.Redo());
        root.gameObject.AddComponent<DestroyPC>();
        return root.gameObject;
    }

    private static void TurnButton(Transform parent, string glyph, Vector2 offset, Action turn)
    {
        var button = UIFactory.CreateButton("Turn " + glyph, parent, glyph);
        button.rectTransform.Place(new Vector2(0.5f), new Vector2(140f), offset);
        button.onClick.AddListener(turn);
    }
}
