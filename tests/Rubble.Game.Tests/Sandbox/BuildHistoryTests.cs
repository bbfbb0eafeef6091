/*
 * Runs BuildHistory on a sandbox Site and checks that the blocks, the block counter and the stored
 * building stay in agreement through undo and redo. Open adds the history to the site's root
 * before the site opens, then lets it settle. Simulated time decides what a step is: changes made
 * without a pause between them merge into one, and a wait of 0.4 seconds separates them. Dropping
 * or shortening those waits changes the number of steps a test sees.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Core;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Sandbox;

public sealed class BuildHistoryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private (Site Site, BuildHistory History) Open(int limit = 750)
    {
        var site = new Site(_host, limit, false);
        var history = site.Root.AddComponent<BuildHistory>();
        site.Open();
        _host.RunSeconds(0.4f);
        return (site, history);
    }

    /// <summary>
    /// A missing record counts as an empty building, so a sequence that ends with no blocks
    /// compares equal either way.
    /// </summary>
    private static List<Vector3> StoredCells() => (DataSaver.LoadBlocks(Builder.SandboxKey) ?? []).Select(static b => b.position).ToList();

    // Steps: P = place a block (each far enough from the last to be a step of its own), D = delete the
    // last placed block, T = turn the last block, U = undo, R = redo. The building, the counter and the
    // stored building must agree afterwards.
    [Theory]
    [InlineData("PPP", 3)]
    [InlineData("PPPU", 2)]
    [InlineData("PPPUU", 1)]
    [InlineData("PPPUUR", 2)]
    [InlineData("PPPUUUUU", 0)]
    [InlineData("PPPUURRRR", 3)]
    [InlineData("PPDU", 2)]
    [InlineData("PPDUU", 1)]
    [InlineData("PPDUUR", 2)]
    [InlineData("PPUPR", 2)]
    public void Undo_and_redo_keep_the_building_the_counter_and_the_store_in_step(string steps, int blocks)
    {
        // Traced for PPDUU: two blocks are placed, the second is deleted, the first undo brings it
        // back and the second takes back its placement, which leaves one. Surplus undos or redos,
        // as in PPPUUUUU, must change nothing.
        var (site, history) = Open();
        var x = 0f;
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'P':
                    site.PlaceOnGround(x, 0f);
                    // x moves on even when blocks are undone or deleted, so a later placement
                    // never reuses an earlier cell. In PPUPR the blocks go to 0, 2 and 4, and a
                    // wrongly accepted redo would show up as a third block.
                    x += 2f;
                    break;
                case 'D':
                    // Template -1 is the delete tool, so the click removes the block it hits.
                    // Block 1 is selected again afterwards, because later placements use the
                    // current selection.
                    site.Builder.SetBlock(site.Template(-1));
                    site.ClickAt(site.Builder.LastCreatedBlock!.transform.position + new Vector3(0f, 0.5f, 0f), new Vector3(0.1f, -1f, 0.1f));
                    site.Builder.SetBlock(site.Template(1));
                    break;
                case 'U':
                    history.Undo();
                    break;
                case 'R':
                    history.Redo();
                    break;
            }
            // Ends the burst, so that each letter becomes a step of its own.
            _host.RunSeconds(0.4f);
        }
        // Nothing in this test saves explicitly; the extra time lets the history's changes reach
        // the store before it is read.
        _host.RunSeconds(0.6f);

        Assert.Equal(blocks, site.Blocks().Count);
        Assert.Equal(blocks, site.Counter.CountBlocks);
        // Both sides are sorted because a restored block may come back at another place in the
        // list.
        Assert.Equal(site.Blocks().Select(static b => b.Cell).Order(Comparer), StoredCells().Order(Comparer));
    }

    /// <summary>
    /// Vector3 has no order of its own, so cells are compared by X, then Y, then Z.
    /// </summary>
    private static readonly Comparer<Vector3> Comparer = Comparer<Vector3>.Create(static (a, b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));

    [Fact]
    public void A_new_step_after_an_undo_clears_what_could_be_redone()
    {
        var (site, history) = Open();
        site.PlaceOnGround(0f, 0f);
        _host.RunSeconds(0.4f);
        site.PlaceOnGround(2f, 0f);
        _host.RunSeconds(0.4f);
        history.Undo();
        site.PlaceOnGround(4f, 0f);

        // Placing at x = 4 gives up the undone block at x = 2, so the redo is refused and that
        // block stays away.
        Assert.False(history.Redo());
        Assert.Equal([new Vector3(0, 1, 0), new Vector3(4, 1, 0)], site.Blocks().Select(static b => b.Cell));
    }

    [Fact]
    public void A_quick_run_of_placements_is_one_step()
    {
        var (site, history) = Open();
        site.PlaceOnGround(0f, 0f);
        site.PlaceOnGround(1f, 0f);
        site.PlaceOnGround(2f, 0f);
        // The three placements above have no pause between them and form one step; this wait
        // closes it, so the block at x = 5 starts the second.
        _host.RunSeconds(0.4f);
        site.PlaceOnGround(5f, 0f);

        Assert.Equal(2, history.UndoSteps);
        history.Undo();
        history.Undo();
        Assert.Empty(site.Blocks());
        // Redoes the older step, which brings back all three blocks of the burst at once.
        history.Redo();
        Assert.Equal(3, site.Blocks().Count);
    }

    [Fact]
    public void A_turn_is_undone_and_redone()
    {
        var (site, history) = Open();
        site.PlaceOnGround(0f, 0f);
        _host.RunSeconds(0.4f);
        site.Builder.HorizontalRotateLastBlock();
        // Fetched once and read after both the undo and the redo, so the turn has to be applied to
        // this same block and not to a replacement.
        var block = site.Root.GetComponentInChildren<Block>()!.transform;

        history.Undo();
        Assert.True(Quat.Angle(Quaternion.Identity, block.rotation) < 1e-3f);
        history.Redo();
        Assert.True(Quat.Angle(Quat.Euler(0f, 90f, 0f), block.rotation) < 1e-3f);
        Assert.Single(site.Blocks());
    }

    [Fact]
    public void Two_hundred_steps_can_be_taken_back()
    {
        var (site, history) = Open();
        // With a burst length of zero, placements only one frame apart still count as separate
        // steps.
        history.burstSeconds = 0f;
        for (var i = 0; i < 205; i++)
        {
            // Fills rows of twenty from the bottom up; the last one, i = 204, lands at (4, 11, 0).
            site.Builder.PlaceBlock(site.Template(1), new Vector3(i % 20, 1 + i / 20, 0), Quaternion.Identity);
            _host.Step();
        }
        for (var i = 0; i < 200; i++)
            Assert.True(history.Undo(), $"undo {i + 1}");
        _host.Step();
        // 205 placed less 200 undone leaves the five oldest.
        Assert.Equal(5, site.Blocks().Count);
        Assert.Equal(5, site.Counter.CountBlocks);
    }

    [Fact]
    public void An_undo_that_would_pass_the_limit_is_refused_and_changes_nothing()
    {
        var (site, history) = Open(limit: 3);
        PlacementRefusal? heard = null;
        history.Refused += r => heard = r;
        site.PlaceOnGround(0f, 0f);
        site.PlaceOnGround(2f, 0f);
        site.PlaceOnGround(4f, 0f);
        _host.RunSeconds(0.4f);
        site.Builder.SetBlock(site.Template(-1));
        site.ClickAt(new Vector3(4f, 1.5f, 0f), new Vector3(0.1f, -1f, 0.1f));
        // Two blocks remain after the deletion. With the limit lowered to 2, undoing that deletion
        // would make three, which is what must be refused.
        site.Counter.limitMaxBlockDefault = 2;
        site.Counter.UpdateData();

        Assert.False(history.Undo());
        Assert.Equal(PlacementRefusal.Limit, heard);
        Assert.Equal(2, site.Counter.CountBlocks);
        // The three quick placements are one step and the deletion is the other. The refused undo
        // stays on the stack and can be tried again.
        Assert.Equal(2, history.UndoSteps);
    }

    [Fact]
    public void Ctrl_Z_undoes_and_Ctrl_Y_or_Ctrl_Shift_Z_redo()
    {
        var (site, _) = Open();
        site.PlaceOnGround(0f, 0f);
        _host.RunSeconds(0.4f);
        site.PlaceOnGround(2f, 0f);
        _host.RunSeconds(0.4f);
        var input = _host.Input;
        // Control is never released, so every tap below is a shortcut: two undos empty the site, Y
        // redoes one block, and Z with Shift added redoes the other.
        input.Press(KeyCode.LeftControl);
        input.Tap(KeyCode.Z);
        _host.Step(2);
        input.Tap(KeyCode.Z);
        _host.Step(2);
        Assert.Empty(site.Blocks());
        input.Tap(KeyCode.Y);
        _host.Step(2);
        input.Press(KeyCode.LeftShift);
        input.Tap(KeyCode.Z);
        _host.Step(2);
        Assert.Equal(2, site.Blocks().Count);
    }

    [Fact]
    public void Loading_the_stored_building_starts_a_fresh_history()
    {
        var (site, history) = Open();
        site.PlaceOnGround(0f, 0f);
        _host.RunSeconds(0.8f);
        site.Saver.LoadBlocks();
        _host.RunSeconds(0.4f);
        // The block was placed before the load, so an undo that still worked would remove a block
        // belonging to the loaded building.
        Assert.False(history.Undo());
        Assert.Single(site.Blocks());
    }
}
