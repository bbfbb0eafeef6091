/*
 * Checks the sandbox inventory: the nine hotbar cells, the grid of all blocks, selection by wheel
 * and number keys, and the pause and advertisement that go with opening it. Shelf builds the
 * inventory on a Site, and tests drive it by simulated input or by calling OpenCloseInventory
 * directly. A selected cell sets the Builder's current block, and the cells' ids are kept in
 * PlayerPrefs under HotbarStore keys, read when the inventory opens its site. While the inventory
 * is open the time scale is zero and the builder does not work.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Ads;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Sandbox;

public sealed class InventoryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private (Site Site, InventoryLogic Inventory) Open() => Shelf.Open(_host);

    /// <summary>
    /// Reads the id from the builder's own selection, so it shows that a choice of cell really
    /// reached the builder.
    /// </summary>
    private int Selected(Site site) => site.Builder.SelectedBlock!.GetComponent<Block>()!.id;

    [Fact]
    public void A_fresh_hotbar_holds_the_delete_tool_then_blocks_and_starts_on_the_first_block()
    {
        var (site, inventory) = Open();

        // The catalogue has no id 0, so cell 1 falls back to its first block, with one warning.
        Assert.Equal([-1, 1, 1, 2, 3, 4, 5, 6, 7], Shelf.HotbarIds(inventory));
        Assert.Single(_host.LogLines, static l => l.Level == LogLevel.Warning && l.Message.Contains("Hotbar cell 1 holds block id 0", StringComparison.Ordinal));
        Assert.Equal(1, inventory.CurrentSelectedCell);
        Assert.Equal(1, Selected(site));
        Assert.False(inventory.InventoryOpened);
        Assert.True(site.Builder.IsWorking);
        Assert.Equal(11, inventory.parentInventoryCells!.childCount);
        // Eleven blocks take two whole rows of nine.
        Assert.Equal(2 * InventoryLogic.RowHeight, inventory.parentInventoryCells.sizeDelta.Y);
    }

    /// <summary>
    /// The default of a cell is its index less one, and -1 is the delete tool. Cell 3 with 99
    /// becomes 2 and cell 8 with -7 becomes 7; cell 5 keeps 9 because that block exists. Cell 1 has
    /// default 0, which is missing as well, so it takes the first block.
    /// </summary>
    [Theory]
    [InlineData(3, 99, 2)]
    [InlineData(5, 9, 9)]
    [InlineData(0, -1, -1)]
    [InlineData(1, 0, 1)]
    [InlineData(8, -7, 7)]
    public void A_stored_id_the_catalogue_lacks_falls_back_to_the_cells_default(int cell, int stored, int shown)
    {
        PlayerPrefs.SetInt(HotbarStore.Key(cell), stored);
        var (_, inventory) = Open();
        Assert.Equal(shown, inventory.HotbarCells[cell].GetIDSelectedBlock());
    }

    [Fact]
    public void A_cell_whose_default_is_missing_too_shows_the_first_block()
    {
        PlayerPrefs.SetInt(HotbarStore.Key(3), 50);
        var site = new Site(_host, 750, false, 4, 7);
        var inventory = Shelf.Build(site);
        site.Root.SetActive(true);
        _host.Step(2);
        // Only blocks 4 and 7 exist beside the delete tool. Cell 3 finds neither its stored 50 nor
        // its default 2 and shows 4. Cells 5 and 8 get 4 and 7 as their true defaults.
        Assert.Equal([-1, 4, 4, 4, 4, 4, 4, 4, 7], Shelf.HotbarIds(inventory));
    }

    [Fact]
    public void Dragging_a_block_onto_the_selected_cell_switches_the_builder_and_stores_all_nine_cells()
    {
        var (site, inventory) = Open();
        _host.Input.Tap(KeyCode.Alpha5);
        _host.Input.Tap(KeyCode.Tab);
        _host.Step(2);
        Assert.True(inventory.InventoryOpened);
        Assert.Equal(4, inventory.CurrentSelectedCell);

        // The grid begins with the delete tool, so child 8 is block 8.
        var gridCell = inventory.parentInventoryCells!.GetChild(8).GetComponent<InventoryCell>()!;
        Drag(Shelf.Centre(gridCell), Shelf.Centre(inventory.HotbarCells[4]));

        Assert.Equal(8, inventory.HotbarCells[4].GetIDSelectedBlock());
        // Cell 4 is the selected one, so the drop must also change the builder's block at once,
        // without a new selection.
        Assert.Equal(8, Selected(site));
        Assert.Equal(8, PlayerPrefs.GetInt(HotbarStore.Key(4)));
        for (var i = 0; i < 9; i++)
            Assert.True(PlayerPrefs.HasKey(HotbarStore.Key(i)));
        Assert.Contains("Hotbar_4", File.ReadAllText(Path.Combine(Application.configPath, "settings.json")), StringComparison.Ordinal);
        // The icon went home; the grid is unchanged.
        Assert.Same(gridCell.transform, gridCell.currentItem!.transform.parent);
        Assert.Equal(11, inventory.parentInventoryCells.childCount);
    }

    [Fact]
    public void Hotbar_icons_stay_put_and_the_grid_takes_no_drops()
    {
        var (_, inventory) = Open();
        _host.Input.Tap(KeyCode.Tab);
        _host.Step(2);
        var before = Shelf.HotbarIds(inventory);
        Drag(Shelf.Centre(inventory.HotbarCells[6]), Shelf.Centre(inventory.HotbarCells[2]));
        // Grid cell 0 holds the delete tool and must still do so afterwards; a drop there would
        // otherwise alter the catalogue view.
        Drag(Shelf.Centre(inventory.HotbarCells[6]), Shelf.Centre(inventory.parentInventoryCells!.GetChild(0).GetComponent<InventoryCell>()!));

        Assert.Equal(before, Shelf.HotbarIds(inventory));
        Assert.Equal(-1, inventory.parentInventoryCells.GetChild(0).GetComponent<InventoryCell>()!.GetIDSelectedBlock());
    }

    /// <summary>
    /// Plays a whole drag with a frame after each stage, so that press, movement and release are
    /// seen separately. Six equal moves add up to the full distance, and the last two frames let
    /// the drop finish.
    /// </summary>
    private void Drag(System.Numerics.Vector2 from, System.Numerics.Vector2 to)
    {
        var input = _host.Input;
        input.SetPointer(from);
        _host.Step();
        input.PressButton(0);
        _host.Step();
        for (var i = 1; i <= 6; i++)
        {
            input.MovePointer((to - from) / 6f);
            _host.Step();
        }
        input.ReleaseButton(0);
        _host.Step(2);
    }

    /// <summary>
    /// The selection starts on cell 1. A positive notch goes back one cell and wraps, so two of
    /// them lead 1, 0, 8; a negative notch goes forward. Fractions are kept until they make a whole
    /// notch: -0.8 moves nothing, -1.2 moves one cell.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f }, 0)]
    [InlineData(new[] { 1f, 1f }, 8)]
    [InlineData(new[] { -1f }, 2)]
    [InlineData(new[] { 1f, 1f, -1f }, 0)]
    [InlineData(new[] { -3f }, 4)]
    // A touchpad's small movements add up to one cell.
    [InlineData(new[] { -0.4f, -0.4f }, 1)]
    [InlineData(new[] { -0.4f, -0.4f, -0.4f }, 2)]
    public void The_wheel_moves_the_selection_by_whole_notches_summed(float[] scrolls, int selected)
    {
        var (_, inventory) = Open();
        foreach (var notches in scrolls)
        {
            _host.Input.Scroll(notches);
            _host.Step();
        }
        Assert.Equal(selected, inventory.CurrentSelectedCell);
    }

    [Fact]
    public void With_the_inventory_open_the_wheel_does_nothing_but_number_keys_still_select()
    {
        var (_, inventory) = Open();
        _host.Input.Tap(KeyCode.Tab);
        _host.Step();
        _host.Input.Scroll(1f);
        _host.Step();
        Assert.Equal(1, inventory.CurrentSelectedCell);
        _host.Input.Tap(KeyCode.Alpha3);
        _host.Input.Tap(KeyCode.Alpha7);
        _host.Step();
        // Both keys go down in the same frame, and the selection ends on key 7, which is cell 6.
        Assert.Equal(6, inventory.CurrentSelectedCell);
    }

    [Fact]
    public void Closing_puts_back_the_time_scale_in_force_when_it_opened()
    {
        var (site, inventory) = Open();
        Time.timeScale = 0.5f;
        inventory.OpenCloseInventory(true);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(site.Builder.IsWorking);
        // Opening again while already open must not record the current zero as the scale to
        // restore, or closing would leave the game frozen.
        inventory.OpenCloseInventory(true);
        inventory.OpenCloseInventory(false);
        Assert.Equal(0.5f, Time.timeScale);
        Assert.True(site.Builder.IsWorking);
    }

    [Fact]
    public void The_first_advertisement_comes_with_an_opening_after_120_seconds_of_play()
    {
        new GameObject("Ads").AddComponent<AdsManager>();
        var (_, inventory) = Open();
        // Counts the requests by their log lines; the test compares running totals, so each
        // assertion covers everything since the start.
        static int Requests(HeadlessHost host) => host.LogLines.Count(static l => l.Message.Contains("full screen ad", StringComparison.OrdinalIgnoreCase));

        _host.RunSeconds(100f);
        inventory.OpenCloseInventory(true);
        inventory.OpenCloseInventory(false);
        // 100 seconds is short of the 120 needed, so this opening brings no request. The 25
        // seconds that follow pass the mark.
        Assert.Equal(0, Requests(_host));

        _host.RunSeconds(25f);
        inventory.OpenCloseInventory(true);
        Assert.Equal(1, Requests(_host));

        // The advertisement starts: its pause opens the inventory, which must not ask again.
        AdsManager.FullScreenAdStart();
        Assert.Equal(1, Requests(_host));
        AdsManager.FullScreenAdClose();
        // Closing the advertisement sets the next one 120 to 180 seconds ahead.
        Assert.InRange(inventory.NextTimeShowAd - Time.time, 120f, 180f);
        // This inventory asked for the advertisement itself, so it stays open after it.
        Assert.True(inventory.InventoryOpened);
        inventory.OpenCloseInventory(false);
        inventory.OpenCloseInventory(true);
        // Reopening at once falls inside that new waiting time, so the total stays at one.
        Assert.Equal(1, Requests(_host));
    }

    [Fact]
    public void An_advertisement_from_elsewhere_opens_the_inventory_and_closes_it_after()
    {
        var (_, inventory) = Open();
        AdsManager.FullScreenAdStart();
        Assert.True(inventory.InventoryOpened);
        Assert.Equal(0f, Time.timeScale);
        AdsManager.FullScreenAdClose();
        // Here the advertisement itself opened the inventory, so its end closes it again and
        // restores the time scale, unlike an inventory the player had opened.
        Assert.False(inventory.InventoryOpened);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_block_without_an_icon_is_logged_and_keeps_the_template_picture()
    {
        var (_, inventory) = Open();
        var item = inventory.HotbarCells[2].currentItem!;
        var picture = item.imageItem!.sprite;
        item.SetImageItem(null);
        Assert.True(_host.Logged("Texture Item is NULL!!!"));
        Assert.Same(picture, item.imageItem.sprite);
    }
}
