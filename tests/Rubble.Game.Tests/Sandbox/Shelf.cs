/*
 * Builds an inventory wired to a Site's builder, for tests that need the hotbar. Open is the usual
 * entry: it creates a sleeping site, has Build assemble the canvases, templates and inventory
 * component around it, then wakes the site and steps the host. The order matters because
 * components read their fields once they wake. The remaining helpers read hotbar contents and cell
 * positions from the result.
 */
using System.Numerics;
using Rubble.Engine.UI;
using Rubble.Game.Sandbox;

namespace Rubble.Game.Tests.Sandbox;

/// <summary>An inventory for a <see cref="Site"/>: a grid of 100-unit cells at the top of the screen, the hotbar along the bottom.</summary>
internal static class Shelf
{
    public static InventoryLogic Build(Site site)
    {
        UIFactory.CreateEventSystem();
        var canvas = UIFactory.CreateCanvas("Inventory");
        var panel = UIFactory.CreateElement("Panel", canvas.transform).Stretch();
        var cells = UIFactory.CreateElement("Cells", panel);
        // Anchored along the panel's top edge with the pivot at the top centre, so the grid spans
        // the full width and grows downwards as rows are added.
        cells.anchorMin = new Vector2(0f, 1f);
        cells.anchorMax = Vector2.One;
        cells.pivot = new Vector2(0.5f, 1f);
        var grid = cells.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100f);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 9;
        var hotbarCanvas = UIFactory.CreateCanvas("Hotbar", 5);
        // 900 units wide, room for nine cells of 100 in the single row.
        var hotbar = UIFactory.CreateElement("Hotbar", hotbarCanvas.transform).Place(new Vector2(0.5f, 0f), new Vector2(900f, 100f));
        var row = hotbar.gameObject.AddComponent<GridLayoutGroup>();
        row.cellSize = new Vector2(100f);
        row.constraint = GridConstraint.FixedRowCount;
        row.constraintCount = 1;
        var drag = UIFactory.CreateElement("Drag", UIFactory.CreateCanvas("Drag", 9).transform).Stretch();

        var cell = GameObject.CreateTemplate("Cell");
        cell.AddComponent<RectTransform>().sizeDelta = new Vector2(100f);
        cell.AddComponent<Image>();
        cell.AddComponent<InventoryCell>();
        var item = GameObject.CreateTemplate("Item");
        item.AddComponent<RectTransform>().Place(new Vector2(0.5f), new Vector2(80f));
        item.AddComponent<InventoryItem>().imageItem = item.AddComponent<Image>();

        var go = new GameObject("Inventory");
        // Kept inactive while the fields are filled, so the component does not wake with its
        // references still null.
        go.SetActive(false);
        var inventory = go.AddComponent<InventoryLogic>();
        inventory.objInventory = panel.gameObject;
        inventory.parentInventoryCells = cells;
        inventory.parentHotbarCells = hotbar;
        inventory.parentDragItem = drag;
        inventory.cellPrefab = cell;
        inventory.itemPrefab = item;
        inventory.playerBuilder = site.Builder;
        inventory.colorDefault = Color.white;
        inventory.colorSelected = Color.red;
        go.SetActive(true);
        return inventory;
    }

    /// <summary>A site with this inventory, opened and run past the inventory's start.</summary>
    public static (Site Site, InventoryLogic Inventory) Open(Rubble.Engine.Hosting.HeadlessHost host)
    {
        // The site stays asleep so that the inventory exists before the building wakes. Site.Open
        // is not used, so its CanWork(true) call is skipped and enabling the builder is left to
        // the inventory.
        var site = new Site(host, activate: false);
        var inventory = Build(site);
        site.Root.SetActive(true);
        host.Step(2);
        return (site, inventory);
    }

    /// <summary>
    /// Ids come in cell order, so the array index is the hotbar cell index.
    /// </summary>
    public static int[] HotbarIds(InventoryLogic inventory) => inventory.HotbarCells.Select(static c => c.GetIDSelectedBlock()).ToArray();

    /// <summary>The screen centre of a cell, after layout.</summary>
    public static Vector2 Centre(InventoryCell cell)
    {
        return ((RectTransform)cell.transform).screenRect.center;
    }
}
