/*
 * Makes the two templates that SandboxScene hands to InventoryLogic as its cell and item prefabs.
 * Both are template objects, not parts of the screen, and the two sizes also drive the layout of
 * the inventory grid and the hotbar.
 */
using System.Numerics;
using Rubble.Engine.UI;
using Rubble.Game.Sandbox;

namespace Rubble.Content.Sandbox;

/// <summary>The inventory's cell and icon templates: a rounded tile with the block's picture in its middle.</summary>
internal static class InventoryTemplates
{
    public const float CellSize = 128f;
    /// <summary>
    /// Centred in a 128 cell, a 100 icon leaves a rim of 14 on each side.
    /// </summary>
    public const float IconSize = 100f;

    public static GameObject Cell()
    {
        var root = GameObject.CreateTemplate("Cell");
        var rt = root.AddComponent<RectTransform>();
        rt.sizeDelta = new Vector2(CellSize);
        var image = root.AddComponent<Image>();
        image.sprite = UITheme.SmallSprite;
        image.type = ImageType.Sliced;
        image.color = UITheme.Surface;
        root.AddComponent<InventoryCell>();
        return root;
    }

    public static GameObject Item()
    {
        var root = GameObject.CreateTemplate("Item");
        root.AddComponent<RectTransform>().Place(new Vector2(0.5f), new Vector2(IconSize));
        var image = root.AddComponent<Image>();
        image.preserveAspect = true;
        // The item is given its own picture here, so code holding an InventoryItem can reach the
        // image without searching for it.
        root.AddComponent<InventoryItem>().imageItem = image;
        return root;
    }
}
