/*
 * Tests placing, deleting, refusing and turning blocks with the player's builder. Most tests build
 * a Site on a headless host, aim its camera, click, step the host and then read the blocks under
 * the site's root together with the counter. The ground's top is at 0.5, so a block resting on it
 * has its centre at y = 1 and its top face at 1.5. The quarter-turn tests need no scene: they feed
 * rotations through the builder's static turn functions. xUnit creates a new instance per test, so
 * no host is shared between tests.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.UI;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Sandbox;

public sealed class PlayerBuilderTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Blocks_go_on_the_ground_and_on_the_face_that_was_aimed_at()
    {
        var site = new Site(_host);
        site.PlaceOnGround(2f, 3f);
        site.ClickAt(new Vector3(2f, 1.5f, 3f), new Vector3(0.2f, -1f, 0.1f));
        // This ray arrives from the +x side and meets the first block's side face at x = 2.5. The
        // cell moves one along x, while the height 1.2 stays in the layer y = 1, giving (3, 1, 3).
        site.ClickAt(new Vector3(2.5f, 1.2f, 3f), new Vector3(-1f, -0.1f, 0.1f));

        Assert.Equal([(1, new Vector3(2, 1, 3)), (1, new Vector3(2, 2, 3)), (1, new Vector3(3, 1, 3))], site.Blocks());
        Assert.Equal(3, site.Counter.CountBlocks);
        Assert.True(site.Builder.BlockMarker!.activeSelf);
    }

    [Fact]
    public void The_preview_blocks_nothing_and_never_joins_the_merged_blocks()
    {
        var site = new Site(_host);
        site.Aim(new Vector3(0f, 3f, -3f), new Vector3(0f, 0.5f, 0f));
        var preview = site.Builder.BlockMarker!;

        Assert.True(preview.activeSelf);
        Assert.Equal(new Vector3(0, 1, 0), preview.transform.position);
        // An enabled collider on the preview could stop the aiming ray or make its own cell look
        // full.
        Assert.All(preview.GetComponentsInChildren<Collider>(true), static c => Assert.False(c.enabled));
        // The catalogue marks block parts static, so a copy keeps that flag unless the builder
        // clears it.
        Assert.All(preview.GetComponentsInChildren<Transform>(true), static t => Assert.False(t.gameObject.isStatic));
        Assert.Null(preview.transform.parent);
        Assert.Empty(site.Blocks());
    }

    [Fact]
    public void The_limit_stops_placing_shows_zero_and_one_removal_makes_room_for_one()
    {
        var site = new Site(_host, limit: 2);
        site.Counter.textCountBlocks = UIFactory.CreateText("Count", UIFactory.CreateCanvas("HUD").transform, "");
        site.Counter.UpdateTextCountBlocks();
        site.PlaceOnGround(0f, 0f);
        site.PlaceOnGround(2f, 0f);
        // With a limit of 2 this third click is refused, leaving 2 - 2 = 0 blocks to place.
        site.PlaceOnGround(4f, 0f);

        Assert.Equal(2, site.Blocks().Count);
        Assert.Equal("0", site.Counter.textCountBlocks.text);

        // Template -1 is the delete tool. The click on the top face at y = 1.5 removes the block
        // at x = 0, which frees one place: the block at x = 4 takes it and the one at x = 6 is
        // refused again.
        site.Builder.SetBlock(site.Template(-1));
        site.ClickAt(new Vector3(0f, 1.5f, 0f), new Vector3(0.1f, -1f, 0.1f));
        site.Builder.SetBlock(site.Template(2));
        site.PlaceOnGround(4f, 0f);
        site.PlaceOnGround(6f, 0f);

        Assert.Equal([(1, new Vector3(2, 1, 0)), (2, new Vector3(4, 1, 0))], site.Blocks());
        Assert.Equal("0", site.Counter.textCountBlocks.text);
    }

    [Fact]
    public void A_full_cell_and_the_characters_cell_are_refused()
    {
        var site = new Site(_host);
        site.Character(new Vector3(5f, 0.5f, 0f));
        site.PlaceOnGround(0f, 0f);

        // The character stands from y = 0.5 to 2.3 with radius 0.35 around x = 5. Layer 1 covers
        // 0.5 to 1.5 and layer 2 covers 1.5 to 2.5, so both overlap it. Layer 3 starts at 2.5,
        // above the head, and the cell at x = 6 starts at 5.5, beyond the body's edge at 5.35.
        Assert.Equal(PlacementRefusal.FullCell, site.Builder.RefusalAt(new Vector3(0, 1, 0)));
        Assert.Equal(PlacementRefusal.Character, site.Builder.RefusalAt(new Vector3(5, 1, 0)));
        Assert.Equal(PlacementRefusal.Character, site.Builder.RefusalAt(new Vector3(5, 2, 0)));
        Assert.Equal(PlacementRefusal.None, site.Builder.RefusalAt(new Vector3(5, 3, 0)));
        Assert.Equal(PlacementRefusal.None, site.Builder.RefusalAt(new Vector3(6, 1, 0)));

        // Aiming at the ground right under the character's feet places nothing.
        site.ClickAt(new Vector3(5.45f, 0.5f, 0.4f), new Vector3(-1f, -1f, 0f));
        Assert.Single(site.Blocks());
    }

    [Fact]
    public void The_delete_tool_removes_only_blocks_of_the_building()
    {
        var site = new Site(_host);
        // Created outside the building's root, so it looks like a block to the ray but does not
        // belong to the building.
        var stray = Object.Instantiate(site.Template(3), new Vector3(6f, 1f, 0f), Quaternion.Identity);
        site.PlaceOnGround(0f, 0f);
        site.PlaceOnGround(2f, 0f);

        site.Builder.SetBlock(site.Template(-1));
        Assert.True(site.Builder.InDeleteMode);
        Assert.False(site.Builder.BlockMarker!.activeSelf);
        // The three clicks hit the stray block, bare ground and a block of the building, in that
        // order. Only the last may delete, so the count goes from 2 to 1.
        site.ClickAt(new Vector3(6f, 1.5f, 0f), new Vector3(0.1f, -1f, 0.1f));
        site.ClickAt(new Vector3(0.5f, 0.5f, 6f), new Vector3(0.1f, -1f, 0.1f));
        site.ClickAt(new Vector3(2f, 1.5f, 0f), new Vector3(0.1f, -1f, 0.1f));

        Assert.True(stray.Alive() && stray.activeSelf);
        Assert.Equal([(1, new Vector3(0, 1, 0))], site.Blocks());
        Assert.Equal(1, site.Counter.CountBlocks);
    }

    [Fact]
    public void A_selected_block_destroyed_elsewhere_is_logged_and_nothing_is_counted()
    {
        var site = new Site(_host);
        site.PlaceOnGround(0f, 0f);
        site.Builder.SetBlock(site.Template(-1));
        site.Aim(new Vector3(0f, 4f, -2f), new Vector3(0f, 1.5f, 0f));
        Assert.True(site.Builder.CanDelete);

        // No frame runs between this and the delete call, so the builder still holds the block it
        // selected during Aim. The count stays at 1 because destroying the object directly does
        // not go through the builder's delete path.
        Object.DestroyImmediate(site.Root.GetComponentInChildren<Block>()!.gameObject);
        site.Builder.TryDeleteBlock();

        Assert.True(_host.Logged("Selected Block for delete is NULL!"));
        Assert.Equal(1, site.Counter.CountBlocks);
    }

    [Fact]
    public void While_the_builder_may_not_work_markers_stay_hidden_and_clicks_do_nothing()
    {
        var site = new Site(_host);
        site.Aim(new Vector3(0f, 3f, -3f), new Vector3(0f, 0.5f, 0f));
        site.Builder.CanWork(false);
        // Aims at a different cell after work was switched off, so a builder that still followed
        // the pointer would show its marker again.
        site.Aim(new Vector3(0f, 3f, -3f), new Vector3(1f, 0.5f, 0f));
        _host.Input.Click(0);
        _host.Step();

        Assert.False(site.Builder.BlockMarker!.activeSelf);
        Assert.False(site.Builder.CanPlace);
        Assert.Empty(site.Blocks());
    }

    /// <summary>
    /// Steps to apply from the identity, H or V per quarter turn, then the expected Euler angles.
    /// VVV is the telling case: adding up the turns would give (270, 0, 0), which is a different
    /// orientation from (90, 180, 0).
    /// </summary>
    public static TheoryData<string, float, float, float> Turns => new()
    {
        { "", 0, 0, 0 },
        { "H", 0, 90, 0 },
        { "HH", 0, 180, 0 },
        { "HHHH", 0, 0, 0 },
        { "V", 90, 0, 0 },
        { "HV", 90, 90, 0 },
        // Read back, (180, 0, 0) is (0, 180, 180), and the next step starts from that.
        { "VV", 180, 0, 0 },
        { "VVV", 90, 180, 0 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Quarter_turns_follow_the_angles_as_read_back(string steps, float x, float y, float z)
    {
        var rotation = Quaternion.Identity;
        foreach (var step in steps)
            rotation = Turn(rotation, step);
        // Compares orientations rather than angles, since several Euler triples can describe the
        // same rotation.
        Assert.True(Quat.Angle(rotation, Quat.Euler(x, y, z)) < 1e-3f, $"{steps}: {Quat.ToEuler(rotation)}");
    }

    // However long a player keeps turning, a block stays an exact quarter-turn rotation: no drift builds up.
    [Fact]
    public void Long_runs_of_turns_stay_exact_quarter_turns()
    {
        // The fixed seed repeats the same sequence of turns, so a failing step number can be
        // reproduced.
        var random = new System.Random(17);
        var rotation = Quaternion.Identity;
        for (var i = 0; i < 2000; i++)
        {
            rotation = Turn(rotation, random.Next(2) == 0 ? 'H' : 'V');
            foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            {
                var turned = Vector3.Transform(axis, rotation);
                // A quarter-turn rotation maps an axis onto a signed axis, so the exact components
                // are -1, 0 or 1 and rounding finds them.
                var whole = new Vector3(MathF.Round(turned.X), MathF.Round(turned.Y), MathF.Round(turned.Z));
                Assert.True(Vector3.Distance(turned, whole) < 1e-5f, $"step {i}: {turned}");
            }
            var euler = Quat.ToEuler(rotation);
            // Measures the distance to the nearest multiple of 90: 89.995 rounds to 90 and differs
            // by 0.005, which passes, while 89.9 differs by 0.1 and fails.
            Assert.All(new[] { euler.X, euler.Y, euler.Z }, static a => Assert.True(MathF.Abs(a - MathF.Round(a / 90f) * 90f) < 1e-2f, $"{a}"));
        }
    }

    private static Quaternion Turn(Quaternion rotation, char step) =>
        step == 'H' ? PlayerBuilderLogic.HorizontalTurn(rotation) : PlayerBuilderLogic.VerticalTurn(rotation);

    [Fact]
    public void Turning_the_last_block_turns_the_next_one_too()
    {
        var site = new Site(_host);
        site.PlaceOnGround(0f, 0f);
        // Two horizontal turns and one vertical one give (90, 180, 0). The second block is placed
        // without being turned itself, so it can only have this rotation by taking it over.
        site.Builder.HorizontalRotateLastBlock();
        site.Builder.HorizontalRotateLastBlock();
        site.Builder.VerticalRotateLastBlock();
        site.PlaceOnGround(3f, 0f);

        var blocks = site.Root.GetComponentsInChildren<Block>();
        var expected = Quat.Euler(90f, 180f, 0f);
        Assert.All(blocks, b => Assert.True(Quat.Angle(expected, b.transform.rotation) < 1e-3f));
        Assert.Same(blocks[1].gameObject, site.Builder.LastCreatedBlock);
    }

    [Fact]
    public void Keys_turn_the_preview_and_with_shift_the_last_block()
    {
        var site = new Site(_host);
        site.PlaceOnGround(0f, 0f);
        _host.Input.Tap(KeyCode.E);
        _host.Step();
        Assert.True(Quat.Angle(Quat.Euler(0f, 90f, 0f), site.Builder.BlockMarker!.transform.rotation) < 1e-3f);
        Assert.True(Quat.Angle(Quaternion.Identity, site.Builder.LastCreatedBlock!.transform.rotation) < 1e-3f);

        // Shift is held down with Press while Q is only tapped, so both are down in the same
        // frame. The placed block was still unturned after E, hence 90 around x alone.
        _host.Input.Press(KeyCode.LeftShift);
        _host.Input.Tap(KeyCode.Q);
        _host.Step();
        Assert.True(Quat.Angle(Quat.Euler(90f, 0f, 0f), site.Builder.LastCreatedBlock!.transform.rotation) < 1e-3f);
    }
}
