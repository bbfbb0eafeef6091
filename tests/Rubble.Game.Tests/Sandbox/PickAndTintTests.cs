/*
 * Drives the sandbox inventory and block builder together through simulated input on a headless
 * host. The first two tests aim at a loose block and click button 2, then check which hotbar cell
 * and block end up selected. The last one puts a character where a block would go and checks that
 * the preview shows the refusal and the click has no effect. Input is queued first and acts only
 * when the host steps, so assertions follow a step.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Sandbox;

public sealed class PickAndTintTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private (Site Site, InventoryLogic Inventory) Open() => Shelf.Open(_host);

    private static int Selected(Site site) => site.Builder.SelectedBlock!.GetComponent<Block>()!.id;

    [Fact]
    public void Picking_a_kind_the_hotbar_holds_selects_its_cell()
    {
        var (site, inventory) = Open();
        // The block is created without a parent, so it is not part of the building; picking has to
        // work from the block that was hit alone.
        Object.Instantiate(site.Template(5), new Vector3(0f, 1f, 3f), Quaternion.Identity);
        site.Aim(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 3f));
        _host.Input.Click(2);
        _host.Step();

        Assert.Equal(6, inventory.CurrentSelectedCell);
        Assert.Equal(5, Selected(site));
    }

    [Fact]
    public void Picking_a_kind_the_hotbar_lacks_puts_it_into_the_selected_cell()
    {
        var (site, inventory) = Open();
        Object.Instantiate(site.Template(10), new Vector3(0f, 1f, 3f), Quaternion.Identity);
        site.Aim(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 3f));
        _host.Input.Tap(KeyCode.Alpha4);
        _host.Step();
        // The key tap gets its own step first, so cell index 3 is already selected when the pick
        // looks for a cell to overwrite.
        _host.Input.Click(2);
        _host.Step();

        Assert.Equal(3, inventory.CurrentSelectedCell);
        Assert.Equal(10, inventory.HotbarCells[3].GetIDSelectedBlock());
        Assert.Equal(10, Selected(site));
        Assert.Equal(10, PlayerPrefs.GetInt(HotbarStore.Key(3)));
    }

    [Fact]
    public void A_refused_cell_tints_the_preview_and_a_click_places_nothing()
    {
        var (site, _) = Open();
        site.Character(new Vector3(3f, 0.5f, 0f));

        // The aim line passes about 0.01 outside the capsule of radius 0.35 and meets the ground
        // at (3.2, 0.5, 0.2). That rounds to cell (3, 1, 0), which the character fills.
        site.ClickAt(new Vector3(3.2f, 0.5f, 0.2f), new Vector3(-0.5f, -1f, 0.3f));
        Assert.Empty(site.Blocks());
        Assert.Equal(PlacementRefusal.Character, site.Builder.Refusal);
        Assert.True(site.Builder.PreviewRefused);
        Assert.Equal(PlayerBuilderLogic.RefusedColor, site.Builder.BlockMarker!.GetComponentInChildren<Engine.Rendering.Renderer>(true)!.material.color);

        site.ClickAt(new Vector3(6f, 0.5f, 0f), new Vector3(0.1f, -1f, 0.1f));
        Assert.Single(site.Blocks());
    }
}
