using System.Globalization;
using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Engine;
using Rubble.Engine.UI;
using Rubble.Game.Player;
using Rubble.Game.Sandbox;

namespace Rubble.Content.Sandbox;

/// <summary>
/// The sandbox's overlay beside the crosshair: the hotbar at the bottom with its key numbers, the blocks
/// left at the top left, the help line, and on the touch scheme the buttons that turn the last block.
/// </summary>
internal static class SandboxHud
{
    public const float HotbarGap = 14f;

    /// <summary>The hotbar's canvas sits above the inventory panel, so blocks can be dropped on it while that is open.</summary>
    public const int HotbarOrder = 35;

    public sealed record Parts(RectTransform HotbarCells, Text Counter, GameObject Help, GameObject TurnButtons);

    public static Parts Build(PlayerBuilderLogic builder)
    {
        var canvas = UIFactory.CreateCanvas("Sandbox HUD", HotbarOrder);
        var width = InventoryLogic.HotbarSize * InventoryTemplates.CellSize + (InventoryLogic.HotbarSize - 1) * HotbarGap;
        var tray = UIFactory.Rounded("Hotbar", canvas.transform, UITheme.Panel.WithAlpha(0.75f), UITheme.PanelSprite);
        tray.raycastTarget = false;
        tray.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(width + 28f, InventoryTemplates.CellSize + 28f), new Vector2(0f, 24f));
        var cells = Row("Cells", tray.transform, width);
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
        help.gameObject.AddComponent<DestroyMobile>();

        var counter = Counter(canvas.transform);
        var turns = TurnButtons(canvas.transform, builder);
        return new Parts(cells, counter, help.gameObject, turns);
    }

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

    private static Text Counter(Transform canvas)
    {
        var box = UIFactory.CreatePanel("Blocks left", canvas);
        box.raycastTarget = false;
        box.rectTransform.Place(new Vector2(0f, 1f), new Vector2(300f, 130f), new Vector2(36f, -36f));
        var caption = UIFactory.CreateText("Caption", box.transform, "", UITheme.SmallSize, TextAnchor.MiddleCenter);
        SandboxTexts.BlocksLeft.Bind(caption);
        caption.color = UITheme.TextMuted;
        caption.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(280f, 44f), new Vector2(0f, -12f));
        var count = UIFactory.CreateText("Count", box.transform, "", UITheme.HeadingSize, TextAnchor.MiddleCenter);
        count.color = UITheme.Accent;
        count.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(280f, 70f), new Vector2(0f, 10f));
        return count;
    }

    // The touch scheme has no keys: two round buttons turn the block placed last.
    private static GameObject TurnButtons(Transform canvas, PlayerBuilderLogic builder)
    {
        var root = UIFactory.CreateElement("Turn buttons", canvas).Place(new Vector2(1f, 0.5f), new Vector2(160f, 360f), new Vector2(-60f, 0f));
        TurnButton(root, "↻", new Vector2(0f, 90f), builder.HorizontalRotateLastBlock);
        TurnButton(root, "↕", new Vector2(0f, -90f), builder.VerticalRotateLastBlock);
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
