/*
 * Checks how the sandbox building is saved, loaded and handed to the play scene. Opened builds a
 * Site and waits 0.4 seconds, during which the stored building is loaded, so a test that needs
 * stored data has to write it first. Store and Stored go straight to the saved record, around the
 * site, while the site's Saver and Switcher do the work under test. A restart is imitated by a new
 * host on the same folder.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Sandbox;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Sandbox;

public sealed class BuildingStoreTests : IDisposable
{
    private HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private Site Opened()
    {
        var site = new Site(_host);
        _host.RunSeconds(0.4f);
        return site;
    }

    /// <summary>
    /// A missing record and an empty one look alike here; tests that must tell them apart also ask
    /// PlayerPrefs.HasKey.
    /// </summary>
    private static BlockData[] Stored() => DataSaver.LoadBlocks(Builder.SandboxKey) ?? [];

    private static void Store(params BlockData[] blocks)
    {
        DataSaver.SaveBlocks(blocks, Builder.SandboxKey);
        // Flushes the preferences at once instead of leaving the record only in memory.
        PlayerPrefs.Save();
    }

    [Fact]
    public void A_stored_building_is_there_again_after_a_restart()
    {
        var site = Opened();
        site.PlaceOnGround(0f, 0f);
        site.Builder.HorizontalRotateLastBlock();
        site.PlaceOnGround(2f, 1f);
        // The click hits the top of the block at (2, 1, 1) and places a third block, hence the
        // count of 3 after the restart.
        site.ClickAt(new Vector3(2f, 1.5f, 1f), new Vector3(0.1f, -1f, 0.1f));
        var before = site.Blocks();
        site.Saver.SaveBlocks();

        // Only the folder is passed on, so the second site sees just what was written to disk.
        _host = new HeadlessHost(folder: _host.Folder);
        var again = Opened();

        Assert.Equal(before, again.Blocks());
        Assert.Equal(3, again.Counter.CountBlocks);
        var first = again.Root.GetComponentInChildren<Block>()!.transform;
        // Blocks gives ids and cells but no rotation, so the quarter turn of the first block is
        // checked separately.
        Assert.True(Quat.Angle(Quat.Euler(0f, 90f, 0f), first.rotation) < 1e-3f);
    }

    [Fact]
    public void Leaving_by_the_menu_without_loading_keeps_the_stored_building()
    {
        // A bare scene is registered under the menu's name so that the switch has something to
        // open.
        SceneCatalog.Register(SwitchSceneBuilderLogic.MenuScene, static () => new GameObject("Menu"));
        Store(new BlockData(2, new Vector3(0, 1, 0), Quaternion.Identity), new BlockData(3, new Vector3(1, 1, 0), Quaternion.Identity));
        var site = Opened();
        Assert.Equal(2, site.Counter.CountBlocks);

        site.Switcher.Menu();
        _host.Step(2);

        // Leaving must not overwrite the record with an empty or partial capture; both ids survive
        // in order.
        Assert.Equal([2, 3], Stored().Select(static b => b.indexBlock));
        Assert.Equal(SwitchSceneBuilderLogic.MenuScene, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void An_unreadable_stored_building_is_kept_aside_before_anything_is_saved_over_it()
    {
        // Has to be in place before the site opens, because opening is what tries to read it.
        PlayerPrefs.SetString(Builder.SandboxKey, "not a packet at all");
        var site = Opened();

        Assert.Empty(site.Blocks());
        Assert.Contains(_host.LogLines, static l => l.Level == LogLevel.Warning && l.Message.Contains(BuildingPlayerSaver.UnreadableKey, StringComparison.Ordinal));
        site.PlaceOnGround(0f, 0f);
        site.Saver.SaveBlocks();

        // The damaged text has moved to its own key unchanged, while the normal key now holds the
        // newly saved block.
        Assert.Equal("not a packet at all", PlayerPrefs.GetString(BuildingPlayerSaver.UnreadableKey));
        Assert.Single(Stored());
    }

    [Fact]
    public void Records_the_catalogue_lacks_are_skipped_and_not_counted()
    {
        Store(new BlockData(2, new Vector3(0, 1, 0), Quaternion.Identity), new BlockData(42, new Vector3(1, 1, 0), Quaternion.Identity), new BlockData(3, new Vector3(2, 1, 0), Quaternion.Identity));
        var site = Opened();
        // Id 42 is not in the catalogue. Counting it would use up part of the limit for a block
        // that does not exist.
        Assert.Equal(2, site.Counter.CountBlocks);
        Assert.Equal(2, site.Blocks().Count);
    }

    [Fact]
    public void Loading_with_nothing_stored_clears_the_building_and_shows_the_full_limit()
    {
        var site = Opened();
        site.Counter.textCountBlocks = Engine.UI.UIFactory.CreateText("Count", Engine.UI.UIFactory.CreateCanvas("HUD").transform, "");
        site.PlaceOnGround(0f, 0f);
        site.PlaceOnGround(3f, 0f);
        // Called straight after placing, before anything has been saved, so there is no record to
        // load and the two blocks are dropped.
        site.Saver.LoadBlocks();
        _host.RunSeconds(0.4f);

        Assert.Empty(site.Blocks());
        // The label shows how many blocks are still free, not how many are used: 750 with none
        // placed.
        Assert.Equal("750", site.Counter.textCountBlocks.text);
        // Loading nothing must not leave an empty record behind.
        Assert.False(PlayerPrefs.HasKey(Builder.SandboxKey));
    }

    [Fact]
    public void Play_stores_the_building_hands_it_over_and_opens_the_destruction_scene()
    {
        SceneCatalog.Register(SwitchSceneBuilderLogic.PlayScene, static () => new GameObject("Play"));
        Resources.Register(PlayedBuilding.ResourceName, static () => ScriptableObject.CreateInstance<BuildingSO>());
        Assert.Null(PlayedBuilding.Current());
        var site = Opened();
        site.Switcher.Play();
        _host.Step(2);

        Assert.Equal(SwitchSceneBuilderLogic.PlayScene, SceneManager.GetActiveScene().name);
        // The key exists although no block was placed: an empty building is stored as a record of
        // its own, and the play scene receives an empty list instead of null.
        Assert.True(PlayerPrefs.HasKey(Builder.SandboxKey));
        Assert.Empty(Stored());
        Assert.NotNull(PlayedBuilding.Current());
        Assert.Empty(PlayedBuilding.Current()!.blockDatas);
    }

    [Fact]
    public void The_capture_is_logged_and_relative_to_an_unturned_root()
    {
        var site = new Site(_host, activate: false);
        // The root is moved while the site is still inactive, so it opens at its final position.
        site.Root.transform.position = new Vector3(10f, 0f, 0f);
        site.Open();
        _host.RunSeconds(0.4f);
        site.PlaceOnGround(12f, 0f);
        site.PlaceOnGround(9f, 2f);
        site.Saver.SaveBlocks();

        Assert.True(_host.Logged("Найдено блоков: 2"));
        // Positions are stored relative to the root at x = 10: world 12 becomes 2 and world 9
        // becomes -1.
        Assert.Equal([new Vector3(2, 1, 0), new Vector3(-1, 1, 2)], Stored().Select(static b => b.position));
    }
}
